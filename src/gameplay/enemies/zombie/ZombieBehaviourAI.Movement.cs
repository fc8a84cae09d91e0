/*
 * Moves and turns the body, either by the navigation agent or by the root motion of the animation.
 * SetOff and StandStill choose between them through three flags, which DriveAgent passes on to the
 * agent and OnAfterAnimation applies to the body. SetAgentDestination is the common way to give
 * the agent a goal and a speed, and HurryTo is the same with the speed change eased if the
 * settings ask for it.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private const float ArrivalMargin = 0.01f;
    private const float RestingSpeedSquared = 0.1f;

    private Vector3 lastCorrectDestination;
    private float defaultStopping;
    private float targetAgentSpeed;
    private bool isLerpSpeed;
    private bool shouldMove;
    private bool rotateTransform;
    private bool enableRootPosition;
    private bool enableRootRotation;

    private bool ChasesByRootMotion => !behaviourSettings.runToThreat && aiSettings.walkRootMotion;

    /// <summary>
    /// Keep in step with ChasesByRootMotion: running is left to the agent, and walking may be left
    /// to the clip.
    /// </summary>
    private float ChaseSpeed => behaviourSettings.runToThreat ? aiSettings.runSpeed : aiSettings.walkSpeed;

    protected override void OnAfterAnimation()
    {
        if (isDead)
            return;
        if (enableRootPosition)
        {
            // The agent slides the step along any wall, so the body takes its position back from the agent.
            agent.NextPosition = animator.RootPosition;
            Owner.Position = agent.NextPosition;
        }

        if (enableRootRotation)
            Owner.Rotation = animator.RootRotation;
    }

    private void DriveAgent()
    {
        // The agent must let go of the position while root motion supplies it, or both would move
        // the body.
        agent.UpdatePosition = !enableRootPosition;
        agent.UpdateRotation = rotateTransform && !aiSettings.rotateManually;
        if (rotateTransform && aiSettings.rotateManually)
            RotateTowards(agent.SteeringTarget);
        // With speedChangeSpeed at 1, going from 0.4 to 5.5 takes 5.1 seconds.
        if (isLerpSpeed)
            agent.Speed = Scalar.MoveTowards(agent.Speed, targetAgentSpeed, aiSettings.speedChangeSpeed * Clock.Delta);
    }

    private void RotateTowards(Vector3 target)
    {
        // Flattened so that the body stays upright on slopes; a target straight above or below
        // gives zero, which has no heading to turn to.
        var direction = (target - Owner.Position).Flat().Normalized();
        if (direction != Vector3.Zero)
            Owner.Rotation = Rot.Slerp(Owner.Rotation, Rot.Look(direction), Clock.Delta * aiSettings.agentRotationSpeed);
    }

    private void SetAgentDestination(Vector3 destination, float speed, bool stopAgent = false, bool lerpSpeed = false)
    {
        agent.IsStopped = stopAgent;
        (isLerpSpeed, targetAgentSpeed) = (lerpSpeed, speed);
        if (!lerpSpeed)
            agent.Speed = speed;
        // If the agent refuses the goal, it goes back to the last one it accepted.
        if (agent.SetDestination(destination))
            lastCorrectDestination = destination;
        else
            agent.SetDestination(lastCorrectDestination);
    }

    private void HurryTo(Vector3 destination, float speed) =>
        SetAgentDestination(destination, speed, lerpSpeed: aiSettings.accelerateManually);

    /// <summary>
    /// The speed limit is squared: 0.1 is about 0.32 per second, so a zombie still walking at 0.4
    /// has not arrived.
    /// </summary>
    private bool IsPathCompleted() =>
        agent.RemainingDistance <= agent.StoppingDistance + ArrivalMargin && agent.Velocity.LengthSquared() <= RestingSpeedSquared;

    /// <summary>From now on the body faces along its path.</summary>
    private void SetOff(bool byRootMotion) => (rotateTransform, enableRootRotation, enableRootPosition) = (true, false, byRootMotion);

    private void StandStill() => rotateTransform = enableRootRotation = enableRootPosition = false;
}
