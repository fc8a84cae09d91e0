/*
 * Walks a player into trigger volumes in a storeroom and checks what happens on entry, on repeated
 * entry and after a load. The room is built with the volume under test around Inside, and Visit
 * makes a round trip there from Outside. Where an effect must stay spent, SaveAndLoad comes
 * between two visits. The remaining tests let things fall out of the level, spring a scare, break
 * a crate and float a carton.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class VolumeTests
{
    /// <summary>
    /// The volume reaches 0.5 to each side of Inside, so Outside, 2 away, is well clear of it.
    /// </summary>
    private static readonly Vector3 Outside = Storeroom.OnFloor(0, -0.5f), Inside = Storeroom.OnFloor(2, -0.5f), Size = new(1, 4, 1);

    /// <summary>
    /// Four visits are made, two on each side of the load. Once must stop at 1, and NTimes reaches
    /// its limit of 3 on the first visit after loading; a count lost in the load would give 2 and
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(TriggerEvent.Modes.Once, 1)]
    [InlineData(TriggerEvent.Modes.NTimes, 3)]
    [InlineData(TriggerEvent.Modes.Infinite, 4)]
    public void An_event_volume_counts_entries_across_a_load(TriggerEvent.Modes mode, int expected)
    {
        // The counter lives in the test, not in the scene, so loading does not reset it.
        int raised = 0;
        using var game = Storeroom.With(_ =>
        {
            var volume = Volumes.Event("Event", null, Inside, Size, () => raised++);
            (volume.Mode, volume.MaxTriggerCount) = (mode, 3);
        });
        Visit(game, times: 2);
        game.SaveAndLoad();
        Visit(game, times: 2);
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void A_damage_volume_hurts_on_entry_and_every_two_seconds()
    {
        using var game = Storeroom.With(_ => Volumes.Damage("Steam", null, Inside, Size));
        game.WalkStraightTo(Inside);
        // Entry costs 10 health and the next two seconds another 10.
        Assert.Equal(90, game.Health.Health);
        game.Seconds(2);
        Assert.Equal(80, game.Health.Health);
    }

    [Fact]
    public void Hint_ambience_and_spawner_act_once_and_stay_spent_after_a_load()
    {
        using var game = Storeroom.With(_ =>
        {
            Volumes.Hint("Hint", null, Inside, Size, "Press {Crouch} to duck");
            Volumes.Ambience("Drone", null, Inside, Size, Sounds.DroneCellar, 0.6f);
            Volumes.Spawner("Spawner", null, Inside, Size, Storeroom.OnTable() + Vec.Up, ItemDatabase.DropOf(Items.Oil));
        });
        Visit(game);
        Assert.True(game.Shows("Press C to duck"));
        game.SaveAndLoad();
        Visit(game);

        Assert.False(game.Shows("to duck"));
        // The spawner ran on the first visit; a second item would mean that the load had armed it
        // again.
        Assert.Single(Search.All<InteractiveItem>());
        var ambience = ScriptManager.Instance.AmbienceSource;
        // Unlike the hint, the ambience has to be playing again after the load, with the same clip
        // and volume.
        Assert.Equal((Sounds.DroneCellar, 0.6f, true), (ambience.Clip, ambience.Volume, ambience.IsPlaying));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void An_inventory_volume_complains_only_when_its_gift_does_not_fit(int freeSlots, bool complains)
    {
        using var game = Storeroom.With(_ => Volumes.Gives("Gift", null, Inside, Size, Items.GateKey));
        // Ward keys fill all but the wanted number of slots, so the gift finds either one free
        // slot or none.
        game.Inventory.AddItem(Items.WardKey, game.Inventory.Slots.Count - freeSlots);
        game.WalkStraightTo(Inside);
        Assert.Equal((complains, !complains), (game.Shows("No inventory space!"), game.Shows("Picked up")));
    }

    [Fact]
    public void What_falls_out_of_the_level_is_put_back_and_a_player_who_does_dies()
    {
        using var game = Storeroom.With(_ => Volumes.OutOfBounds(below: -3));
        var oil = ItemDatabase.DropOf(Items.Oil).Object.Instantiate(Inside + Vec.Up, Quaternion.Identity);
        // The bottle first needs time to settle on the floor, which gives it a place to be put
        // back to.
        game.Seconds(2);
        // This puts it beneath the floor but still above the limit at -3, so it has to fall the
        // rest of the way.
        oil.Position += Vec.Down * 2;
        game.Seconds(3);
        Assert.InRange(Vector3.Distance(oil.Position, Inside), 0, 0.5f);

        PlayerController.Instance.PlaceAt(Vec.Down * 2, Quaternion.Identity);
        game.WaitUntil(() => game.Health.isDead, 2);
    }

    [Fact]
    public void A_jump_scare_rushes_once_and_then_leaves_the_player_alone()
    {
        using var game = Storeroom.With(_ => Scares.Wraith(null, Inside, Size, Inside + (Vec.Forward * 4)));
        var (wraith, vignette) = (game["Wraith"], ScriptManager.Instance.ArmsPostProcess.Profile.Get<Vignette>()!);
        // The walk stops as soon as the wraith appears, so the time that follows is measured from
        // the start of its rush.
        game.WalkStraightTo(Inside, until: () => wraith.Active);
        game.Seconds(1.3f);
        // It starts 4 ahead; after 1.3 seconds it must be close to the player without having
        // reached the same point.
        Assert.InRange(Vector3.Distance(wraith.Position, game.Feet + Vec.Up), 0.3f, 1.6f);
        Assert.True(vignette.Intensity > 0.1f);

        game.WalkStraightTo(Outside);
        // The long wait lets the rush and its screen effect run out before the second entry.
        game.Seconds(12);
        game.WalkStraightTo(Inside, until: () => wraith.Active);
        Assert.Equal((false, 0), (wraith.Active, vignette.Intensity));
        Assert.Null(wraith.Get<Tween>());
    }

    [Fact]
    public void A_crate_breaks_under_the_axe_gives_up_one_item_and_stays_broken()
    {
        using var game = Storeroom.With(_ => Crates.Breakable(null, Inside, 0, ItemDatabase.DropOf(Items.Oil)).Center = null);
        var crate = game.Find<BreakableObject>();
        game.Draw(Items.Axe);
        game.WalkTo(Inside, within: 1);
        game.LookAt(crate.Owner);
        // Each swing gets 1.2 seconds to finish before the next press.
        for (int swing = 0; swing < 3; swing++)
        {
            game.Press(Verb.Fire);
            game.Seconds(1.2f);
        }

        Assert.False(crate.IsAlive());
        // The broken pieces must clear themselves away within this time.
        game.Seconds(20);
        Assert.Null(Search.Named("Broken crate"));
        game.SaveAndLoad();
        Assert.Null(Search.First<BreakableObject>());
        // Still one item after the load: the crate's content is neither lost nor given twice.
        Assert.Single(Search.All<InteractiveItem>());
    }

    [Fact]
    public void Foam_follows_a_drifting_prop_and_goes_with_it()
    {
        using var game = Storeroom.With(_ =>
        {
            Pools.Flood(null, Inside + Vec.Up, new(2, 1, 2));
            LooseProps.Carton(null, Inside + (Vec.Up * 1.5f));
        });
        var carton = game.Find<DraggableObject>().Owner;
        // The carton is dropped above the water and needs time to come to rest, since foam is
        // expected only while it moves.
        game.Seconds(12);
        var foam = game["Foam_" + carton.Name].Require<Particles>();
        Assert.False(foam.IsEmitting);
        carton.Require<Body>().Velocity = Vec.Forward;
        game.Frames(3);
        Assert.True(foam.IsEmitting);

        // The foam is an object found under its own name, so it has to notice that its carton is
        // gone.
        carton.Destroy();
        game.Frames(3);
        Assert.False(foam.Exists());
    }

    private static void Visit(Play game, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.WalkStraightTo(Inside);
            // The pause lets the volume act before the player leaves; ending Outside makes the
            // next visit a fresh entry.
            game.Seconds(0.5f);
            game.WalkStraightTo(Outside);
        }
    }
}
