/*
 * Decides who has the controls, the cursor and the blur. LockPlayerControls passes the controls to
 * SetControls, the cursor to ShowCursor and the blur to SetBlur. playerLocked and oldBlurLevel
 * carry a forced lock from the call that begins it to the one that ends it, while isDeadPanelShown
 * overrides what callers ask for.
 */
namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    public float consoleCursorSpeed = 7;

    private bool playerLocked;
    private int oldBlurLevel;

    /// <summary>The one switch for the player's movement, look and interaction, the cursor and the blur.</summary>
    /// <param name="BlurLevel">One of <see cref="BlurLevels"/>.</param>
    /// <param name="ForceLockLevel">One of <see cref="ForcedLock"/>.</param>
    public void LockPlayerControls(
        bool Controller, bool Interact, bool CursorVisible,
        int BlurLevel = BlurLevels.Unchanged, bool BlurEnable = false, bool ResetBlur = false, int ForceLockLevel = ForcedLock.Unchanged)
    {
        // Ending the lock comes first, so that the same call can hand the controls back.
        playerLocked &= ForceLockLevel != ForcedLock.End;
        if (!playerLocked)
            SetControls(Controller && !isDeadPanelShown, Interact && !isDeadPanelShown);

        ShowCursor((CursorVisible || isDeadPanelShown) && !isGamepad);
        // Under a forced lock, a request to stop blurring brings back the lock's own blur. If the
        // lock began with MainCamera (1) and a menu then blurred Both (3), closing the menu keeps
        // the main camera's blur on, and Reset turns the arms camera's off.
        if (BlurLevel > BlurLevels.Unchanged && playerLocked && !BlurEnable)
            SetBlur(true, oldBlurLevel, Reset: true);
        else if (BlurLevel > BlurLevels.Unchanged)
            SetBlur(BlurEnable, BlurLevel, BlurEnable && ResetBlur);

        // Begin comes last, because playerLocked would otherwise stop this very call from setting
        // the controls.
        if (ForceLockLevel == ForcedLock.Begin)
        {
            playerLocked = true;
            oldBlurLevel = BlurLevel;
        }
    }

    public void LockScript<T>(bool enabled)
        where T : Component
    {
        if (!scriptManager.TryGetC<T>(out var script))
            throw new NullReferenceException($"[LockScript] Could not find \"{typeof(T).Name}\" script!");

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
        // Clamped to the viewport, so the cursor stops at its edges. A hidden or missing cursor
        // ignores movement.
        if (userInterface.ConsoleCursor is { Owner.Active: true, Widget: var cursor })
            cursor.ScreenPosition = Vector2.Clamp(cursor.ScreenPosition + movement * consoleCursorSpeed, default, Viewport.Size);
    }

    /// <summary>
    /// InteractManager takes the opposite sense: inUse is true when interaction is not allowed.
    /// MouseLook must exist, since LockScript throws without it, while the scripts reached with ?.
    /// may be absent.
    /// </summary>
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
