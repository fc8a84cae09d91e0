/*
 * Moves the weapon between hip and aim, and passes its zoom values to PlayerFunctions, which zooms
 * the cameras itself. Aim runs from OnFrame, while SetZoomFOV is called as the weapon is taken up
 * or lowered.
 */
namespace Vantor.Player;

public sealed partial class WeaponController
{
    private Vector3 hipPosition;
    private bool isAiming;

    /// <summary>Hands the zoom this weapon's values, or gives it back its own.</summary>
    public void SetZoomFOV(bool useDefault)
    {
        if (useDefault)
        {
            playerFunctions.ResetDefaults();
            playerFunctions.wallHit = false;
            ShowZooming(false);
        }
        else
        {
            playerFunctions.ZoomFOV = aimingSettings.zoomFOV;
            playerFunctions.ZoomSmooth = aimingSettings.zoomFOVSmooth;
            playerFunctions.UnzoomSmooth = aimingSettings.unzoomFOVSmooth;
        }
    }

    private void Aim()
    {
        // With enableAiming off, zooming still hides the crosshair, but the weapon stays at the
        // hip.
        bool zooming = zoomControl && !isReloading && playerFunctions.zoomEnabled;
        SetAiming(zooming && aimingSettings.enableAiming);
        ShowZooming(zooming);
        Vector3 distVector = isAiming ? aimingSettings.aimPosition : hipPosition;
        weaponRoot.LocalPosition = Vec.Lerp(weaponRoot.LocalPosition, distVector, aimingSettings.aimSpeed * Clock.Delta);
    }

    private void SetAiming(bool aiming)
    {
        isAiming = aiming;
        playerController.steadyArms = aiming && aimingSettings.steadyAim;
    }

    private void ShowZooming(bool zooming)
    {
        // After zooming ends, the flag lets one more write through to bring the crosshair back;
        // later frames leave it alone, so other code may hide it.
        if (gameManager is not null && (zooming || gameManager.isWeaponZooming))
        {
            gameManager.userInterface.Crosshair.Enabled = !zooming;
            gameManager.isWeaponZooming = zooming;
        }
    }
}
