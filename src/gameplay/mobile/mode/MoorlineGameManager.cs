/*
 * Holds the scene's settings, which other components read, and sets up joystick and cursor for the
 * chosen control scheme on the first frame.
 */
namespace Sablemoor;

/// <summary>The rules of a scene of the mobile rig.</summary>
public sealed class MoorlineGameManager : Published<MoorlineGameManager>
{
    public GameType gameType;
    public ControllerType controllerType;
    public bool canJump;
    public bool showFPSHands;
    public bool blinkOnInteractableObjects = true;

    /// <summary>
    /// Without a manager the comparison is with null and yields false, so key and mouse input is
    /// the fallback.
    /// </summary>
    public static bool UsesTouch => InstanceOrNone?.controllerType == ControllerType.Mobile;

    public static void CaptureCursor(bool captured)
    {
        Cursor.Locked = captured;
        Cursor.Visible = !captured;
    }

    protected override void OnFirstFrame()
    {
        GameCanvas.Instance.Controller_Joystick.Active = UsesTouch;
        if (!UsesTouch)
            CaptureCursor(true);
    }
}
