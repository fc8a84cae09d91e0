/*
 * Turns the buttons and the stick into the fields that steering, stance, stamina and ladder code
 * read. ReadInput gathers them for one frame, first the buttons, then run, stance and movement,
 * and finally blanks run and movement when the player is not controllable. Keyboard and gamepad
 * differ in how a run is held and how movement is smoothed.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    /// <summary>A stick pushed forward less than this ends a run.</summary>
    private const float RunningStick = 0.7f;

    private bool JumpPressed;

    /// <summary>Jump as pressed, whatever the stamina: letting go of a ladder costs none.</summary>
    private bool JumpButtonPressed;
    private bool RunPressed;
    private bool CrouchPressed;
    private bool PronePressed;
    private bool ZoomPressed;
    private float inputX;
    private float inputY;
    private InputHandler.Device inputDevice;

    private bool proneTimeStart;
    private float proneTime;
    private bool inProne;

    /// <summary>Holds input back until the gamepad button that closed a menu is let go.</summary>
    private bool isPauseMenu;

    private bool UsesKeyboard => inputDevice == InputHandler.Device.MouseKeyboard;

    public Vector2 GetMovementValue() => new(inputX, inputY);

    private void ReadInput()
    {
        // These flags last one frame, so a frame that skips the reading sees no press. RunPressed
        // is kept, because on a gamepad it is a toggle that must survive between presses.
        JumpPressed = JumpButtonPressed = CrouchPressed = PronePressed = false;
        if (InputHandler.InputIsInitialized && !isPauseMenu)
        {
            inputDevice = InputHandler.CurrentDevice;
            ZoomPressed = InputHandler.ReadButton("Zoom");
            JumpButtonPressed = controllerFeatures.enableJump && InputHandler.ReadButtonOnce(this, "Jump");
            JumpPressed = JumpButtonPressed && HasStamina;
            ReadRun();
            ReadStance();
            ReadMove();
        }

        // Once set, the flag stays until no input is pressed. It also stops inputDevice from being
        // refreshed, so the gamepad remains the known device and this line goes on running until
        // the flag clears.
        if (inputDevice.IsGamepad())
            isPauseMenu = gameManager.isPaused || gameManager.isInventoryShown || (isPauseMenu && InputHandler.AnyInputPressed());

        // Comes last so that it overrides what was just read. The jump flags are not cleared here,
        // which is why Walk and Climb test isControllable themselves.
        if (!isControllable)
        {
            RunPressed = false;
            inputX = inputY = 0;
        }
    }

    private void ReadRun()
    {
        if (!controllerFeatures.enableRun)
            return;

        // The keyboard runs while the key is held. On a gamepad a press toggles the run, but with
        // stamina enabled it can only start one, which then ends when the stick eases off or the
        // stamina is spent.
        if (UsesKeyboard)
            RunPressed = InputHandler.ReadButton("Run") && HasStamina;
        else if (InputHandler.ReadButtonOnce(this, "Run"))
            RunPressed = controllerFeatures.enableStamina ? RunPressed || HasStamina : !RunPressed;
    }

    private void ReadStance()
    {
        if (InputHandler.IsCompositesSame("Crouch", "Prone"))
        {
            ReadSharedStanceButton(InputHandler.ReadButton("Crouch"));
        }
        else
        {
            CrouchPressed = InputHandler.ReadButtonOnce(this, "Crouch");
            PronePressed = InputHandler.ReadButtonOnce(this, "Prone");
        }
    }

    /// <summary>A tap crouches, a hold goes prone.</summary>
    private void ReadSharedStanceButton(bool held)
    {
        // With the default 0.5 s, letting go after 0.2 s sets CrouchPressed for one frame. Holding
        // on sets PronePressed for one frame at 0.5 s, and inProne then blocks a repeat until the
        // button is released.
        if (held && !inProne)
        {
            proneTime += Clock.Delta;
            PronePressed = inProne = proneTime >= controllerSettings.consoleToProneTime;
            proneTimeStart = !inProne;
            return;
        }

        CrouchPressed = proneTimeStart;
        proneTimeStart = false;
        proneTime = 0;
        inProne &= held;
    }

    private void ReadMove()
    {
        Vector2 inputMovement = PlayerAxes.Move;
        if (UsesKeyboard)
        {
            // At the default smoothing of 3, a key takes a third of a second to bring the axis
            // from 0 to 1.
            float step = Clock.Delta * controllerSettings.inputSmoothing;
            inputX = Scalar.MoveTowards(inputX, inputMovement.X, step);
            inputY = Scalar.MoveTowards(inputY, inputMovement.Y, step);
        }
        else
        {
            (inputX, inputY) = (inputMovement.X, inputMovement.Y);
            RunPressed &= inputMovement.Y >= RunningStick;
        }
    }
}
