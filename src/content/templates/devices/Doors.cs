/*
 * Hangs doors in doorways and cupboards and gives them their way of opening. Dragged and Animated
 * both start with Hang, which builds the frame, the leaf, its collider and the DynamicObject; the
 * first then adds a physical hinge, the second the clips made by Swings. Cupboard makes its own
 * leaf on a given anchor and shares only Swings. Locked, LockedWith and Boarded are chained onto a
 * finished door and change how it answers to use. A left-hinged door mirrors the positions and the
 * sign of the angle.
 */
namespace Sablemoor.Content;

/// <summary>Doors for the doorways of a building. Each opens away from the room that made its doorway.</summary>
public static class Doors
{
    private const float WidestAngle = 88;

    /// <summary>From the leaf's edge to its pivot, which lets it swing clear of the lining.</summary>
    private const float PivotInset = 0.03f;

    private const float SwingTime = 1.3f;

    /// <summary>
    /// Hang stores only this clip's name; Dragged and Animated must each put the clip itself into
    /// the leaf's player.
    /// </summary>
    private static readonly AnimationClip Rattle = new("Handle", 0.7f, c =>
        c.Turn("Handle", (0, 0, 0, 0), (0.15f, 0, 0, 38), (0.3f, 0, 0, 14), (0.42f, 0, 0, 36), (0.7f, 0, 0, 0)));

    private static readonly Model Plank = new("Plank", m =>
    {
        m.With(Materials.OldWood)
            .Extrude(0.028f, (-0.68f, -0.08f), (0.66f, -0.08f), (0.7f, -0.02f), (0.64f, 0.01f), (0.69f, 0.08f), (-0.66f, 0.08f),
            (-0.7f, 0.02f));
        foreach (var nail in m.With(Materials.Rust).Sides(5).Turn(90, 0, 0).Corners(0.58f, 0.04f))
            nail.Cylinder(0.008f, 0.02f);
    });

    /// <summary>A door that is dragged open while the use control is held.</summary>
    public static DynamicObject Dragged(Doorway doorway, string name, DoorStyle style, bool hingedLeft = false)
    {
        var door = Hang(doorway, name, style, hingedLeft);
        var leaf = door.Owner;
        leaf.Add(new Body { Mass = style.Mass, UseGravity = false, AngularDrag = 1.5f });
        // 0 is the closed position, and the leaf opens to one side only: from 0 to 88 degrees, or
        // from -88 to 0 if hinged left.
        leaf.Add(new Hinge { UseLimits = true, MinAngle = hingedLeft ? -WidestAngle : 0, MaxAngle = hingedLeft ? 0 : WidestAngle });
        leaf.Add(new SoundSource { Clip = Sounds.DoorCreak, Loop = true, Volume = 0, MaxDistance = 18 });
        leaf.Add<HingeCreak>();
        leaf.ShowDrag(sideways: true);
        door.interactType = Type_Interact.Mouse;
        door.doorStopSpeed = 160;
        door.m_Animation = leaf.Add(new ClipPlayer(Rattle));
        return door;
    }

    /// <summary>A door that swings by itself when used.</summary>
    public static DynamicObject Animated(Doorway doorway, string name, DoorStyle style, bool hingedLeft = false)
    {
        var door = Hang(doorway, name, style, hingedLeft);
        Swings(door, hingedLeft ? -WidestAngle : WidestAngle, SwingTime, Rattle);
        return door;
    }

    /// <summary>The door of a cupboard, on an anchor at its hinge.</summary>
    public static DynamicObject Cupboard(SceneObject hinge, string name, Model leafModel, float openAngle)
    {
        var leaf = hinge.Part(name);
        leaf.Tag = Tags.Wood;
        // No offset is added, so the model's own origin must lie on its hinge edge.
        leafModel.AttachTo(leaf, solid: true);
        var door = leaf.Add(new DynamicObject { Open = Sounds.CabinetOpen, Close = Sounds.CabinetClose });
        Swings(door, openAngle, seconds: 0.7f);
        return door;
    }

    /// <summary>Locked until something calls <see cref="DynamicObject.UnlockDoor"/>, or a <see cref="DynamicKey"/> is taken.</summary>
    public static DynamicObject Locked(this DynamicObject door, string hint)
    {
        door.useType = Type_Use.Locked;
        door.customText = hint;
        door.LockedTry = Sounds.DoorLocked;
        door.UnlockSound = Sounds.DoorUnlock;
        if (!door.IsDragged)
            door.Owner.Add<LockedRemark>();

        return door;
    }

    public static DynamicObject LockedWith(this DynamicObject door, int key, string hint)
    {
        // The key is an item ID, such as Items.WardKey.
        door.keyType = Type_Key.Inventory;
        door.keyID = key;
        return door.Locked(hint);
    }

