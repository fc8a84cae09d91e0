/*
 * Furnishes the landing, the chapter's first room, and sets its opening going. BuildLanding puts
 * in the stairs and the dressing, then a trunk and the porter's note, and last the trigger boxes
 * of MarkArrival. These give the first objectives, which the laundry's valve and the box outside
 * on the moor complete.
 */
namespace Sablemoor.Content;

// Where the chapter begins, at the foot of the stairs from the hall.
public sealed partial class Cellars
{
    private void BuildLanding()
    {
        BuildLandingStairs();
        DressLanding();
        Containers.Trunk(landing.Root, new(1.6f, 0, 1.9f), yaw: -90);

        var table = landing.Put(Furniture.Table, Side.West, 2.2f);
        landing.Lamp(Fixture.OilLamp with { Intensity = 0.6f }, -1.65f, 2.7f, Furniture.TableTop);
        // The note is the player's directions, so it has to agree with the valve on the laundry's
        // east walk, the culvert and the ladder in the shaft.
        Pickups.Note(table, new(0.15f, Furniture.TableTop, 0.1f), yaw: 8, "Porter's round", """
            Laundry is under water again. The drain valve is on the east walk; wade across and climb out.

            With the water gone you can duck through the culvert and take the ladder. That is the only way up to the store now.

            Go softly through the mortuary. They are light sleepers.

            Nobody is to leave. I keep the gate key on me.
            """);
        MarkArrival();
    }

    private void BuildLandingStairs()
    {
        // Height of the stairs, the platform and the door on it. The steps climb from z -0.2 over
        // a run of 2.5 to -2.7, which is the platform's front edge: -3.1 plus half of 0.8.
        const float Flight = 1.8f;
        landing.Stairs(0, -0.2f, Side.South, width: 2, Flight, run: 2.5f, Materials.Flagstone);
        landing.Platform(0, -3.1f, width: 2, depth: 0.8f, Flight, Materials.Flagstone);
        foreach (float x in (float[])[-0.95f, 0.95f])
            landing.Railing(new(x, Flight, -2.7f), new(x, 0.15f, -0.3f), iron: true);
        landing.Hang(Joinery.ShutDoor, Side.South, 0, Flight)
            .Remark("Shut door", new(0, 1, 0.1f), new(1, 2, 0.2f), "It has locked itself behind you.");
    }

    private void DressLanding()
    {
        landing.Arches(Side.East, Materials.Brick, spring: 2.7f, rise: 1.1f, -0.1f, 3.3f);
        landing.Hang(Clutter.JunctionBox, Side.West, 1, 1.6f);
        landing.Pipes(Side.East, 3.2f, count: 3, radius: 0.07f);
        landing.Lamp(Fixture.Bulkhead, Side.North, 0, y: 2.7f);
        landing.Lamp(Fixture.Emergency with { Intensity = 0.4f }, Side.South, 1.3f, y: 3.4f);
        landing.Hang(Print.Sign("LAUNDRY\nMORTUARY\nCOAL", letterHeight: 0.06f), Side.North, 1.35f, 1.6f, askew: -3);
        landing.Stain(Decals.Puddle, 0, 2.6f, 2.2f, 1.6f);
        landing.Stain(Decals.Streaks, Side.East, 1.5f, 2, 2.5f, 2.2f);
        landing.Put(Furniture.Wheelchair, 1.45f, -1.2f, yaw: -20);
        landing.Put(Furniture.Hamper, -1.5f, -0.9f, yaw: 85);
    }

    private void MarkArrival()
    {
        // Clear of the load point, and on the only way on.
        var (threshold, across) = (new Vector3(0, 1.2f, 1.9f), new Vector3(4, 2.4f, 0.8f));
        Volumes.Box("Arrival", landing.Root, threshold, across).Gives(Objectives.FindWayOut, Objectives.DrainLaundry);
        Volumes.Takes("Spent keycard", landing.Root, threshold, across, Items.Keycard);
        Volumes.Ambience("Ambience", landing.Root, threshold, across, Sounds.DroneCellar);
        // Autosave is given a world position, hence the root's is added. The save box lies 1.7
        // further on, at z 3.2 to 4, clear of the box at 1.5 to 2.3 whose event arms it.
        var arm = stage.Autosave("Landing autosave", landing.Root.Position + threshold + (Vec.Forward * 1.7f), across);
        Volumes.Event("First steps", landing.Root, threshold, across, arm);
    }
}
