namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    private const int BeginForcedLock = 1;
    private const int EndForcedLock = 2;

    public float consoleCursorSpeed = 7;

    private bool playerLocked;
    private int oldBlurLevel;

    /// <summary>The one switch for the player's movement, look and interaction, the cursor and the blur.</summary>
    /// <param name="BlurLevel">1 is the main camera, 2 the arms camera, 3 both; 0 leaves the blur alone.</param>
    /// <param name="ForceLockLevel">1 begins a lock that other calls cannot lift, 2 ends it.</param>
    public void LockPlayerControls(
        bool Controller, bool Interact, bool CursorVisible,
        int BlurLevel = 0, bool BlurEnable = false, bool ResetBlur = false, int ForceLockLevel = 0)
    {
        playerLocked &= ForceLockLevel != EndForcedLock;
        if (!playerLocked)
        {
            SetControls(Controller && !isDeadPanelShown, Interact && !isDeadPanelShown);
        }

        ShowCursor((CursorVisible || isDeadPanelShown) && !isGamepad);
        if (BlurLevel > 0 && playerLocked && !BlurEnable)
        {
            SetBlur(true, oldBlurLevel, true);
        }
        else if (BlurLevel > 0)
        {
            SetBlur(BlurEnable, BlurLevel, BlurEnable && ResetBlur);
        }

        if (ForceLockLevel == BeginForcedLock)
        {
            playerLocked = true;
            oldBlurLevel = BlurLevel;
        }
    }

    public void LockScript<T>(bool enabled)
        where T : Component
    {
        if (!scriptManager.TryGetC<T>(out var script))
        {
            throw new NullReferenceException($"[LockScript] Could not find \"{typeof(T).Name}\" script!");
        }

        script.Enabled = enabled;
    }

    public void ShowCursor(bool state)
    {
        Cursor.Visible = state || (isDeadPanelShown && !isGamepad);
        Cursor.Locked = !Cursor.Visible;
    }

    public void ShowConsoleCursor(bool state)
    {
        userInterface.ConsoleCursor?.Owner.Active = state;
        userInterface.ConsoleCursor?.Widget.LocalPosition = Vector2.Zero;
    }

    public void MoveConsoleCursor(Vector2 movement)
    {
        if (userInterface.ConsoleCursor is { Owner.Active: true, Widget: var cursor })
        {
            cursor.ScreenPosition = Vector2.Clamp(cursor.ScreenPosition + movement * consoleCursorSpeed, default, Viewport.Size);
        }
    }

    private void SetControls(bool controller, bool interact)
    {
        m_PlayerObj.Require<PlayerController>().isControllable = controller;
        scriptManager.C<PlayerFunctions>()?.Enabled = controller;
        scriptManager.C<DynamicObjectController>()?.Enabled = controller;
        scriptManager.ScriptGlobalState = controller;
        LockScript<MouseLook>(controller);
        scriptManager.C<InteractManager>()?.inUse = !interact;
    }
}
