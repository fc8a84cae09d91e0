/*
 * Sets furniture in a scene and makes it hold items. Stand() places a solid model, and Make()
 * turns such an object into a searchable container with its starting stock; the hamper and the
 * pantry are one call inside the other. The trunk shares only Stand(), as its fixed container is
 * given no stock or space here.
 */
namespace Sablemoor.Content;

/// <summary>Things that hold items.</summary>
public static class Containers
{
    /// <summary>Opens the carried bag.</summary>
    public static InventoryFixedContainer Trunk(SceneObject? parent, Vector3 position, float yaw = 0)
    {
        var trunk = Stand(Furniture.Trunk, parent, position, yaw);
        trunk.Add(new UIObjectInfo { ObjectTitle = "Trunk", UseText = "Open" });
        return trunk.Add(new InventoryFixedContainer { ContainerName = "Trunk", OpenSound = Sounds.ChestOpen });
    }

    public static InventoryContainer Hamper(
        SceneObject? parent, Vector3 position, float yaw, string name, params (int Item, int Amount)[] stock) =>
        Make(Stand(Furniture.Hamper, parent, position, yaw), name, space: 6, stock);

    /// <summary>
    /// Sits at the parent's origin without a turn, so the parent must already mark the spot.
    /// </summary>
    public static InventoryContainer Pantry(SceneObject parent, params (int Item, int Amount)[] stock) =>
        Make(Stand(Furniture.Pantry, parent, Vector3.Zero, 0), "Pantry", space: 6, stock);

    /// <summary>Turns an object that has a collider into a container.</summary>
    public static InventoryContainer Make(SceneObject target, string name, int space, params (int Item, int Amount)[] stock)
    {
        // Replaces whatever layer the target had.
        target.Layer = Layers.Interact;
        target.Add(new UIObjectInfo { ObjectTitle = name, UseText = "Search" });
        // Each pair becomes one starting item, in the order given; no pairs make an empty
        // container.
        return target.Add(new InventoryContainer
        {
            containerName = name,
            containerSpace = space,
            OpenSound = Sounds.CabinetOpen,
            startingItems = [.. stock.Select(entry => new InventoryContainer.StartingItem(entry.Item, entry.Amount))],
        });
    }

    private static SceneObject Stand(Model model, SceneObject? parent, Vector3 position, float yaw)
    {
        var placed = Pickups.Create(model.Name, parent, position, yaw);
        placed.Tag = model.SurfaceTag;
        // Solid, which supplies the collider that Make() counts on.
        model.AttachTo(placed, solid: true);
        return placed;
    }
}
