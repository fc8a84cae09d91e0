/*
 * Turns the furnished rooms into a playable level. Wire calls one method per area, then feeds the
 * lamps and adds the lessons and threats; the methods here cover the hall, reception, corridor and
 * day room. They also start the chain of objectives: the hall gives the first two, the flashlight
 * leads to the wards, and reaching the wards leads to the fuses. Checkpoint is the shared helper
 * that ties an autosave to an event.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// What is played in the house, in the order a player comes to it: the hall, reception and the corridor.
public sealed partial class Sanatorium
{
    /// <summary>
    /// Shared by the padlock on the security door and the tape that reveals it, so change it only
    /// here.
    /// </summary>
    public const int PadlockCode = 472;
    /// <summary>
    /// Keep this at four digits with no leading zero: the office door's message promises four
    /// figures, and an int is written on the wall without padding.
    /// </summary>
    public const int KeypadCode = 3916;

    /// <summary>
    /// Call this after the rooms are dressed. The spots and furniture used here are fields that
    /// stay null until then, and mainsLamps must already be filled.
    /// </summary>
    private void Wire()
    {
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
        AddLessons();
        AddThreats();
    }

    private void WireHall()
    {
        // The box is 9 wide and covers z from -3.5 to -0.5, so it lies across the way in from the
        // front door.
        Volumes.Box("First objectives", hall.Root, new Vector3(0, 1, -2), new Vector3(9, 2, 3))
            .Gives(Objectives.FindRecords, Objectives.FindLight);
        hall.Spot("Front door", Side.South, 0, 1.2f)
            .Remark("Front door lock", Vector3.Zero, new Vector3(1.9f, 2.3f, 0.4f), "It has locked itself behind you.");
        Containers.Trunk(trunkSpot, Vector3.Zero);

        // The Heal tag sets this volume apart from a plain box. The hint below uses the same
        // position and size, so the message appears just where the warmth works; move both
        // together.
        Volumes.Box("Warmth", stove, new Vector3(0, 1, 0.8f), new Vector3(2, 2, 1.6f)).Tag = "Heal";
        Volumes.Hint("Stove hint", stove, new Vector3(0, 1, 0.8f), new Vector3(2, 2, 1.6f),
            "Someone has kept the stove in. Stand by it to recover.");
        Pickups.Note(hallTable, new Vector3(-0.15f, TableTop, 0.05f), yaw: 170, "To the relief porter", """
            The power is off by order of the superintendent. Do not put it back on.

            There is a flashlight in reception. The key to the wards is in the desk, where it is to stay.
            """);
    }

    private void WireReception()
    {
        Doors.Animated(receptionDoor, "Reception door", DoorStyle.Panelled, hingedLeft: true);
        Pickups.Place(Items.Flashlight, receptionCounter, new Vector3(0.35f, 1.08f, 0.05f), yaw: 65)
            .Completes(Objectives.FindLight, Objectives.EnterWards);
        Pickups.Place(Items.Battery, Drawers.Animated(receptionChest, bay: 0, "Upper drawer").Inside(), Vector3.Zero, yaw: 30);
        Pickups.Place(Items.Gauze, Drawers.Animated(receptionChest, bay: 1, "Lower drawer").Inside(), Vector3.Zero);
        Pickups.Note(receptionCounter, new Vector3(-0.08f, 1.08f, 0.04f), yaw: 190, "Night report, 2 November", """
            Ward C will not settle. They get up at any noise and go towards it.

            Left alone they mostly sleep. Keep your distance, and leave the wireless off.

            There is a voice on it now that knows our names.
            """);

        var keyDrawer = Drawers.Dragged(receptionDesk, bay: 0, "Key drawer");
        // Taking the key arms a save in the reception doorway, so it is made on the way out with
        // the key in hand.
        Pickups.Place(Items.WardKey, keyDrawer.Inside(), Vector3.Zero, yaw: 40).OnTaken(Checkpoint(receptionDoor, "Key"));
        Pickups.Place(Items.Battery, Drawers.Dragged(receptionDesk, bay: 1, "Desk drawer").Inside(), Vector3.Zero, yaw: 110);
        Wireless.Place(radioSpot);
    }

    private void WireCorridor()
    {
        Doors.Dragged(corridorDoor, "Corridor door", DoorStyle.Ward)
            .LockedWith(Items.WardKey, "Locked. The ward key was kept in reception.");
        Volumes.Box("Wards reached", corridor.Root, new Vector3(5.6f, 1, 0), new Vector3(1, 2, 2.6f))
            .Completes(Objectives.EnterWards, Objectives.FindFuses);

        LooseProps.Bucket(corridor.Root, new Vector3(5.6f, 0, 0.9f)).Muffled();
        LooseProps.Carton(corridor.Root, new Vector3(-4.6f, 0, -0.9f));
    }

    private void WireDayRoom()
    {
        Doors.Dragged(dayRoomDoor, "Day room door", DoorStyle.Painted);
        LooseProps.Bottle(dayRoom.Root, new Vector3(1.95f, TableTop, 1.2f)).Muffled();
        LooseProps.Can(dayRoom.Root, new Vector3(2.35f, TableTop, 1.15f)).Muffled();

        // The recording is built from the padlock's own constant, so the number it gives opens the
        // lock.
        var tape = new VCRPlayer.VideoTape(Items.TapeTag, ItemModels.TapeLabel, Tapes.NightShift(PadlockCode));
        // The set is handed the mains supply. WatchTape completes when the tape goes in, not when
        // it has played to the end.
        VideoSet.Place(televisionSpot, power.Power, Items.VideoTape, tape)
            .OnTapeInsert.Add(() => Objectives.Complete(Objectives.WatchTape, Objectives.SearchSecurity));
    }

    private void WireLamps()
    {
        power.Plug(receptionDeskLamp);
        power.Switch(receptionSwitchSpot, "Light switch", on: true, receptionPendant);
        // Counting from zero, lamps 0, 3, 6 and so on get the faulty feed and the rest a steady
        // one. The index is the order in which the rooms added their lamps, so a new lamp early in
        // the list changes which later ones are faulty.
        foreach (var (index, lamp) in mainsLamps.Index())
        {
            if (index % 3 == 0)
                power.FeedFaulty(lamp);
            else
                power.Feed(lamp);
        }
    }

    /// <summary>An autosave in a doorway, and the call that arms it.</summary>
    private Action Checkpoint(Doorway way, string gain) =>
        stage.Autosave($"Autosave: {gain}", way.Position + Vec.Up * 0.6f, new Vector3(0.9f, 1.2f, 0.9f));
}
