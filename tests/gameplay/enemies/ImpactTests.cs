/*
 * Throws a prop at a floor and checks whether the impact is heard and whether it alerts a
 * listener. The floor's tag or its texture selects the sound, and the prop's speed decides the
 * rest. Ear takes the place of a creature and only records that it was told.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ImpactTests
{
    private static readonly SoundClip Gong = new("Gong", 60, () => []);

    /// <summary>
    /// A texture match at speed 5 sounds and alerts, and at 25 does neither. A tag match still
    /// sounds at 25 but alerts nobody.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true, true)]
    [InlineData(false, 25, false, false)]
    [InlineData(true, 25, true, false)]
    public void An_impact_sounds_by_texture_within_its_range_and_by_tag_at_any_speed(bool byTag, float speed, bool sounds, bool alerts)
    {
        using var run = new TestRun();
        SceneObject floor = Blocks.Floor().Owner;
        // The floor has the boards texture in both cases, so tagging it Wood leaves the texture as
        // the only match.
        floor.Tag = byTag ? Tags.Metal : Tags.Wood;
        floor.Add(new MeshView(Mesh.Quad, Materials.Boards));
        // The ear sits about 3 away, inside the reaction radius of 5, so only the impact's speed
        // can keep it from hearing.
        Ear ear = Volumes.Box("Ear", null, new(3, 1, 0), new(1)).Add<Ear>();
        Body prop = Blocks.Prop(Vec.Up * 0.6f, 0.3f);
        SoundSource source = prop.Owner.Add<SoundSource>();
        prop.Owner.Add(new ImpactEffect
        {
            impactSounds = [new() { Tag = Tags.Metal, textures = [Materials.Boards.MainTexture!], impactSounds = [Gong] }],
            soundReaction = true,
            soundReactionMask = LayerMask.Of(Layers.Volume),
            reactionRadius = 5,
            nextImpactTime = 1,
        });
        prop.Velocity = Vec.Down * speed;
        run.Seconds(0.5f);
        Assert.Equal((sounds, alerts), (source.IsPlaying, ear.HasHeard));
    }

    private sealed class Ear : Component, INPCReaction
    {
        public bool HasHeard { get; private set; }

        public void HitReaction()
        {
        }

        public void SoundReaction(Vector3 pos, bool closeSound) => HasHeard = true;
    }
}
