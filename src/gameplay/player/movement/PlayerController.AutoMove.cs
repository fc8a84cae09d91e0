/*
 * Moves the player without input. TakeControl clears the current motion and input, then the
 * MovePlayer routine pulls the position towards a target frame by frame with the character body
 * disabled. On arrival it restores body and control. The ladder code runs the same routine to
 * mount and to step off.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    private const float ArrivalDistance = 0.05f;

    private MouseLook Look => scriptManager.C<MouseLook>()!;

    /// <summary>Carries the player to a place, through anything between, and optionally turns the view to (yaw, pitch).</summary>
    public void LerpPlayer(Vector3 destination, Vector2 look, bool lerpLook)
    {
        TakeControl();
        Run(MovePlayer(destination, autoMoveSettings.globalAutoMove, isLadder: false, unlockLook: true));
        // An enabled body here means the move is already over and its unlock spent, so locking the
        // view now would leave it locked.
        if (lerpLook && !CharacterControl.Enabled)
            Look.LerpLook(look.X, look.Y, autoMoveSettings.globalAutoLook, lockLook: true);
    }

    public IEnumerator<Wait> MovePlayer(Vector3 pos, float speed, bool isLadder, bool unlockLook)
    {
        CharacterControl.Enabled = false;
        while (Vector3.Distance(Owner.Position, pos) > ArrivalDistance)
        {
            // Each frame covers a share of what is left, so the approach slows and needs an
            // arrival distance. At speed 10 and 0.02 s frames the share is 0.2, and 1 unit takes
            // 14 frames. A clock scale of zero holds the player still.
            Owner.Position = Vec.Lerp(Owner.Position, pos, Clock.Scale > 0 ? Clock.UnscaledDelta * speed : 0);
            yield return Wait.NextFrame;
        }

        CharacterControl.Enabled = !healthManager.isDead;
        isControllable = scriptManager.ScriptGlobalState;
        ladderReady = onLadder = isLadder;
        movementState = isLadder ? MovementState.Ladder : MovementState.Normal;
        if (unlockLook)
            Look.LockLook(false);

        if (!isLadder)
            ReleaseLadder();
    }

    private void TakeControl()
    {
        characterState = CharacterState.Stand;
        moveDirection = Vector3.Zero;
        inputX = inputY = 0;
        ladderReady = false;
        isControllable = false;
    }
}
