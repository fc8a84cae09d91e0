/*
 * Turns the selected stack into an object in the scene and throws it forward. DropItemGround puts
 * a held item away, calls PutIntoWorld and removes the stack only if that succeeded. PutIntoWorld
 * brings back the hidden pickup through Reveal where it can, or else has Make create an object,
 * then hands it the item's ID, amount and data. Both place it at DropPoint, and Toss gives it a
 * body and the push.
 */
namespace Vantor.Systems;

public sealed partial class Inventory
{
    /// <summary>
    /// Scales the DropStrength setting: a strength of 20 gives a force of 200.
    /// </summary>
    private const float ForcePerStrength = 10;

    private SceneObject DropPos => scriptManager.Require<PlayerFunctions>().inventoryDropPos;

    /// <summary>Drops the whole selected stack: several units as one pack, a weapon with whatever is in it.</summary>
    public void DropItemGround()
    {
        if (SelectedStack is not { } stack)
            return;

        if (stack.item.IsHandItem && IsInHands(stack.item))
            itemSwitcher?.DisableItems();

        // On failure the stack stays in its slot, so a missing or unsuitable drop object does not
        // lose the item.
        if (PutIntoWorld(stack.item, stack.itemAmount, stack.data, settings.DropStrength * ForcePerStrength))
            RemoveSelectedItem(all: true);
    }

    private bool PutIntoWorld(Item item, int amount, ItemData data, float force)
    {
        // A weapon is one object whatever its amount. With 0 or 12 it still gives 1, so it passes
        // the check below and is not made a pack.
        int units = item.ItemType == ItemType.Weapon ? 1 : amount;
        if (units < 1)
        {
            Log.Error("[Inventory Drop] Cannot Instantiate World Item!");
            return false;
        }

        // Only a single unit can return as its old object. Several use the pack object, or the
        // single one if the item has no pack.
        var dropped = units > 1
            ? Make(item.ItemPackDrop ?? item.ItemDrop, " does not have InteractiveItem script")
            : Reveal(item, data) ?? Make(item.ItemDrop, " does not have InteractiveItem script!");
        if (dropped is null)
            return false;

        dropped.EnableObject();
        dropped.inventoryID = item.ID;
        dropped.itemAmount = units;
        dropped.itemData = data.Copy();
        dropped.RememberPath();
        dropped.OnInventoryItemUpdate();
        if (units > 1)
            dropped.BecomePack();

        ApplyTexture(dropped.Owner, data);
        Toss(dropped.Owner, force);
        return true;
    }

    /// <summary>Brings back the object that the item was picked up as, if that still waits hidden in this scene.</summary>
    private InteractiveItem? Reveal(Item item, ItemData data)
    {
        bool cameFromHere = data.Get<string>(InteractiveItem.SceneKey) == SceneDirector.Active.Name;
        // The path is looked up only when the item came from the active scene, as the same path
        // elsewhere could name another object.
        var source = cameFromHere && data.Get<string>(InteractiveItem.PathKey) is { } path ? Search.Named(path) : null;
        // The path alone proves little, so the object found must still be hidden, be meant for the
        // inventory and hold the same item.
        if (source?.Get<InteractiveItem>() is not { IsHidden: true, GoesIntoInventory: true } original || original.inventoryID != item.ID)
            return null;

        // One that the level does not save would be gone after the next load.
        if (SaveGameHandler.Instance.GetSaveableType(source) != SaveGameHandler.SaveableType.Constant)
            return null;

        original.Detach();
        (source.Position, source.Rotation) = (DropPoint(), DropPos.Rotation);
        return original;
    }

    private InteractiveItem? Make(ObjectReference? reference, string complaint)
    {
        if (reference is null)
        {
            Log.Error("[Inventory Drop] Cannot instantiate item!");
            return null;
        }

        var made = SaveGameHandler.Instance.InstantiateSaveableReference(reference, DropPoint(), DropPos.Euler);
        if (made.Get<InteractiveItem>() is not { } worldItem)
        {
            Log.Error("[Inventory Drop] " + made.Name + complaint);
            // The object is already in the scene and known to the save handler by now, so it is
            // taken out through that handler.
            SaveGameHandler.Instance.RemoveSaveableObject(made, destroy: true, forceDestroy: true);
            return null;
        }

        worldItem.disableType = InteractiveItem.DisableType.Destroy;
        return worldItem;
    }

    /// <summary>The player's drop point, pulled back if a wall stands before it.</summary>
    private Vector3 DropPoint()
    {
        const float Clearance = 0.25f;
        var point = DropPos.Position;
        var ray = new Ray(Eye.Position, (point - Eye.Position).Normalized());
        // The ray reaches Clearance past the drop point, so a wall just behind it counts too. With
        // the point 1 from the eye, the reach is 1.25: a hit at 0.8 puts the object at 0.55, and a
        // hit at 0.1 puts it at the eye, since the distance is not allowed below 0.
        float reach = Vector3.Distance(point, Eye.Position) + Clearance;
        bool blocked = Cast.Ray(ray, out var hit, reach, scriptManager.Require<InteractManager>().cullLayers);
        return blocked ? ray.Origin + ray.Direction * MathF.Max(0, hit.Distance - Clearance) : point;
    }

    private void Toss(SceneObject dropped, float force)
    {
        PlayerContact.Ignore(dropped, true);
        // A trigger would fall through the floor, so the collider is made solid before the push.
        dropped.Get<Collider>()?.IsTrigger = false;
        // The push needs a body, so an object without one is given it here.
        if (dropped.Get<Body>() is null)
        {
            Log.Info($"[Inventory Drop] Rigidbody component added to {dropped.Name}!");
            dropped.Add<Body>();
        }

        dropped.Require<Body>().AddForce(Eye.Forward * force);
    }

    private void ApplyTexture(SceneObject worldItem, ItemData data)
    {
        // Without a path in the data, or with one the database does not know, the object keeps its
        // own texture.
        if (data.Get<string>(ITEM_PATH) is { } path && inventoryDatabase.Textures.TryGetValue(path, out var texture))
            worldItem.GetInChildren<MeshView>()?.Material.SetTexture("_MainTex", texture);
    }
}
