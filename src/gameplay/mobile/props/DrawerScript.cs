/*
 * Slides a drawer open and shut and makes its item reachable once opened. Opening has to pass the
 * pause between tries and the lock.
 */
namespace Sablemoor;

public sealed class DrawerScript : LockableProp
{
    public SceneObject? itemInDrawer;

    public void Interact()
    {
        // Closing skips both checks, so an open drawer can be shut at once, even if it is marked
        // as locked.
        if (isOpened)
        {
            Slide(open: false);
        }
        else if (BeginTry() && (!isLocked || TryKey(explainFailure: true)))
        {
            Slide(open: true);
            StoredItem.FreeShortly(this, itemInDrawer);
        }
    }

    protected override void OnFirstFrame() => StoredItem.SetReachable(itemInDrawer, false);

    private void Slide(bool open)
    {
        isOpened = open;
        AudioManager.Instance.Play_Audio_Drawer_Open();
        Require<ClipPlayer>().Play(open ? "DrawerOpen" : "DrawerClose");
    }
}
