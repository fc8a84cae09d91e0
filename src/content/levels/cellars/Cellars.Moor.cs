/*
 * Builds the open ground beyond the coal hole and the chapter's end. BuildMoor cuts the exit, lays
 * the moor out from it and sets one wide box outside the door that changes the sound, moves the
 * objectives on and wakes the porter. From there one event leads to the next: the porter's death
 * completes StopPorter, his key drops, the key opens the chain, and Unchain plays the cutscene
 * that WriteEnding has set up under the name Ending. That cutscene closes with the change to the
 * main menu.
 */
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

// Outside: the porter, the gate and the ending.
public sealed partial class Cellars
{
    private const string Ending = "Ending";

    private static readonly Model Chain = new("Gate chain", m =>
    {
        // Links count from 0 to 8: the sine is 0 at both ends and 1 at link 4, so the middle sags
        // by 0.1. Every other link is turned by 90 degrees, as in a real chain.
        foreach (var (index, link) in m.With(Materials.Rust).Row(9, 0.055f).Index())
            link.At(0, -0.1f * MathF.Sin(index * MathF.PI / 8), 0).Turn(index % 2 * 90, 0, 0).Scale(1.4f, 1, 1).Ring(0.025f, 0.008f);
        m.With(Materials.Brass).At(0, -0.2f, -0.02f).Box(0.13f, 0.13f, 0.05f, 0.015f).At(0, 0.07f, 0).Turn(90, 0, 0).Ring(0.04f, 0.01f);
    });

    private void BuildMoor()
    {
        var exit = coalHole.Exit(Side.North, gap: new Gap(HouseModels.DoorWidth, HouseModels.DoorHeight, GapStyle.Plain));
        coalHole.Draw(
            m => coalHole.OnWall(m, Side.North).With(Materials.Flagstone).At(0, -0.19f, -0.5f).Block(1.4f, 0.2f, 1).Solid(1.4f, 0.2f, 1));
        var moor = Moor.Build(exit.Beyond(Room.Wall / 2));
        // Ground gives world positions, so the boxes made from it have null for a root. The
        // pickups below have the land as their root, and its position is subtracted first.
        var (outside, across) = (moor.Ground(0, 1.5f) + Vec.Up, new Vector3(30, 4, 1));
        Volumes.Ambience("Open air", null, outside, across, Sounds.DroneMoor);
        Volumes.Box("Outside", null, outside, across).Completes(Objectives.FindWayOut, Objectives.ReachGate, Objectives.StopPorter);
        // PlacePorter runs now, during the build, and leaves him dormant; the box keeps the action
        // it returns.
        Volumes.Event("The porter stirs", null, outside, across, PlacePorter(moor));
        Volumes.Hint(
            "Run hint", null, moor.Ground(0, 17) + Vec.Up, across with { X = 36 },
            "The porter is slower than you. Hold {Run} to keep your distance.");

        Pickups.Place(Items.Shells, moor.Land.Root, moor.Ground(3, Moor.GateDistance - 2.8f) - moor.Land.Root.Position, yaw: 30);
        Pickups.Place(Items.AutomaticAmmo, moor.Land.Root, moor.Ground(-2.6f, 5) - moor.Land.Root.Position, yaw: 110);
        ChainGate(moor);
        WriteEnding(moor);
    }

