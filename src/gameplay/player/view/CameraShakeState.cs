/*
 * Names the phases that CameraShakeInstance.CurrentState tells apart.
 */
namespace Vantor.Player;

public enum CameraShakeState
{
    FadingIn,
    FadingOut,
    Sustained,
    Inactive,
}
