/*
 * Aims the player at a pickup or prop in the storeroom, presses the verbs a player would, and
 * reads the result from the object, the hub and the inventory. Examine both begins and ends an
 * examination, and Use in between takes the item or brings up its text, so the order of the
 * presses decides what is tested. The waits between presses leave time for things to move, and
 * some are left out on purpose to catch an object on its way.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>Using, examining and carrying things in the world.</summary>
public sealed class HandlingTests
{
    [Fact]
    public void Each_press_is_one_use_and_a_press_at_the_table_never_fires_later()
    {
        int uses = 0;
        using var game = Storeroom.With(_ =>
        {
            var bell = Pickups.Curio(Clutter.Bell, null, Storeroom.OnTable(), 0, "Bell");
            bell.itemType = InteractiveItem.ItemType.GenericItem;
            bell.Owner.Add(new ItemEvent { InteractEvent = { () => uses++ } });
        });
        // The first press lands on the table, 0.4 beside the bell. Had it been kept for later,
        // turning to the bell would ring it and the count would no longer be 0.
        game.LookAt(Storeroom.OnTable(0.4f));
        game.Press(Verb.Use);
        game.LookAt(game.Find<InteractiveItem>().Owner);
        Assert.Equal(0, uses);

        game.Press(Verb.Use, 0.5f);
        game.Press(Verb.Use);
        Assert.Equal(2, uses);
    }

    [Fact]
    public void A_note_is_read_and_goes_back_exactly_where_it_lay()
    {
        using var game = Storeroom.With(_ => Pickups.Note(null, Storeroom.OnTable(), 20, "Report", "He has not come back."));
        var note = game.Find<InteractiveItem>().Owner;
        var place = note.Position;
        game.LookAt(note);
        // The icon needs time to fade in before its alpha can be expected at 1.
        game.Seconds(1);
        var icon = Assert.Single(game.Find<FloatingIconManager>().FloatingIconCache).Icon.Require<Picture>();
        Assert.Equal(1, icon.Alpha);

        game.Press(Verb.Examine, 0.5f);
        game.Press(Verb.Use);
        Assert.True(game.Shows("He has not come back."));
        Assert.Equal(0, icon.Alpha);
        Assert.False(game.HasControl);

        game.Press(Verb.Examine);
        // The ObjectPutter is on the note only while it travels back, so it is there right after
        // the press and gone a second later.
        Assert.NotNull(note.Get<ObjectPutter>());
        game.Seconds(1);
        Assert.Null(note.Get<ObjectPutter>());
        Assert.False(game.Shows("He has not come back."));
        // The position is compared without tolerance, so the note must be set on its old place and
        // not merely brought near it.
        Assert.Equal((place, Layers.Interact, false), (note.Position, note.Layer, note.Require<Collider>().IsTrigger));
        Assert.True(game.HasControl);
    }

    [Fact]
    public void A_box_opens_in_the_hands_and_stays_there_whether_its_item_is_refused_or_taken()
    {
        // Twelve candles leave no free slot, so the first attempt to take the fuse is refused.
        using var game = Storeroom.With(_ => Pickups.JewelleryBox(null, Storeroom.OnTable(), 180, Items.Fuse), (Items.Candle, 12));
        game.OpenBoxAndClickFuse();
        game.Press(Verb.Use);
        Assert.True(game.Shows("No inventory space!"));

        game.Inventory.RemoveItem(Items.Candle);
        game.Press(Verb.Use);
        // Taking the item must not end the examination of the box that held it.
        Assert.Equal((1, true), (game.Carried(Items.Fuse), game.Hub.isExamining));

        game.Press(Verb.Examine, 1);
        game.SaveAndLoad();
        // The fuse was taken out, so after the load it has to stay hidden inside a box whose
        // opening counts as played.
        Assert.True(Search.All<InteractiveItem>().Single(item => item.isChild).IsHidden);
        Assert.True(game.Find<ExamineObjectAnimation>().isPlayed);
    }

    [Fact]
    public void An_item_saved_while_lifted_out_of_its_box_is_back_in_the_box_after_a_load()
    {
        using var game = Storeroom.With(_ => Pickups.JewelleryBox(null, Storeroom.OnTable(), 180, Items.Fuse));
        var place = game["Fuse"].Position;
        game.OpenBoxAndClickFuse();
        game.Seconds(0.5f);
        // Having no parent proves that the fuse is out of the box at the moment of saving, which
        // is the case this test is about.
        Assert.Null(game["Fuse"].Parent);

        game.SaveAndLoad();
        Assert.NotNull(game["Fuse"].Parent);
        Assert.Equal(place, game["Fuse"].Position);
        // Only the fuse goes back. The lid must still stand open, within 1 of its -108.
        Assert.InRange(Rot.Angle(game["Lid"].LocalRotation, Rot.Euler(-108, 0, 0)), 0, 1);
    }

    [Fact]
    public void A_gamepad_turns_a_box_and_opens_it_with_its_own_cursor()
    {
        using var game = Storeroom.With(_ => Pickups.JewelleryBox(null, Storeroom.OnTable(), 180, Items.Fuse));
        var box = game.Find<InteractiveItem>().Owner;
        game.UseGamepad();
        game.Use(box, Verb.Examine);
        game.Seconds(1);
        var facing = box.Rotation;
        game.Holding(Verb.Fire, () =>
        {
            game.Controller.Turn(new Vector2(15, 0));
            game.Frames(3);
            // The stick returns to zero before Fire is let go, so that no turning is left over for
            // the steps below.
            game.Controller.Turn(Vector2.Zero);
        });
        Assert.InRange(Rot.Angle(facing, box.Rotation), 2, 30);

        // Zoom has to come first to bring up the cursor. The first Fire then opens the lid and
        // gets time to finish, the second picks the fuse and Use takes it.
        game.Press(Verb.Zoom);
        game.Press(Verb.Fire, 1);
        game.Press(Verb.Fire);
        game.Press(Verb.Use);
        Assert.Equal(1, game.Carried(Items.Fuse));
    }

    [Fact]
    public void First_aid_is_left_where_it_is_until_it_is_needed()
    {
        using var game = Storeroom.With(_ => Pickups.FirstAid(null, Storeroom.OnTable()));
        var (tin, health) = (game.Find<Heal>().Owner, game.Health);
        game.Use(tin);
        Assert.True(tin.Exists());

        health.Health = 50;
        game.Frames(2);
        game.Use(tin);
        // The tin restores 40 here, from 50 to 90, and is used up only now that it had something
        // to heal.
        Assert.Equal((false, 90), (tin.Exists(), health.Health));
    }

    [Fact]
    public void An_inspected_copy_cannot_be_taken_and_is_gone_when_put_back()
    {
        using var game = Storeroom.With(_ => { }, (Items.VideoTape, 1));
        game.ChooseFor(Items.VideoTape, "Examine");
        // Use would take a real item at this point. The count staying at 1 shows that the copy
        // gave nothing, and since the room holds no pickups, an empty search shows that the copy
        // is gone.
        game.Press(Verb.Use, 0.5f);
        game.Press(Verb.Examine, 0.5f);
        Assert.Equal(1, game.Carried(Items.VideoTape));
        Assert.Empty(Search.All<InteractiveItem>());
        Assert.True(game.HasControl);
    }

    [Fact]
    public void A_prop_is_grabbed_only_under_the_ray_then_carried_and_thrown()
    {
        using var game = Storeroom.With(_ =>
        {
            LooseProps.Bottle(null, Storeroom.OnTable());
            // With no examination of its own, the oil leaves the Examine press without a taker.
            // The bottle was looked at just before and stands close by, but must not be grabbed in
            // its place.
            Pickups.Place(Items.Oil, null, Storeroom.OnTable(0.2f)).examineType = InteractiveItem.ExamineType.None;
        });
        var bottle = game.Find<DraggableObject>().Owner;
        game.LookAt(bottle);
        game.LookAt(game.Find<InteractiveItem>().Owner);
        game.Press(Verb.Examine);
        Assert.False(game.Hub.isHeld);

        game.Use(bottle, Verb.Examine);
        game.LookAt(game.Eye.Position + Vec.Right);
        game.Seconds(0.5f);
        Assert.InRange(Vector3.Distance(bottle.Position, game.Eye.Position + Vec.Right), 0, 0.2f);

        game.Press(Verb.Zoom);
        // The player looks along Vec.Right, so a throw shows as speed along X.
        Assert.True(bottle.Require<Body>().Velocity.X > 7);
        Assert.False(game.Hub.isHeld);
        // Throwing shares its verb with zooming, so zooming has to be available again once the
        // hands are empty.
        Assert.True(game.Find<PlayerFunctions>().zoomEnabled);
    }
}