    /// <summary>Nails planks across the near side of the frame. The door opens when all are off.</summary>
    public static DynamicObject Boarded(this DynamicObject door, string hint)
    {
        // Locked sets useType too, so Jammed has to be written after it; calling Locked on a
        // boarded door would undo this.
        door.Locked(hint).useType = Type_Use.Jammed;
        door.useJammedPlanks = true;
        foreach (var (index, (height, tilt)) in new[] { (0.75f, 7f), (1.25f, -9f), (1.72f, 5f) }.Index())
        {
            // The planks hang on the frame and not on the leaf, so they do not turn with it.
            // Positive Z is the near room's side, and they sit 6 cm beyond half the wall.
            var plank = door.Owner.Parent!.Part($"Plank {index + 1}", new Vector3(0, height, Room.Wall / 2 + 0.06f),
                new Vector3(0, 0, tilt));
            plank.Tag = Tags.Wood;
            Plank.AttachTo(plank, solid: true);
            plank.Add<SoundSource>();
            plank.Add(new DynamicObjectPlank { strenght = 22, woodCrack = Sounds.BreakWood });
            // Kinematic, so that gravity does not pull the plank down while it is still nailed up.
            door.Planks.Add(plank.Add(new Body { Mass = 3, IsKinematic = true }));
        }

        return door;
    }

    /// <summary>The leaf turns about its own origin. Its parent lies on the threshold and faces the near room.</summary>
    private static DynamicObject Hang(Doorway doorway, string name, DoorStyle style, bool hingedLeft)
    {
        float side = hingedLeft ? -1 : 1;
        float toMiddle = DoorStyle.Width / 2 - PivotInset;
        // Half the gap less 1 cm, but at least half a leaf. A gap of 1 gives 0.5 and a pivot at
        // -0.47, which centres the leaf; a gap of 2.02 gives 1 and a pivot at -0.97, so the leaf
        // fills one half and leaves the other for a left-hinged one.
        float jamb = MathF.Max(doorway.Gap.Width / 2 - 0.01f, DoorStyle.Width / 2);
        var frame = new SceneObject(name + " frame", doorway.Anchor) { LocalEuler = new Vector3(0, 180, 0) };
        var leaf = frame.Part(name, new Vector3(side * (PivotInset - jamb), 0.01f, 0));
        leaf.Tag = style.Leaf.SurfaceTag;
        // Smaller than the leaf, 0.96 by 2.04, which keeps it clear of the frame and the floor.
        leaf.Add(new BoxCollider
        {
            Center = new Vector3(side * toMiddle, DoorStyle.Height / 2, 0),
            Size = new Vector3(DoorStyle.Width - 0.04f, DoorStyle.Height - 0.06f, DoorStyle.Thickness),
        });
        leaf.Add<NavBlocker>();

        // The model's hinge edge is at -X, 0.03 behind a right-hand pivot. The half turn brings it
        // to +0.03 for a left-hand one, and the handle, being a child of the model, turns along.
        var look = style.Leaf.Place(leaf, new Vector3(side * toMiddle, 0, 0), new Vector3(0, hingedLeft ? 180 : 0, 0));
        DoorStyle.Handle.Place(look, new Vector3(0.43f, 1.02f, 0));
        // Only a gap that a single leaf can close gets that leaf as its portal's door.
        if (doorway.Gap.Width < 1.5f * DoorStyle.Width)
            doorway.Portal.Door = leaf;

        return leaf.Add(new DynamicObject { Open = style.Open, Close = style.Close, knobAnim = Rattle.Name });
    }

    private static void Swings(DynamicObject door, float angle, float seconds, params AnimationClip[] more)
    {
        var open = new AnimationClip("Open", seconds, c => c.Turn("", (0, 0, 0, 0), (seconds, 0, angle, 0)));
        // Closes with growing speed: halfway through, 88 degrees have become about 61, and 0 is
        // reached at seconds / 1.1, which is 1.18 of 1.3. The event comes a little earlier, at
        // 1.14, with some 5.5 degrees left.
        var close = new AnimationClip("Close", seconds, c => c
            .Turn("", time => new Vector3(0, angle * (1 - MathF.Pow(MathF.Min(1, time / seconds * 1.1f), 2)), 0))
            .Event(seconds * 0.88f, nameof(DynamicObject.DoorCloseEvent)));
        // Kinematic, since the clips turn the leaf and forces must not.
        door.Owner.Add(new Body { IsKinematic = true });
        door.m_Animation = door.Owner.Add(new ClipPlayer([open, close, .. more]));
        (door.useAnim, door.backUseAnim) = (open.Name, close.Name);
        door.Owner.Prompt(door, nameof(door.isOpened), "Close", "Open");
    }
}
