/*
 * Plays the cellars and watches what its small components do to textures, sound, rotation and the
 * inventory. Each test opens a game of its own. StepInto sets the player down in a named volume
 * and lets time pass, and IsSounding then searches the sound sources for one that plays a given
 * clip.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The small event components, each where a chapter uses it. No walkthrough would notice them failing.</summary>
public sealed class SmallEventTests
{
    [Fact]
    public void In_the_cellars_the_fan_flies_sleepers_and_drain_are_seen_and_heard()
    {
        using var game = Play.In(SceneNames.Cellars);
        var (fan, flies) = (game.Find<Rotator>().Owner, game.Find<AnimatedTiledTexture>().Owner);
        var frames = new HashSet<Vector2>();
        // Add is false for an offset seen before, so the wait ends on the sixteenth different one,
        // and an offset that comes again only keeps it waiting.
        game.WaitUntil(() => frames.Add(flies.Require<MeshView>().Material.TextureOffset) && frames.Count == 16, 2);
        Assert.InRange(Vec.Angle(flies.Forward, (flies.Position - game.Eye.Position).Flat()), 0, 1);
        game.WaitUntil(() => game["Sleeper on its back"].GetInChildren<AnimationSoundEvents>()!.Require<SoundSource>().IsPlaying);

        game.Find<AnimationPlayEvent>().PlayAnimation();
        game.WaitUntil(() => IsSounding(Sounds.WaterDrain), 1);

        game.Press(Verb.Pause);
        var before = fan.Rotation;
        game.Seconds(1);
        // One second was played, so the angle turned can be read as the speed, give or take 1.
        // That second came after Pause was pressed, and the fan must have kept turning.
        Assert.Equal(fan.Require<Rotator>().rotateSpeed, Rot.Angle(before, fan.Rotation), 1.0);
    }

    [Fact]
    public void In_the_cellars_the_keycard_is_taken_the_rat_tidies_up_and_the_porter_drops_one_key()
    {
        using var game = Play.In(SceneNames.Cellars);
        game.Inventory.AddItem(Items.Keycard, 1);
        StepInto(game, "Spent keycard");
        Assert.Equal(0, game.Carried(Items.Keycard));

        var run = StepInto(game, "Rat run");
        game.WaitUntil(() => !run.Exists(), 4);

        StepInto(game, "The porter stirs");
        Assert.True(IsSounding(Sounds.Boss.Agony));
        game["Porter"].Require<NPCHealth>().Damage(1000);
        game.Seconds(3);
        game.SaveAndLoad();
        game.Seconds(3);
        // Single fails on none as well as on two, so the key must neither get lost nor be dropped
        // a second time through saving and loading.
        Assert.Single(Search.All<InteractiveItem>(), item => item.inventoryID == Items.GateKey);
    }

    private static bool IsSounding(SoundClip clip) => Search.All<SoundSource>().Exists(source => source.Clip == clip && source.IsPlaying);

    /// <summary>
    /// Returns the volume so that a caller can go on watching it, as the rat run does until it no
    /// longer exists.
    /// </summary>
    private static SceneObject StepInto(Play game, string name)
    {
        var volume = game[name];
        PlayerController.Instance.PlaceAt(volume.Position, Quaternion.Identity);
        game.Seconds(0.5f);
        return volume;
    }
}
