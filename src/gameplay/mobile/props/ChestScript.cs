/*
 * Keeps the stored item out of reach from the first frame, until Open lifts the cover and releases
 * it at once.
 */
namespace Sablemoor;

/// <summary>A chest, which its <see cref="LockManager"/> opens.</summary>
public sealed class ChestScript : Component
{
    public bool isOpened;
    public SceneObject Cover = null!;
    public Collider collider = null!;
    public SceneObject? itemInChest;

    internal void Open()
    {
        collider.Enabled = false;
        isOpened = true;
        AudioManager.Instance.Play_TreasureOpen();
        // The clip player sits on the cover, not on the chest itself.
        Cover.Require<ClipPlayer>().Play("Chest_Cover_Open");
        StoredItem.SetReachable(itemInChest, true);
    }

    protected override void OnFirstFrame() => StoredItem.SetReachable(itemInChest, false);
}
