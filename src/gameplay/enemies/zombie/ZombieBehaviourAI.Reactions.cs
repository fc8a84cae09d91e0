/*
 * Makes the zombie turn towards a hit or a noise and go to look. HitReaction and SoundReaction
 * decide whether it responds, and hand a position to ReactTo, which drops what is under way and
 * starts either the turn or Investigate. Investigate waits until the zombie is awake, runs to the
 * spot and looks round before idling resumes. ReactTo clears canReact, so IsDeaf turns further
 * stimuli away until it is set again, as Investigate does before the run.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private Vector3 reactionPosition;
    private bool canReact = true;
    private bool isReaction;
    private bool veryCloseAttract;

    private bool IsDeaf => primaryBehaviour == PrimaryBehaviour.Chase || !canReact;

    public void HitReaction()
    {
        if (isDead)
            return;
        WakeUp();
        if (isNPCAwake && secondaryBehaviour != SecondaryBehaviour.Eating)
            animator.SetTrigger("Hit");
        Play(m_NPCSounds.TakeDamageSound, m_NPCSoundsVolume.TakeDamageVolume);
        // A chasing zombie still flinches and cries out above, but is not turned away from its
        // threat.
        if (IsDeaf)
            return;
        VoiceReaction();
        ReactTo(playerObject.Position, isClose: false);
    }

    public void SoundReaction(Vector3 pos, bool closeSound)
    {
        if (isDead || IsDeaf || DistanceTo(pos) > sensorSettings.soundReactRange)
            return;
        // Read before WakeUp, so that it tells how the noise found the zombie.
        if (sleepBehaviour != StartingSleep.None)
            VoiceReaction();
        WakeUp();
        zombieEvents.OnReactionEvent.Invoke();
        ReactTo(pos, closeSound);
    }

    private void ReactTo(Vector3 position, bool isClose)
    {
        // Taken before DropActivities, which ends the very activity asked about.
        bool wasBusy = secondaryBehaviour is SecondaryBehaviour.Agony or SecondaryBehaviour.Eating;
        DropActivities();
        primaryBehaviour = PrimaryBehaviour.Attracted;
        reactionPosition = position;
        isReaction = enableNPCSights = secondaryPending = goToLastWaypoint = true;
        veryCloseAttract = isClose;
        isNPCAwake |= isIdle && sleepBehaviour == StartingSleep.None && standingUp is not { IsRunning: true };
        canReact = rotateTransform = false;
        agent.ResetPath();
        agent.IsStopped = true;

        // Only the turn takes the animator out of a meal or a fit, however small the angle.
        float angle = Owner.RealSignedAngle(position);
        // At the default of 40, an angle of 25 goes straight to Investigate, while -90, or 25
        // during a meal, goes through the turn.
        if (MathF.Abs(angle) < sensorSettings.reactionAngleTurn && !wasBusy)
        {
            b_Reaction = Run(Investigate(turnTime: 0));
            return;
        }

        SetAnimatorState(Stance.None);
        animator.SetFloat("TurnAngle", angle);
        animator.SetTrigger("Turn");
    }

    private IEnumerator<Wait> Investigate(float turnTime)
    {
        do
            yield return Wait.NextFrame;
        while (!isNPCAwake);
        secondaryBehaviour = SecondaryBehaviour.Reaction;
        zombieEvents.OnReactionEvent.Invoke();
        if (turnTime > 0)
        {
            (enableRootPosition, enableRootRotation) = (false, true);
            // Sets off one second before the turn is over: a turn of 2.5 seconds is waited on for
            // 1.5.
            yield return Wait.Seconds(turnTime - 1);
        }

        SetOff(ChasesByRootMotion);
        canReact = true;
        if (!veryCloseAttract)
        {
            SetAnimatorState(ChaseStance);
            HurryTo(reactionPosition, aiSettings.runSpeed);
            // An agent that has just been given its goal is still at rest, and might pass for one
            // that has arrived.
            yield return Wait.Seconds(1);
            yield return Wait.Until(IsPathCompleted);
        }

        SetAnimatorState(Stance.Patrol);
        StandStill();
        yield return Wait.Seconds(behaviourSettings.patrolTime.Random());
        VoiceIdle();
        isReaction = secondaryPending = veryCloseAttract = false;
        secondaryBehaviour = SecondaryBehaviour.Normal;
    }
}
