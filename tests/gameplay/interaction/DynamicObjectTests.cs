/*
 * Drives doors, levers, a valve, a drawer and other devices with the player's own input and checks
 * the state they reach, often again after a save and a load. Each test passes DeviceRoom a
 * callback that hangs its device on a doorway or a spot, works it with Haul or Use, and finds it
 * again by name. The callback runs anew when a save is loaded, so its listeners are attached
 * afresh, while variables outside it keep what they gathered before.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class DynamicObjectTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_dragged_door_opens_either_way_is_saved_and_stops_at_its_frame(bool hingedLeft, bool gamepad)
    {
        using var game = DeviceRoom.WithDoorway(way => Doors.Dragged(way, "Door", DoorStyle.Panelled, hingedLeft));
        Action takeController = gamepad ? game.UseGamepad : () => { };
        takeController();
        // The haul points the way that opens the door, (-1, 0) when it is hinged on the left and
        // (1, 0) otherwise, so the negated vector below shuts it.
        var opens = new Vector2(hingedLeft ? -1 : 1, 0);
        game.Haul("Door", opens, () => game.Device("Door").Opening > 30);
        // Any swing left over from the haul gets time to die down, so the angle compared across
        // the save is a settled one.
        game.Seconds(1);
        float angle = game.Device("Door").Opening;
        Assert.True(game.Device("Door").isOpened && game.HasControl);

        game.SaveAndLoad();
        Assert.Equal(angle, game.Device("Door").Opening, tolerance: 1);

        // The gamepad is taken up again after the load, so that its row hauls the door both ways
        // with it.
        takeController();
        game.Haul("Door", -opens, () => !game.Device("Door").isOpened);
        // A haul that goes on past shut must not push the door through its frame, so it may end at
        // most 1 below zero.
        Assert.InRange(game.Device("Door").Opening, -1, 0.5f);
    }

    [Fact]
    public void A_locked_door_says_why_and_its_key_outlasts_a_save_while_it_is_carried_or_being_turned()
    {
        using var game = DeviceRoom.WithDoorway(way =>
        {
            var door = Doors.Dragged(way, "Door", DoorStyle.Panelled).Locked("Shut fast.");
            // The button's own action is empty. What ties it to the lock is the DynamicKey, which
            // must point at the door of the same build.
            way.Anchor.Button("Key", new Vector3(1, 1.4f, -0.3f), new Vector3(0.2f), () => { })
                .Add(new DynamicKey { dynamicObject = door });
        });
        // The haul ends by the clock because a locked door gives no angle to wait for.
        float until = Clock.Now + 2;
        game.Haul("Door", Vector2.UnitX, () => Clock.Now > until);
        Assert.True(game.Shows("Shut fast."));
        Assert.InRange(game.Device("Door").Opening, -0.5f, 0.5f);

        game.Use("Key");
        game.SaveAndLoad();
        game.Use("Door");
        // Still being locked right after the use shows that the next save falls while the key is
        // turning. Were the door open already, that case would go untested.
        Assert.True(game.Device("Door").isLocked);
        game.SaveAndLoad();

        game.Haul("Door", Vector2.UnitX, () => game.Device("Door").Opening > 45);
    }

    [Fact]
    public void A_jammed_door_gives_with_its_last_plank_and_fallen_planks_stay_fallen()
    {
        using var game = DeviceRoom.WithDoorway(way => Doors.Dragged(way, "Door", DoorStyle.Ward).Boarded("Nailed."));
        game.Use("Plank 1");
        game.Use("Plank 2");
        // The two planks get time to fall before the save, so it holds two fallen planks and one
        // that still keeps the door locked.
        game.Seconds(2);
        game.SaveAndLoad();
        Assert.True(game.Device("Door").isLocked);
        Assert.Equal(Layers.World, game["Plank 1"].Layer);

        game.Use("Plank 3");

        game.WaitUntil(() => !game.Device("Door").isLocked, 1);
    }

    [Fact]
    public void A_plank_that_has_never_been_active_is_saved_and_loaded()
    {
        // The plank is switched off while the room is still being built, so the save meets one
        // that never had a turn to set itself up. It must still count as holding the door.
        using var game = DeviceRoom.WithDoorway(way =>
            Doors.Dragged(way, "Door", DoorStyle.Ward).Boarded("Nailed.").Planks[0].Owner.Active = false);

        game.SaveAndLoad();

        Assert.True(game.Device("Door").isLocked);
    }

    [Fact]
    public void A_door_that_has_never_been_active_comes_back_shut_and_working()
    {
        using var game = DeviceRoom.WithDoorway(way =>
        {
            var door = Doors.Dragged(way, "Door", DoorStyle.Panelled).Owner;
            // Turning the parent by 20 makes the door's facing in the world differ from its local
            // one. A load that mistook one for the other would miss by 20, far beyond the 0.5
            // allowed.
            door.Parent!.Rotate(Vec.Up * 20);
            door.Active = false;
        });
        var shut = game["Door"].Forward;

        game.SaveAndLoad();
        game["Door"].Active = true;

        Assert.InRange(Vec.Angle(shut, game["Door"].Forward), 0, 0.5f);
        game.Haul("Door", Vector2.UnitX, () => game.Device("Door").isOpened);
    }

    [Fact]
    public void A_lever_saved_in_mid_throw_comes_back_up_and_goes_down_on_the_next_use()
    {
        var heard = new List<string>();
        using var game = DeviceRoom.With(spot =>
        {
            var lever = Mechanisms.Lever(spot, "Lever", locks: false);
            lever.InteractEvent.Add(() => heard.Add("up"));
            lever.DisabledEvent.Add(() => heard.Add("down"));
        });
        game.Use("Lever");
        // The state is taken straight after the use, before any time passes, so it describes a
        // lever still on its way.
        var saved = JsonFormat.ToNode(game.Device("Lever").OnSave())!;
        game.Seconds(1);
        game.SaveAndLoad();
        // The half-thrown state goes into the freshly loaded lever. What was heard up to here is
        // cleared, so the list holds only the next use: "down" if the lever came back up, "up" if
        // it did not.
        game.Device("Lever").OnLoad(saved);
        heard.Clear();

        game.Use("Lever");
        game.Seconds(1);

        Assert.Equal(["down"], heard);
    }

    [Fact]
    public void A_dragged_lever_is_down_at_rest_and_stays_up_across_a_save()
    {
        // Null means that neither event has come yet. Assert.False fails on null, so the first
        // check proves that the down event really fired.
        bool? up = null;
        using var game = DeviceRoom.With(spot =>
        {
            var lever = Mechanisms.DraggedLever(spot, "Lever");
            lever.InteractEvent.Add(() => up = true);
            lever.DisabledEvent.Add(() => up = false);
        });
        game["Lever"].LocalEuler = new Vector3(0, -0.1f, 0);
        game.Frames();
        Assert.False(up);

        game.Haul("Lever", Vector2.UnitY, () => up == true);
        game.SaveAndLoad();
        // The variable outlives the load and keeps the last event heard, so it is true only if no
        // down event came after the final up.
        Assert.True(up);

        game.Haul("Lever", -Vector2.UnitY, () => up == false);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(8)]
    public void A_dragged_lever_saved_up_however_little_past_its_stop_is_loaded_up_and_never_goes_down(float pastStop)
    {
        // Each run of the build callback adds its own list, which keeps events from before the
        // load apart from those after it.
        var heardInEachRun = new List<List<string>>();
        using var game = DeviceRoom.With(spot =>
        {
            var lever = Mechanisms.DraggedLever(spot, "Lever");
            var heard = new List<string>();
            lever.InteractEvent.Add(() => heard.Add("up"));
            lever.DisabledEvent.Add(() => heard.Add("down"));
            lock (heardInEachRun)
                heardInEachRun.Add(heard);
        });
        game.Haul("Lever", Vector2.UnitY, () => game.Device("Lever").isUp);
        float angle = game.Device("Lever").stopAngle + pastStop;
        game["Lever"].LocalEuler = game["Lever"].LocalEuler with { Y = angle };
        // Half a second at the new angle shows that the lever stays there by itself, so a change
        // after loading can only come from the load.
        game.Seconds(0.5f);
        Assert.Equal(angle, game.Device("Lever").Angle, 0.01f);

        game.SaveAndLoad();

        // Until the save has been read, the level's lever stands at rest, down.
        var sinceLoad = heardInEachRun[^1].SkipWhile(heard => heard == "down").ToList();
        // Assert.All passes on an empty list, so the up event has to be demanded first. Hearing
        // down, up leaves "up" and passes, while down, up, down leaves "up", "down" and fails.
        Assert.NotEmpty(sinceLoad);
        Assert.All(sinceLoad, heard => Assert.Equal("up", heard));
        Assert.True(game.Device("Lever").isUp);
        Assert.Equal(angle, game.Device("Lever").Angle, 0.01f);
    }

    [Fact]
    public void A_valve_and_a_movable_fire_once_and_again_on_loading()
    {
        // The valve adds 1 and the picture 10, so the sum tells who fired: 11 is each once, 22
        // each twice, and 12 would be the valve twice and the picture once.
        int fired = 0;
        using var game = DeviceRoom.With(spot =>
        {
            Mechanisms.Valve(spot.AddChild("Valve spot", new Vector3(1.2f, 0, 0)), "Valve").InteractEvent.Add(() => fired += 1);
            Mechanisms.Movable(spot, "Picture", Pictures.Matron, travel: 0.5f).InteractEvent.Add(() => fired += 10);
        });
        game.Haul("Valve", Vector2.Zero, () => fired > 0);
        game.Haul("Picture", Vector2.UnitY, () => fired > 1);
        var slid = game["Picture"].Position;
        Assert.Equal(11, fired);

        game.SaveAndLoad();

        Assert.Equal(22, fired);
        Assert.Equal(0, Vector3.Distance(slid, game["Picture"].Position), tolerance: 0.001f);
    }

    [Fact]
    public void A_drawer_carries_bodies_and_returns_each_to_its_own_parent()
    {
        using var game = DeviceRoom.With(
            spot =>
            {
                Furniture.ChestOfDrawers.AttachTo(spot);
                Drawers.Dragged(spot, 0, "Tray");
                // Each prop gets a parent with a name of its own, so a drawer that handed both
                // back to the same one would be found out.
                LooseProps.Can(new SceneObject("Larder"), Storeroom.OnTable(-0.2f));
                LooseProps.Bottle(new SceneObject("Cellar"), Storeroom.OnTable(0.2f));
            },
            height: 0);
        SceneObject tray = game["Tray"], can = game["Can"], bottle = game["Cellar"].Children[0];
        game.Haul("Tray", -Vector2.UnitY, () => tray.LocalPosition.Z < -0.33f);

        can.Position = tray.PointToWorld(new Vector3(-0.1f, 0.05f, 0.15f));
        bottle.Position = tray.PointToWorld(new Vector3(0.1f, 0.15f, 0.15f));
        game.WaitUntil(() => can.Parent == tray && bottle.Parent == tray, 2);
        (can.Position, bottle.Position) = (Storeroom.OnTable(-0.2f) + Vec.Up * 0.2f, Storeroom.OnTable(0.2f) + Vec.Up * 0.2f);
        game.Seconds(0.5f);

        Assert.Equal(("Larder", "Cellar"), (can.Parent!.Name, bottle.Parent!.Name));
    }

    [Fact]
    public void A_prop_lighter_than_water_floats()
    {
        using var game = DeviceRoom.With(spot =>
        {
            // The box is 1.4 tall with its centre 0.7 below the spot, so the water's surface is
            // level with the spot. The carton starts 1.2 under it and has to end up close to it.
            Volumes.Box("Water", spot, new Vector3(0, -0.7f, 0), new Vector3(2, 1.4f, 1.5f)).Add<WaterVolume>();
            LooseProps.Carton(spot, new Vector3(0, -1.2f, 0));
        });

        game.Seconds(8);

        Assert.InRange(game["Spot/Carton"].Position.Y, 1.2f, 1.5f);
    }

    [Fact]
    public void Forwarded_uses_never_go_round_in_circles()
    {
        int uses = 0;
        using var game = DeviceRoom.With(spot =>
        {
            var first = spot.Button("First", Vector3.Zero, new Vector3(0.2f), () => uses++);
            var second = spot.AddChild("Second");
            // The first forwarder has no target and must not keep the second one from passing the
            // use on. Second and Third then point at each other, a ring that would never end if
            // uses were handed on without a check.
            first.Add<InteractEvents>();
            var third = spot.AddChild("Third");
            second.Add(new InteractEvents { InteractObject = third });
            third.Add(new InteractEvents { InteractObject = second });
            first.Add(new InteractEvents { InteractObject = second });
        });

        game.Use("First");

        Assert.Equal(1, uses);
    }
}
