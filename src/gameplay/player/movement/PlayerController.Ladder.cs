/*
 * Takes the player onto a ladder, along it and off again. UseLadder starts an automatic move that
 * sets ladderReady on arrival, after which Climb turns forward and back input into vertical
 * movement. The player leaves by LerpPlayerLadder near the top, or by LadderExit on reaching the
 * ground or pressing jump. Both need ladderReady, and both paths end in ReleaseLadder, which
 * enables the ladder's collider again.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    private const float ClimbDeadZone = 0.1f;
    private const float TopReach = 0.2f;

    /// <summary>Hanging on a ladder and free to climb or let go.</summary>
    public bool ladderReady;
    public bool onLadder;

    private Ladder? ladder;
    private Vector3 ladderExit;
    private string ExitLadder = "Exit Ladder";

    public void UseLadder(Ladder ladder, Vector2 look, bool climbUp)
    {
        TakeControl();
        this.ladder = ladder;
        // The position is the middle of the body, so the floor point is raised by half the
        // standing height, 1 unit at the default of 2, plus the skin.
        ladderExit = ladder.LadderExit + Vec.Up * (CharacterControl.Skin + controllerAdjustments.normalHeight / 2);
        movementState = MovementState.Ladder;

        float moveSpeed = climbUp ? autoMoveSettings.climbUpAutoMove : autoMoveSettings.climbDownAutoMove;
        float lookSpeed = climbUp ? autoMoveSettings.climbUpAutoLook : autoMoveSettings.climbDownAutoLook;
        Run(MovePlayer(climbUp ? FootOf(ladder) : ladder.TopMount, moveSpeed, isLadder: true, unlockLook: false));
        Look.LerpLook(look.X, look.Y, lookSpeed, lockLook: true);
        ShowLadderHelp();
        itemSwitcher?.FreeHands(true);
    }

    /// <summary>Steps off at the top.</summary>
    public void LerpPlayerLadder(Vector3 destination)
    {
        // Climb asks for this on every frame near the top. TakeHandsOffLadder clears ladderReady,
        // so only the first request starts a move, and LadderExit does nothing while that move
        // runs.
        if (ladderReady)
        {
            TakeHandsOffLadder();
            Run(MovePlayer(destination, autoMoveSettings.climbFinishAutoMove, isLadder: false, unlockLook: true));
        }
    }

    /// <summary>Lets go.</summary>
    public void LadderExit()
    {
        if (ladderReady)
        {
            movementState = MovementState.Normal;
            Look.LockLook(false);
            TakeHandsOffLadder();
            ReleaseLadder();
        }
    }

    private void Climb()
    {
        isRunning = false;
        // A ladder caught in mid-fall leaves isFalling set, so the peak has to follow the climb,
        // or a later landing would count the drop from before.
        highestPoint = Owner.Position.Y;
        StillHeadBob();
        if (onLadder && CharacterControl.Enabled && Clock.Delta > 0)
        {
            // Only the sign of the input counts beyond the dead zone, so a half-pushed stick
            // climbs at full speed.
            float direction = MathF.Abs(inputY) > ClimbDeadZone ? MathF.Sign(inputY) : 0;
            MoveBody(Vec.Up * (direction * basicSettings.climbSpeed));
        }

        // TopMount hangs 0.5 below the top, outside this reach of 0.2, so a player who mounts from
        // above is not carried straight off again.
        if (ladder is not null && Vector3.Distance(Owner.Position, ladder.LadderUp) <= TopReach)
            LerpPlayerLadder(ladderExit);

        if ((isGrounded && inputY < 0) || (JumpButtonPressed && isControllable))
            LadderExit();
    }

    private Vector3 FootOf(Ladder climbed)
    {
        bool belowTop = Vector3.Distance(Owner.Position, climbed.LadderUp) > groundCheckOffset + 0.1f;
        float lift = belowTop ? MathF.Abs(groundCheckOffset) + PhysicsRules.ContactOffset : 0;
        return climbed.LadderCenter.WithY(Owner.Position.Y + lift);
    }

    private void TakeHandsOffLadder()
    {
        gameManager.HideSprites(HudPrompts.HelpKeys);
        itemSwitcher?.FreeHands(false);
        ladderReady = onLadder = false;
    }

    private void ReleaseLadder()
    {
        // Plain automatic moves come here too, with no ladder held, hence the null check.
        ladder?.Collider.Enabled = true;
        ladder = null;
        ladderExit = Vector3.Zero;
    }

    private void ShowLadderHelp()
    {
        string binding = InputHandler.CompositeOf("Jump")?.GetBindingPath() ?? "";
        gameManager.ShowHelpButtons(new HelpButton(ExitLadder, binding));
    }

    private void OnInitTexts()
    {
        ExitLadder = TextsSource.GetText("GameUI.ExitLadder", "Exit Ladder");
        if (onLadder)
            ShowLadderHelp();
    }
}
