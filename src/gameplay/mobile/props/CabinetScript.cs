/*
 * Keeps the stored item out of reach from the first frame and frees it when the cabinet is opened.
 */
namespace Sablemoor;

/// <summary>A cabinet, which opens once.</summary>
public sealed class CabinetScript : Component
{
    public bool isOpened;
    public SceneObject? itemInCabinet;

    public void Open()
    {
        // Nothing here resets the flag, so repeated calls neither replay the clip nor free the
        // item again.
        if (isOpened)
            return;
        isOpened = true;
        AudioManager.Instance.Play_Audio_Cabinet_Open();
        StoredItem.FreeShortly(this, itemInCabinet);
        Require<ClipPlayer>().Play("Open");
        Require<SphereCollider>().Enabled = false;
    }

    protected override void OnFirstFrame() => StoredItem.SetReachable(itemInCabinet, false);
}
