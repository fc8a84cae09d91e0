/*
 * Builds level objects that the player can take, examine or heal from. Place, Backpack, Curio and
 * Note pass through Rest, which creates the object and lifts it by half its model's height, then
 * Show, which adds collider and mesh, then Examinable, which adds the InteractiveItem that they go
 * on to adjust. FirstAid shares that body but carries a Heal in place of the InteractiveItem.
 * MakeDropped is handed an object that already exists, so it skips Rest and calls Show itself.
 */
namespace Sablemoor.Content;

/// <summary>
/// Puts things to take and examine into a level. A position is the point, in the parent's space, that the thing rests on.
/// </summary>
public static partial class Pickups
{
    // Small things collide as something larger, or the crosshair would never find them.
    private static readonly Vector3 SmallestTarget = new(0.11f, 0.025f, 0.11f);

    /// <param name="amount">0 gives what one such pick-up usually holds.</param>
    public static InteractiveItem Place(int item, SceneObject? parent, Vector3 position, float yaw = 0, int amount = 0)
    {
        // The number must have an entry in the database's kinds, which supplies the look, title,
        // sound and usual amount.
        var kind = ItemDatabase.Kinds[item];
        var pickup = Describe(Rest(kind.Look, parent, position, yaw), kind);
        pickup.itemAmount = amount > 0 ? amount : kind.Amount;
        return pickup;
    }

    public static InteractiveItem Backpack(SceneObject? parent, Vector3 position, float yaw = 0)
    {
        var backpack = Examinable(Rest(ItemModels.Backpack, parent, position, yaw), ItemModels.Backpack, "Backpack");
        backpack.itemType = InteractiveItem.ItemType.BackpackExpand;
        backpack.disableType = InteractiveItem.DisableType.DisableRenderer;
        // Tied to the inventory's column count, so the gain follows when the grid is made wider or
        // narrower.
        backpack.invExpandAmount = InventoryScreen.Columns;
        backpack.messageType = InteractiveItem.MessageType.Message;
        backpack.titleOrMsg = "The backpack gives you more room";
        backpack.pickupSound = Sounds.Zip;
        return backpack;
    }

    /// <summary>A tin that heals on the spot. It is not saved, so keep it to levels without saves.</summary>
    public static Heal FirstAid(SceneObject? parent, Vector3 position, float yaw = 0)
    {
        var tin = Rest(ItemModels.FirstAid, parent, position, yaw);
        tin.Add(new UIObjectInfo { ObjectTitle = "First aid", UseText = "Heal" });
        return tin.Add(new Heal { HealAmout = 40, HealSound = Sounds.Heal });
    }

    /// <summary>Something that can only be picked up, turned and put back.</summary>
    public static InteractiveItem Curio(Model model, SceneObject? parent, Vector3 position, float yaw, string title)
    {
        var look = new ItemLook(model);
        return Examinable(Rest(look, parent, position, yaw), look, title);
    }

    public static InteractiveItem Note(SceneObject? parent, Vector3 position, float yaw, string title, string text)
    {
        var look = ItemModels.Note(title);
        var note = Examinable(Rest(look, parent, position, yaw), look, title);
        note.examineType = InteractiveItem.ExamineType.Paper;
        // Replaces the distances that Examinable worked out from the model's size, so that paper
        // is held at the same reading distance whatever its mesh.
        note.examineDistance = new MinMaxValue(0.25f, 0.5f, 0.34f);
        note.paperText = $"{title}\n\n{text}";
        note.paperFontSize = 31;
        // The text's length picks the sound, so the same note rustles alike each time: 10
        // characters with 3 sounds give index 1. At least one paper sound must exist, or the
        // remainder divides by zero.
        note.examineSound = Sounds.Paper[text.Length % Sounds.Paper.Length];
        return note;
    }

    /// <summary>Runs the action when the item is first taken. It is not run again on loading, so save whatever it changes.</summary>
    public static InteractiveItem OnTaken(this InteractiveItem item, Action action)
    {
        // An ItemEvent that is already there is reused, so several calls on one item add their
        // actions to the same event.
        var taken = item.Get<ItemEvent>() ?? item.Owner.Add<ItemEvent>();
        taken.InteractEvent.Add(action);
        taken.InteractEvent.Add(() => taken.eventExecuted = true);
        return item;
    }

