namespace Vantor.Systems;

public sealed partial class Inventory
{
    private const float ForcePerStrength = 10;

    /// <summary>Drops the whole selected stack: several units as one pack, a weapon with whatever is in it.</summary>
    public void DropItemGround()
    {
        if (SelectedStack is { } stack && PutIntoWorld(stack.item, stack.itemAmount, stack.data, settings.DropStrength * ForcePerStrength))
        {
            RemoveSelectedItem(true);
        }
    }

    private bool PutIntoWorld(Item item, int amount, ItemData data, float force)
    {
        int units = item.ItemType == ItemType.Weapon ? 1 : amount;
        if (units < 1)
        {
            Log.Error("[Inventory Drop] Cannot Instantiate World Item!");
            return false;
        }

        if ((units > 1 ? MakePack(item, units) : Reveal(item, data) ?? Make(item.ItemDrop)) is not { } dropped)
        {
            return false;
        }

        dropped.EnableObject();
        dropped.inventoryID = item.ID;
        dropped.itemAmount = units;
        dropped.itemData = data.Copy();
        dropped.RememberPath();
        dropped.OnInventoryItemUpdate();
        ApplyTexture(dropped.Owner, data);
        Toss(dropped.Owner, force);
        return true;
    }

    /// <summary>Brings back the object that the item was picked up as, if that still waits hidden in this scene.</summary>
    private InteractiveItem? Reveal(Item item, ItemData data)
    {
        bool cameFromHere = data.Get<string>(InteractiveItem.SceneKey) == SceneDirector.Active.Name;
        var source = cameFromHere && data.Get<string>(InteractiveItem.PathKey) is { } path ? Search.Named(path) : null;
        if (source?.Get<InteractiveItem>() is not { IsHidden: true, GoesIntoInventory: true } original || original.inventoryID != item.ID)
        {
            return null;
        }

        // One that the level does not save would be gone after the next load.
        if (SaveGameHandler.Instance.GetSaveableType(source) != SaveGameHandler.SaveableType.Constant)
        {
            return null;
        }

        source.SetParent(null);
        (source.Position, source.Rotation) = (DropPoint(), Eye.Root.Rotation);
        original.isChild = false;
        return original;
    }

    private InteractiveItem? MakePack(Item item, int units)
    {
        var pack = Make(item.ItemPackDrop ?? item.ItemDrop);
        pack?.examineTitle = string.Format("{0}x {1}", units, item.Title);
        pack?.useItemTitle = false;
        pack?.itemType = InteractiveItem.ItemType.InventoryItem;
        return pack;
    }

    private InteractiveItem? Make(ObjectReference? reference)
    {
        if (reference is null)
        {
            Log.Error("[Inventory Drop] Cannot instantiate item!");
            return null;
        }

        var made = SaveGameHandler.Instance.InstantiateSaveableReference(reference, DropPoint(), Eye.Root.Euler, "");
        if (made.Get<InteractiveItem>() is not { } worldItem)
        {
            Log.Error($"[Inventory Drop] {made.Name} does not have InteractiveItem script!");
            SaveGameHandler.Instance.RemoveSaveableObject(made, true, true);
            return null;
        }

        worldItem.disableType = InteractiveItem.DisableType.Destroy;
        return worldItem;
    }

    /// <summary>The player's drop point, pulled back if a wall stands before it.</summary>
    private Vector3 DropPoint()
    {
        const float Clearance = 0.25f;
        var point = scriptManager.Require<PlayerFunctions>().inventoryDropPos.Position;
        var ray = new Ray(Eye.Position, (point - Eye.Position).Normalized());
        float reach = Vector3.Distance(point, Eye.Position) + Clearance;
        bool blocked = Cast.Ray(ray, out var hit, reach, scriptManager.Require<InteractManager>().cullLayers);
        return blocked ? ray.Origin + ray.Direction * MathF.Max(0, hit.Distance - Clearance) : point;
    }

    private void Toss(SceneObject dropped, float force)
    {
        PlayerContact.Ignore(dropped, true);
        dropped.Get<Collider>()?.IsTrigger = false;
        if (dropped.Get<Body>() is null)
        {
            Log.Info($"[Inventory Drop] Rigidbody component added to {dropped.Name}!");
            dropped.Add<Body>();
        }

        dropped.Require<Body>().AddForce(Eye.Forward * force);
    }

    private void ApplyTexture(SceneObject worldItem, ItemData data)
    {
        if (data.Get<string>(ITEM_PATH) is { } path && inventoryDatabase.Textures.TryGetValue(path, out var texture))
        {
            worldItem.GetInChildren<MeshView>()?.Material.SetTexture("_MainTex", texture);
        }
    }
}
