/*
 * Drops ragdolls of three creatures out of their animation poses and requires each to come to
 * rest. One scene holds a figure for each pairing of creature and clip, and the clips pose them
 * for half a second. Then all limbs are handed to physics together and get eight seconds to fall
 * asleep.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Tests;

public sealed class CorpseTests
{
    [Fact]
    public void A_body_comes_to_rest_from_whatever_pose_it_falls_in()
    {
        List<Figure> figures = [];
        using var game = Play.In(() =>
        {
            // The slab is 2 thick and centred one below the origin, so its top lies at height 0.
            new SceneObject("Floor") { Position = Vec.Down }.Add(new BoxCollider { Size = new Vector3(300, 2, 300) });
            foreach (var creature in (Humanoid[])[Creatures.Zombie, Creatures.ZombieOrderly, Creatures.Boss])
            {
                var clips = ZombieClips.Of(creature);
                foreach (var clip in clips.Attacks.Concat([clips.Idle, clips.Hit, clips.Agony, clips.Walk, clips.Run, clips.Eat]))
                {
                    // Spacing the figures four apart keeps them from falling on one another.
                    var figure = creature.Build(new SceneObject($"Body {figures.Count}") { Position = Vec.Right * 4 * figures.Count });
                    Ragdoll.Add(figure, creature, Layers.BodyPart);
                    figure.Root.Add(new ClipPlayer(clip) { PlayOnEnable = true });
                    figures.Add(figure);
                }
            }
        });

        game.Seconds(0.5f);
        foreach (var figure in figures)
        {
            // A clip still playing would go on posing the bones against the physics.
            figure.Root.Require<ClipPlayer>().Enabled = false;
            // The limbs must be solid once they can fall, or they would pass through the floor.
            figure.Root.GetAllInChildren<Collider>().ForEach(limb => limb.IsTrigger = false);
            figure.Root.GetAllInChildren<Body>().ForEach(limb => limb.IsKinematic = false);
        }

        game.Seconds(8);
        Assert.All(figures, figure => Assert.True(figure[Bones.Head].Require<Body>().IsSleeping, figure.Root.Path));
    }
}
