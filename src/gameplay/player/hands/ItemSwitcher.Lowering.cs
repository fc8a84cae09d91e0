namespace Vantor.Player;

// The held item drops out of the way at a wall, and while the hands have other work.
public sealed partial class ItemSwitcher
{
    public bool detectWall;
    public LayerMask HitMask;
    public float wallHitRange;
    public SceneObject? WallHitTransform;
    public float WallHitSpeed = 5;
    public Vector3 WallHitHideWeapon;
    public Vector3 WallHitShowWeapon;

    private bool hideWeapon;
    private bool handsFreed;

    /// <summary>Lowers the held item while the hands have other work, or brings it back.</summary>
    public void FreeHands(bool free)
    {
        if (free != handsFreed && (!free || currentItem != None))
        {
            Held?.OnSwitcherWallHit(free);
            hideWeapon = handsFreed = free;
        }
    }

    private void KeepOffWalls()
    {
        if (WallHitTransform is null)
            return;

        if (detectWall && !handsFreed && currentItem != None)
        {
            SceneObject eyes = scriptManager.MainCamera.Owner;
            hideWeapon = Cast.Ray(eyes.Position, eyes.Forward, out _, wallHitRange, HitMask);
            Held?.OnSwitcherWallHit(hideWeapon);
        }

        Vector3 place = hideWeapon ? WallHitHideWeapon : WallHitShowWeapon;
        WallHitTransform.LocalPosition = Vec.MoveTowards(WallHitTransform.LocalPosition, place, WallHitSpeed * Clock.Delta);
    }
}
