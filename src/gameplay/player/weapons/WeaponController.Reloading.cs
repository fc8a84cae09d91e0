/*
 * Fills the magazine from the spare rounds. ReloadOnRequest starts a routine through BeginReload;
 * the routine waits for the animator's states, moves rounds with TakeBullet and ends in GetReady,
 * which clears isReloading. Two such routines would load side by side, so the one held in
 * reloading is stopped before another starts.
 */
namespace Vantor.Player;

public sealed partial class WeaponController
{
    private Routine? reloading;
    private bool isReloading;
    private bool interruptReload;

    /// <summary>The last shot emptied the magazine, so closing a reload also chambers a round.</summary>
    private bool isEmpty;

    private int MissingBullets => bulletSettings.bulletsPerMag - bulletSettings.bulletsInMag;

    private void ReloadOnRequest()
    {
        if (reloadControl && !isReloading && carryingBullets > 0 && MissingBullets > 0)
            BeginReload();
    }

    private void BeginReload()
    {
        isReloading = true;
        reloading?.Stop();
        reloading = Run(weaponType == WeaponType.Semi ? ChangeMagazine() : LoadShellByShell());
        if (audioSettings.reloadSound == ReloadSound.Script)
            audioSource.PlayOneShot(audioSettings.soundReload, audioSettings.volumeReload);
    }

    private IEnumerator<Wait> ChangeMagazine()
    {
        yield return Wait.For(PlayState(animationSettings.reloadAnim, "Reload"));
        // With 3 of 10 in the magazine and 4 spare, keeping them gives 7 and not keeping them
        // gives 4. If not one bullet can be taken, the old count stays.
        int kept = bulletSettings.keepReloadMagBullets ? bulletSettings.bulletsInMag : 0;
        int taken = 0;
        while (kept + taken < bulletSettings.bulletsPerMag && TakeBullet())
            bulletSettings.bulletsInMag = kept + ++taken;

        GetReady();
    }

    private IEnumerator<Wait> LoadShellByShell()
    {
        yield return Wait.For(PlayState(animationSettings.beforeReloadAnim, "Before"));
        while (MissingBullets > 0 && carryingBullets > 0)
        {
            // The round is moved only after its animation, so an interruption before that neither
            // loads nor spends it.
            yield return Wait.For(PlayState(animationSettings.reloadAnim, "Insert"));
            bulletSettings.bulletsInMag += TakeBullet() ? 1 : 0;
        }

        yield return Wait.For(CloseBreech());
    }

    private void InterruptReload()
    {
        // Makes PullTrigger leave the closing alone; otherwise a held trigger would start it
        // afresh in each frame.
        interruptReload = true;
        reloading?.Stop();
        reloading = Run(CloseBreech());
    }

    private IEnumerator<Wait> CloseBreech()
    {
        // Drops a trigger still pending, which could lead the animator back into loading.
        ResetReloadTriggers();
        weaponAnim.SetTrigger(isEmpty ? animationSettings.afterReloadEmptyAnim : animationSettings.afterReloadAnim);
        yield return Wait.Until(() => stateName == "After");
        ResetReloadTriggers();
        yield return Wait.Seconds(stateTime);
        GetReady();
    }

    private void ResetReloadTriggers()
    {
        weaponAnim.ResetTrigger(animationSettings.beforeReloadAnim);
        weaponAnim.ResetTrigger(animationSettings.reloadAnim);
        weaponAnim.ResetTrigger(animationSettings.afterReloadAnim);
        weaponAnim.ResetTrigger(animationSettings.afterReloadEmptyAnim);
    }

    /// <summary>Asks at the moment of loading, since the ammunition may be spread over stacks or have been dropped meanwhile.</summary>
    private bool TakeBullet()
    {
        MirrorInventory();
        if (carryingBullets <= 0)
            return false;

        // Counts when there is no inventory; with one, MirrorInventory below reads the amount
        // afresh.
        carryingBullets--;
        inventory?.RemoveItemAmount(inventorySettings.bulletsID, 1);
        MirrorInventory();
        return true;
    }
}
