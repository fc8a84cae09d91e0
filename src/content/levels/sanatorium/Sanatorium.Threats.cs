/*
 * Places the zombies, scares, hints and breakable crates of the house. AddThreats calls one method
 * for each encounter. Two of them parent what should come later to a dormant object, and a
 * callback makes that object active: taking the ward fuse wakes the wraith's visit, and entering
 * the office wakes the ambush. Fields such as wardMeal are filled by DressWard, so all this has to
 * run after Dress.
 */
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

// What moves in the house besides the player.
public sealed partial class Sanatorium
{
    private void AddThreats()
    {
        // The cellar stair, the deepest floor the constructor lays, is only 1.8 down, which leaves
        // -6 well clear of it.
        Volumes.OutOfBounds(below: -6);
        Scares.Rat(corridor.Root, new Vector3(4.6f, 1, 0), new Vector3(0.6f, 2, 2.6f), new Vector3(-1.5f, 0, -0.1f));
        AddSleeper();
        AddWardWalker();
        AddOfficeAmbush();
    }

    private void AddSleeper()
    {
        Zombies.Place(Breed.Patient, sleeperSpot, Vector3.Zero, sleep: StartingSleep.StandUpFront, name: "Sleeper");
        Zombies.Route(kitchen.Root, "Kitchen round", new(-2.3f, 0, 1.5f), new(2.2f, 0, 1.3f), new(-2, 0, -1.2f));
        Volumes.Hint("Sleeper hint", kitchen.Root, new Vector3(2.6f, 1, 2), new Vector3(1.6f, 2, 1),
            "Something is breathing in here. Keep away from it, and it may not wake.");
        Crates.Breakable(store.Root, new Vector3(0.1f, 0, -0.1f), yaw: 15, ItemDatabase.DropOf(Items.Battery));
        Crates.Breakable(store.Root, new Vector3(-0.9f, 0, 1.6f), yaw: -20, ItemDatabase.DropOf(Items.Medicine),
            ItemDatabase.DropOf(Items.Tonic));
    }

    private void AddWardWalker()
    {
        Zombies.Place(Breed.Patient, ward.Root, new Vector3(4, 0, 0.4f), yaw: 110, name: "Ward walker");
        Zombies.Route(ward.Root, "Ward round", new(6.3f, 0, 0.6f), new(2.6f, 0, 0.5f), new(-5.6f, 0, 0));
        Zombies.Carrion(wardMeal, Vector3.Zero);

        // It waits for the player who comes back out with the fuse.
        var scare = Placing.Dormant("Wraith's visit", passage.Root);
        // At 2.6 the volume is as wide as the passage, so the player cannot walk round it. Its
        // centre at 4.6 is 1.4 short of the ward door.
        Scares.Wraith(scare, new Vector3(0, 1, 4.6f), new Vector3(2.6f, 2, 0.6f), new Vector3(0, 0, 0.4f));
        wardFuse.OnTaken(() => scare.Active = true);
    }

    private void AddOfficeAmbush()
    {
        var ambush = Placing.Dormant("Ambush", hall.Root);
        Zombies.Place(Breed.Orderly, ambush, new Vector3(-3.4f, Gallery, 5.4f), yaw: 90, name: "Gallery orderly");
        Zombies.Place(Breed.Patient, ambush, new Vector3(2.8f, 0, 2.2f), yaw: 200, name: "Hall patient");
        // The round's first two points are at gallery height and its last two on the hall floor,
        // so it covers both levels.
        Zombies.Route(ambush, "Hall round", new(3.4f, Gallery, 5.4f), new(-2.5f, Gallery, 5.4f), new(3, 0, 4.5f), new(2.9f, 0, 1.8f));
        Volumes.Event("Office entered", office.Root, new Vector3(-0.6f, 1, 0), new Vector3(0.6f, 2, 6), () =>
        {
            ambush.Active = true;
            SoundSource.PlayAt(Sounds.DoorSlam, hall.At(0, Gallery, 4));
        });
    }
}
