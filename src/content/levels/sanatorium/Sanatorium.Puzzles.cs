using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// What is played in the house, in the order a player comes to it: the hall, reception and the corridor.
public sealed partial class Sanatorium
{
    public const int PadlockCode = 472;
    public const int KeypadCode = 3916;

    private Stage stage = null!;
    private Mains power = null!;

    private void Wire(Stage level)
    {
        stage = level;
        power = new Mains(house.Root);
        WireHall();
        WireReception();
        WireCorridor();
        WireDayRoom();
        WireKitchen();
        WireWard();
        WireBoilerRoom();
        WireSecurity();
        WireOffice();
        WireCellarDoor();
        WireLamps();
        AddThreats();
    }

    private void WireHall()
    {
        Objectives.Volume("First objectives", hall.Root, new Vector3(0, 1, -2), new Vector3(9, 2, 3))
            .Gives(Objectives.FindRecords, Objectives.FindLight);
        hall.Spot("Front door", Side.South, 0, 1.2f)
            .Remark("Front door lock", Vector3.Zero, new Vector3(1.9f, 2.3f, 0.4f), "It has locked itself behind you.");
        Containers.Trunk(trunkSpot, Vector3.Zero);

        Volumes.Box("Warmth", stove, new Vector3(0, 1, 0.8f), new Vector3(2, 2, 1.6f)).Tag = "Heal";
        Volumes.Hint("Stove hint", stove, new Vector3(0, 1, 0.8f), new Vector3(2, 2, 1.6f),
            "Someone has kept the stove in. Stand by it to recover.");
        Pickups.Note(hallTable, new Vector3(-0.15f, TableTop, 0.05f), 170, "To the relief porter", """
            The power is off by order of the superintendent. Do not put it back on.

            There is a flashlight in reception. The key to the wards is in the desk, where it is to stay.
            """);
        Teach(hall.Spot("Table lesson", Side.East, -1, 0, inset: 0.9f), new Vector3(2, 2, 1.8f),
            "Small things can be picked up for a closer look.", ("Examine", "Examine"));
    }

    private void WireReception()
    {
        Doors.Animated(receptionDoor, "Reception door", DoorStyle.Panelled, hingedLeft: true);
        Pickups.Place(Items.Flashlight, receptionCounter, new Vector3(0.35f, 1.08f, 0.05f), 65)
            .Completes(Objectives.FindLight, Objectives.EnterWards);
        Pickups.Place(Items.Battery, Drawers.Animated(receptionChest, 0, "Upper drawer").Inside(), Vector3.Zero, 30);
        Pickups.Place(Items.Gauze, Drawers.Animated(receptionChest, 1, "Lower drawer").Inside(), Vector3.Zero);
        Pickups.Note(receptionCounter, new Vector3(-0.08f, 1.08f, 0.04f), 190, "Night report, 2 November", """
            Ward C will not settle. They get up when the lamps are lit and they go towards any noise.

            In the dark they mostly sleep. Keep low, keep quiet, and leave the wireless off.

            There is a voice on it now that knows our names.
            """);

        var keyDrawer = Drawers.Dragged(receptionDesk, 0, "Key drawer");
        Pickups.Place(Items.WardKey, keyDrawer.Inside(), Vector3.Zero, 40).OnTaken(Checkpoint(receptionDoor, "Key"));
        Pickups.Place(Items.Battery, Drawers.Dragged(receptionDesk, 1, "Desk drawer").Inside(), Vector3.Zero, 110);
        Teach(reception.Spot("Drawer lesson", Side.South, 1.4f, 0, inset: 1.4f), new Vector3(2.4f, 2, 1.4f),
            "Hold on to a drawer and pull back.", ("Use", "Hold and drag"));
        Wireless.Place(radioSpot);
    }

    private void WireCorridor()
    {
        Doors.Dragged(corridorDoor, "Corridor door", DoorStyle.Ward)
            .LockedWith(Items.WardKey, "Locked. The wards' key was kept in reception.");
        Teach(hall.Spot("Door lesson", Side.West, 1, 0, inset: 0.8f), new Vector3(1.6f, 2, 1.6f),
            "Hold on to a heavy door and drag it sideways.", ("Use", "Hold and drag"));
        Objectives.Volume("Wards reached", corridor.Root, new Vector3(5.6f, 1, 0), new Vector3(1, 2, 2.6f))
            .Completes(Objectives.EnterWards, Objectives.FindFuses);

        LooseProps.Bucket(corridor.Root, new Vector3(5.6f, 0, 0.9f));
        LooseProps.Carton(corridor.Root, new Vector3(-4.6f, 0, -0.9f));
        Teach(corridor.Spot("Crouch lesson", Side.South, 2.6f, 0, inset: 0.5f), new Vector3(1.4f, 2, 1),
            "Something has broken through to the kitchen.", ("Crouch", "Crouch"));
        Teach(corridor.Spot("Lean lesson", -6, 0, 0), new Vector3(1, 2, 2.6f), "Look round a corner before you turn it.",
            ("LeanLeft", "Lean left"), ("LeanRight", "Lean right"));
    }

    private void WireDayRoom()
    {
        Doors.Dragged(dayRoomDoor, "Day room door", DoorStyle.Painted);
        LooseProps.Bottle(dayRoom.Root, new Vector3(1.95f, TableTop, 1.2f));
        LooseProps.Can(dayRoom.Root, new Vector3(2.35f, TableTop, 1.15f));
        Teach(dayRoom.Spot("Carry lesson", 2.1f, 0, 1.4f), new Vector3(3, 2, 3),
            "Loose things can be carried, and thrown to make a noise.", ("Examine", "Grab"), ("Zoom", "Throw"));

        var tape = new VCRPlayer.VideoTape(Items.TapeTag, ItemModels.TapeLabel, Tapes.NightShift(PadlockCode));
        VideoSet.Place(televisionSpot, power.Power, Items.VideoTape, tape)
            .OnTapeInsert.Add(() => Objectives.Complete(Objectives.WatchTape, Objectives.SearchSecurity));
    }

    private void WireLamps()
    {
        var switched = mains.Where(lamp => lamp.Owner.IsWithin(reception.Root)).ToList();
        power.Plug(switched[0]);
        power.Switch(receptionSwitchSpot, "Light switch", on: true, switched[1]);
        foreach (var (index, lamp) in mains.Except(switched).Index())
        {
            if (index % 3 == 0)
            {
                power.FeedFaulty(lamp);
            }
            else
            {
                power.Feed(lamp);
            }
        }
    }

    /// <summary>An autosave in a doorway, and the call that arms it.</summary>
    private Action Checkpoint(Doorway way, string gain) =>
        stage.Autosave($"Autosave: {gain}", way.Position + Vec.Up * 0.6f, new Vector3(0.9f, 1.2f, 0.9f));

    /// <summary>Shows some controls once, to a player who comes near the spot and whose device has them.</summary>
    private void Teach(SceneObject spot, Vector3 size, string text, params (string Action, string Effect)[] controls)
    {
        var tips = Array.ConvertAll(controls, control =>
            new InteractiveItem.MessageTip { InputAction = control.Action, Message = control.Effect });
        Volumes.Event("Reach", spot, Vec.Up * (size.Y / 2), size, () =>
        {
            if (InputHandler.CompositeOf(controls[0].Action) is not null)
            {
                stage.Hub.ShowHintPopup(text, 4.5f, tips);
            }
        });
    }
}