    /// <summary>Returns what brings him on. Until then he cannot be shot from indoors, before his death would count.</summary>
    private Action PlacePorter(Moor moor)
    {
        var watch = Placing.Dormant("Gate watch");
        var porter = Zombies.Place(Breed.Porter, watch, moor.Ground(0, Moor.GateDistance - 3.5f), yaw: 180, StartingSleep.Idle, "Porter");
        watch.Add(new DisableEnableEvent
        {
            eventOn = DisableEnableEvent.EventOn.Enable,
            m_Event = { () => Utilities.PlayOneShot2D(moor.Gate, Sounds.Boss.Agony, 0.35f) },
        });
        porter.sensorSettings.idleHearRange = 13;
        porter.behaviourSettings.enableHunger = false;
        porter.Completes(Objectives.StopPorter);
        Zombies.Route(null, "Porter's beat", moor.Ground(-6, 34), moor.Ground(6, 32), moor.Ground(0, 24));

        // The spawner is an object of its own, but its spawn point is a child of the porter, so
        // the key appears beside him wherever he has got to.
        var key = new SceneObject("Porter's key").Add(new ObjectSpawner
        {
            spawnType = ObjectSpawner.SpawnType.ByEvent,
            SpawnObjects = [ItemDatabase.DropOf(Items.GateKey)],
            SpawnPosition = porter.Owner.AddChild("Belt", new(0.7f, 0.2f, 0)),
            spawnOnce = true,
        });
        Objectives.WhenCompleted(Objectives.StopPorter, key.Owner, () =>
        {
            key.Spawn();
            stage.Hub.ShowHintPopup("A key has fallen from his belt.", 5);
        });
        return () => watch.Active = true;
    }

    private void ChainGate(Moor moor)
    {
        var chain = new SceneObject("Gate lock")
        {
            Layer = Layers.Interact,
            Tag = Tags.Metal,
            Position = moor.Gate + new Vector3(0, 1.35f, -0.1f),
        };
        Chain.AttachTo(chain);
        // Shifted 0.1 down to cover the sagging chain and the padlock, which hangs at -0.2.
        chain.Add(new BoxCollider { Size = new(0.7f, 0.7f, 0.2f), Center = Vec.Down * 0.1f });
        chain.Prompt("Unlock", "Gate");
        chain.Add(new InteractWithItem
        {
            itemID = Items.GateKey,
            removeItem = true,
            showNoItemHint = true,
            hintMessage = "Chained shut. The porter has the key.",
            interactSound = Sounds.PadlockOpen,
            InteractEvent = { Unchain },
        });

        // Hides the chain but leaves its object in place; the leaves swing in the cutscene, not
        // here.
        void Unchain()
        {
            Objectives.Complete(Objectives.ReachGate);
            chain.Require<MeshView>().Enabled = false;
            stage.Cutscenes.PlayOrAddCutscene(Ending);
        }
    }

    private void WriteEnding(Moor moor)
    {
        // The moment of the change to the menu. The cutscene runs 2 seconds longer, so that the
        // signal at 24 falls inside it and the last shot still holds the screen.
        const float Length = 24;
        var (gate, eye, facade) = (moor.Gate, Vec.Up * 1.65f, moor.Ground(0, 0) + (Vec.Up * 9.5f));
        var ending = stage.Cutscene(Ending, Length + 2)
            .Shot(0, 8, (gate + eye + (Vec.Back * 4.5f), gate + eye), (gate + eye + Vec.Forward, gate + eye + (Vec.Forward * 9)))
            .Shot(8, Length + 2, (gate + eye + (Vec.Forward * 3), facade), (gate + new Vector3(1.5f, 4.5f, 13), facade))
            .Sound(0.6f, Sounds.MetalDoorOpen, gate)
            .Signal(1, () => Utilities.PlayOneShot2D(gate, Sounds.EndingMusic))
            .Line(2, 7.5f, "I walked until the road, and along the road until morning.")
            .Line(9, 13.5f, "The records list forty patients and nine night staff. None was ever discharged.")
            .Line(14, 18, "The last entry is in fresh ink. It is my name.")
            .Sound(17, Sounds.Bell, gate)
            .Title(19, Length, "SABLEMOOR")
            .Signal(Length, () => stage.Hub.ChangeScene(SceneNames.MainMenu));
        foreach (var (leaf, swing) in moor.Leaves.Zip([-80f, 80f]))
        {
            // Each step turns the leaf from this shut rotation, not from the last step's, so
            // nothing adds up: half way, SmoothStep gives 0.5 and the leaf stands 40 degrees open.
            var shut = leaf.Rotation;
            ending.Timeline.During(0.6f, 5, progress => leaf.Rotation = Rot.Euler(0, swing * Scalar.SmoothStep(0, 1, progress), 0) * shut);
        }
    }
}
