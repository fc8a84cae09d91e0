/*
 * Makes doors, drawers, cabinets and chests that open by animation clips. For containers, AsProp
 * attaches the model, trigger, ItemScript and glow, and then a clip player and the container's own
 * script are added. Each fill function receives the child object that marks the item's place, and
 * the script keeps what it returns. Doors are put together in HangLeaf instead, because a leaf
 * hangs from its hinge and blocks the way.
 */
namespace Sablemoor.Content;

// Doors and containers. A key of 0 means that there is no lock.
public static partial class Props
{
    private static readonly Color DoorGlow = Color.Hex(0x443C30);

    private static readonly AnimationClip LeftSwing = Swing(DoorScript.LeftClip, 0, -98);
    private static readonly AnimationClip RightSwing = Swing(DoorScript.RightClip, 0, 98);
    private static readonly AnimationClip LidUp = Swing("Chest_Cover_Open", -85, 0);
    /// <summary>
    /// The clip player sits on the cabinet, so the path has to match the name of the door below it.
    /// The other swings turn the player's own object.
    /// </summary>
    private static readonly AnimationClip CabinetSwing = Swing("Open", 0, 115, "Cabinet door");
    /// <summary>
    /// Opening ends at 0.34, where closing begins. Change both clips together, or the drawer jumps.
    /// </summary>
    private static readonly AnimationClip DrawerOut = new("DrawerOpen", 0.5f, clip => clip.Move("", (0, 0, 0, 0), (0.5f, 0, 0, 0.34f)));
    private static readonly AnimationClip DrawerIn = new("DrawerClose", 0.4f, clip => clip.Move("", (0, 0, 0, 0.34f), (0.4f, 0, 0, 0)));

    /// <summary>One leaf or two, as the gap needs, opening away from the room that made the doorway.</summary>
    public static void HangDoor(this Doorway doorway, string name, int key = 0)
    {
        // The portal is given the left leaf only. A gap of exactly 1.5 still gets a single leaf; a
        // wider one gets a second with the same key.
        doorway.Portal.Door = HangLeaf(doorway, name, key, left: true);
        if (doorway.Gap.Width > 1.5f)
            HangLeaf(doorway, name + ", right leaf", key, left: false);
    }

    /// <param name="fill">Makes the item that lies inside from an empty object.</param>
    public static SceneObject AsDrawer(this SceneObject bay, string name, int key, Func<SceneObject, SceneObject> fill)
    {
        // AsProp must come first, since it attaches the furniture that holds the "Inside" child
        // searched for below.
        var drawer = bay.AddChild(name).AsProp(ItemType.Drawer, Furniture.Drawer, Vector3.Zero, reach: 0.8f, BrightGlow);
        drawer.Add(new ClipPlayer(DrawerOut, DrawerIn));
        drawer.Add(new DrawerScript { isLocked = key != 0, KeyID_ToOpen = key, itemInDrawer = fill(drawer.FindChild("Inside")!) });
        return drawer;
    }

    public static SceneObject AsCabinet(this SceneObject spot, Func<SceneObject, SceneObject> fill)
    {
        spot.AsProp(ItemType.Cabinet, Furniture.Cabinet, Vec.Up, reach: 1, FaintGlow, solid: true);
        Furniture.CabinetDoor.Place(spot.FindChild("Door"));
        spot.Add(new ClipPlayer(CabinetSwing));
        spot.Add(new CabinetScript { itemInCabinet = fill(spot.FindChild("Shelf")!) });
        return spot;
    }

    public static SceneObject AsChest(this SceneObject spot, Func<SceneObject, SceneObject> fill)
    {
        spot.AsProp(ItemType.Chest, PropModels.Chest, Vec.Up * 0.5f, reach: 1.1f, BrightGlow, solid: true);
        var lid = PropModels.ChestLid.Place(spot, new Vector3(0, 0.46f, -0.28f));
        lid.Add(new ClipPlayer(LidUp));
        // Needs the trigger from AsProp, and must itself exist before the lock dial can be made
        // for it.
        var chest = spot.Add(new ChestScript
        {
            Cover = lid,
            collider = spot.Require<SphereCollider>(),
            itemInChest = fill(spot.FindChild("Inside")!),
        });
        spot.Require<ItemScript>().Lock = LockDial.For(chest);
        return spot;
    }

    private static SceneObject HangLeaf(Doorway doorway, string name, int key, bool left)
    {
        // The leaf's origin is its hinge, and the sign mirrors everything for the right side. In a
        // gap of 2, the hinges stand 0.99 either side of the centre, and each leaf, 1 wide,
        // reaches 0.01 past the middle, so no slit is left.
        float side = left ? 1 : -1;
        var middle = new Vector3(side * 0.5f, 1.05f, 0);
        var leaf = new SceneObject(name, doorway.Anchor)
        {
            Layer = Layers.Interact,
            LocalPosition = Vec.Left * side * (doorway.Gap.Width / 2 - 0.01f),
        };
        // The half turn makes the right leaf's model extend from its hinge towards the middle,
        // where its colliders already are.
        PropModels.Door.Place(leaf, euler: new Vector3(0, left ? 0 : 180, 0));
        // As thick as the wall, which keeps a demon on the other side out of reach.
        leaf.Add(new BoxCollider { Center = middle, Size = new Vector3(1, 2.1f, Room.Wall) });
        leaf.Add(new SphereCollider { IsTrigger = true, Center = middle, Radius = 0.85f });
        leaf.Add(new ClipPlayer(left ? LeftSwing : RightSwing));
        leaf.Add(new DoorScript { leftDoor = left, isLocked = key != 0, KeyID_ToOpen = key, giveLockMessage = true });
        leaf.Add(new ItemScript { itemType = ItemType.Door });
        leaf.Add<NavBlocker>();
        leaf.Add<ShakableObject>();
        leaf.Blink(DoorGlow);
        return leaf;
    }

    /// <summary>
    /// Turns from shut to the given pitch and yaw in 0.9 seconds. The clip's name must be the one
    /// that the opening script plays.
    /// </summary>
    private static AnimationClip Swing(string name, float pitch, float yaw, string path = "") =>
        new(name, 0.9f, clip => clip.Turn(path, (0, 0, 0, 0), (0.9f, pitch, yaw, 0)));
}