    /// <summary>
    /// The root keeps its own name and place, and the amount is the kind's own. Unlike placed
    /// items, these get a Body to fall with and the Destroy disable type.
    /// </summary>
    internal static void MakeDropped(SceneObject root, ItemKind kind)
    {
        Show(root, kind.Look);
        var item = Describe(root, kind);
        item.itemAmount = kind.Amount;
        item.disableType = InteractiveItem.DisableType.Destroy;
        root.Add(new Body { AngularDrag = 2 });
    }

    /// <summary>An object with a path of its own. Without a parent, its place tells it from its namesakes.</summary>
    internal static SceneObject Create(string name, SceneObject? parent, Vector3 position, float yaw)
    {
        // The fallback counts in hundredths and cuts off the rest: (1.25, 0, -3.5) ends the name
        // with "125 0 -350". Parentless namesakes whose cut numbers agree would get the same name.
        string unique = parent?.FreeName(name) ?? $"{name} {(int)(position.X * 100)} {(int)(position.Y * 100)} {(int)(position.Z * 100)}";
        return new SceneObject(unique, parent) { Layer = Layers.Interact, LocalPosition = position, LocalEuler = new Vector3(0, yaw, 0) };
    }

    /// <summary>
    /// Extents are half the size, so a model 0.2 high has its origin put 0.101 above the point.
    /// This relies on the mesh being centred on its origin; the last 0.001 keeps it from touching
    /// the surface.
    /// </summary>
    private static SceneObject Rest(ItemLook look, SceneObject? parent, Vector3 position, float yaw) =>
        Show(Create(look.Model.Name, parent, position + Vec.Up * (look.Resting.Bounds.Extents.Y + 0.001f), yaw), look);

    private static SceneObject Show(SceneObject target, ItemLook look)
    {
        var size = look.Resting.Bounds.Size;
        var padded = Vector3.Max(size, SmallestTarget);
        target.Layer = Layers.Interact;
        // Padding grows upwards only. A mesh 0.01 high gets a box 0.025 high with its centre
        // raised by 0.0075, so the box's underside stays level with the mesh's and does not sink
        // into the surface.
        target.Add(new BoxCollider { Size = padded, Center = Vec.Up * (padded.Y - size.Y) / 2 });
        target.Add(new MeshView(look.Resting.Mesh, look.Resting.Materials));
        target.Add<Noticeable>();
        return target;
    }

    private static InteractiveItem Examinable(SceneObject target, ItemLook look, string title)
    {
        // The viewing distance grows with the box's diagonal: 0.2 gives 0.27, with limits of about
        // 0.2 and 0.38. Diagonals under about 0.14 fall back to 0.19, which keeps tiny things from
        // being held too close.
        float distance = MathF.Max(0.19f, look.Resting.Bounds.Size.Length() * 1.35f);
        return target.Add(new InteractiveItem
        {
            itemType = InteractiveItem.ItemType.OnlyExamine,
            examineType = InteractiveItem.ExamineType.Object,
            examineRotate = InteractiveItem.ExamineRotate.Both,
            examineDistance = new MinMaxValue(distance * 0.75f, distance * 1.4f, distance),
            examineTitle = title,
            examineSound = Sounds.PickUp,
            interactShowTitle = true,
            faceCamera = true,
            faceRotation = look.Facing,
        });
    }

    private static InteractiveItem Describe(SceneObject target, ItemKind kind)
    {
        var item = Examinable(target, kind.Look, kind.Record.Title);
        // Overwrites the OnlyExamine type from Examinable, which would leave the item impossible
        // to take.
        item.itemType = kind.IsHandItem ? InteractiveItem.ItemType.SwitcherItem : InteractiveItem.ItemType.InventoryItem;
        item.disableType = InteractiveItem.DisableType.DisableRenderer;
        item.inventoryID = kind.Record.ID;
        item.switcherID = kind.Record.itemSettings.useSwitcherID;
        // Each pick-up gets a collection of its own, so adding to one does not change the kind's.
        item.itemCustomData = [.. kind.Data];
        item.useInvTitle = item.useItemTitle = true;
        item.autoSwitch = kind.IsHandItem;
        item.autoShortcut = kind.Tips.Any(tip => tip.Action == InteractiveItem.MessageTip.BoundShortcut);
        item.pickupSound = kind.Sound;
        // A kind without tips has no hint to show, so its name is announced instead.
        item.messageType = kind.Tips.Length > 0 ? InteractiveItem.MessageType.PickupHint : InteractiveItem.MessageType.ItemName;
        item.messageTips = [.. kind.Tips.Select(tip => new InteractiveItem.MessageTip { InputAction = tip.Action, Message = tip.Effect })];
        item.messageTime = 4;
        return item;
    }
}
