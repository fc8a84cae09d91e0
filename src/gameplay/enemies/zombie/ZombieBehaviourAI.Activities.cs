/*
 * Runs the zombie's side activities as routines, among them pausing on patrol, eating, screaming,
 * agony and standing up. OnStateEnter starts those tied to the animator as it enters a state, and
 * passes the state's length as their duration. They hold shared flags such as secondaryPending,
 * secondaryBehaviour and canChasePlayer, and release them in their last steps. A stopped routine
 * does not reach those steps, so the methods that stop one reset flags themselves.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private Routine? b_Patrol;
    private Routine? b_Reaction;
    private Routine? b_Eating;
    private Routine? standingUp;

    /// <summary>The scream, meal or agony that the animator is playing.</summary>
    private Routine? performance;

    public void OnStateEnter(AnimatorStateInfo state, string name)
    {
        switch (name)
        {
            case "AttackIdle":
                canAttack = true;
                break;
            case "Sleep":
                standingUp = Run(StandUp(state.Length));
                zombieEvents.OnSleepStandupEvent.Invoke();
                break;
            case "Scream":
                Perform(SecondaryBehaviour.Scream, Scream(state.Length), zombieEvents.OnScreamEvent);
                break;
            case "Eat":
                Perform(SecondaryBehaviour.Eating, EatOrAgonize(state.Length), zombieEvents.OnEatEvent);
                break;
            case "Agony":
                Perform(SecondaryBehaviour.Agony, EatOrAgonize(state.Length), zombieEvents.OnAgonyEvent);
                break;
            case "Turn":
                // Kept apart from performance, so that StopSideActivities can end a reaction
                // without cutting short a scream or a meal in progress.
                secondaryBehaviour = SecondaryBehaviour.Reaction;
                b_Reaction?.Stop();
                b_Reaction = Run(Investigate(state.Length));
                break;
        }
    }

    private static bool Stop(Routine? routine)
    {
        // Read before stopping, since afterwards the routine no longer runs; callers reset flags
        // only if they ended something.
        bool wasRunning = routine is { IsRunning: true };
        routine?.Stop();
        return wasRunning;
    }

    private void Perform(SecondaryBehaviour activity, IEnumerator<Wait> steps, DesignerEvent announcement)
    {
        // Set before the routine starts, because EatOrAgonize reads it to tell a meal from agony.
        // The old performance is stopped so that its closing steps do not undo the new one's
        // state.
        secondaryBehaviour = activity;
        performance?.Stop();
        performance = Run(steps);
        announcement.Invoke();
    }

    /// <summary>A threat puts an end to pausing, investigating and running to a meal.</summary>
    private void StopSideActivities()
    {
        if (Stop(b_Patrol))
            (secondaryPending, secondaryBehaviour) = (false, SecondaryBehaviour.Normal);
        if (Stop(b_Eating))
            secondaryPending = false;
        StopReaction();
        animator.ResetTrigger("Turn");
    }

    private void StopReaction()
    {
        if (!Stop(b_Reaction))
            return;
        isReaction = secondaryPending = false;
        secondaryBehaviour = SecondaryBehaviour.Normal;
        canReact = true;
    }

    /// <summary>Ends everything but standing up, without whose end the zombie would never count as awake.</summary>
    private void DropActivities()
    {
        foreach (var routine in (ReadOnlySpan<Routine?>)[b_Patrol, b_Reaction, b_Eating, performance])
            routine?.Stop();
        secondaryBehaviour = SecondaryBehaviour.Normal;
        isAgonyOrEating = screamTriggered = false;
        agent.StoppingDistance = defaultStopping;
        animator.ResetTrigger("Eat");
        animator.ResetTrigger("Agonize");
    }

    private IEnumerator<Wait> StandUp(float time)
    {
        (canChasePlayer, secondaryPending) = (false, true);
        if (!behaviourSettings.playerInvisible && !isReaction)
            SetAnimatorState(behaviourSettings.enableScream && canScream ? Stance.Scream : Stance.Walk);
        yield return Wait.Seconds(time);
        // A scream begun meanwhile still holds these flags, and releases them in its own last
        // steps.
        if (!isReaction && secondaryBehaviour != SecondaryBehaviour.Scream)
            (secondaryPending, canChasePlayer) = (false, !screamTriggered);
        isNPCAwake = true;
    }

    private IEnumerator<Wait> Scream(float time)
    {
        if (!eventPlayScreamSound)
            VoiceScream();
        (canScream, rotateTransform) = (false, true);
        // Stance and destination are set at the start, with the agent told to stop; the chase is
        // released only after the wait.
        SetAnimatorState(ChaseStance);
        SetAgentDestination(lastThreatPosition, ChaseSpeed, stopAgent: true);
        yield return Wait.Seconds(time);
        secondaryBehaviour = SecondaryBehaviour.Normal;
        secondaryPending = screamTriggered = isReaction = false;
        canChasePlayer = true;
    }

    private IEnumerator<Wait> PatrolPause(float time)
    {
        // Waits frame by frame for arrival, so the pause is counted from the waypoint and not from
        // the order to go.
        while (!IsPathCompleted())
            yield return Wait.NextFrame;
        zombieEvents.OnPatrolEvent.Invoke();
        rotateTransform = false;
        agent.IsStopped = true;
        SetAnimatorState(Stance.Patrol);
        secondaryBehaviour = SecondaryBehaviour.Patrol;
        yield return Wait.Seconds(time);
        if (playAttractedSounds)
            VoiceIdle();
        (secondaryPending, secondaryBehaviour) = (false, SecondaryBehaviour.Normal);
    }

    private IEnumerator<Wait> RunToMeal(HungerPoint food)
    {
        while (!IsPathCompleted())
            yield return Wait.NextFrame;
        StandStill();
        SetAnimatorState(Stance.None);
        // The meal itself is not timed here: on the Eat state, OnStateEnter starts EatOrAgonize,
        // which also lets the agent go again.
        animator.SetTrigger("Eat");

        var meal = food.GetHungerPoints();
        // Hunger is stilled even when the settings let the meal restore no health.
        behaviourSettings.hungerTime = meal.hungerPoints;
        if (!behaviourSettings.hungerRecoverHealth)
            yield break;
        health.Health += meal.healthPoints;
        // This can only turn the flag on: with lowHP at 30, a rise from 15 to 35 sets it, while
        // one from 5 to 25 leaves it as it was.
        canIgnorePlayer |= behaviourSettings.lowHPIgnorePlayer && health.Health > sensorSettings.lowHP;
    }

    private IEnumerator<Wait> EatOrAgonize(float time)
    {
        if (secondaryBehaviour == SecondaryBehaviour.Agony)
        {
            if (!eventPlayAgonySound)
                VoiceAgony();
            (setAgonyTime, rotateTransform) = (true, false);
        }

        SetAnimatorState(Stance.Walk);
        yield return Wait.Seconds(time);
        secondaryBehaviour = SecondaryBehaviour.Normal;
        // A pending wait or scream keeps the chase shut after the meal or agony is over.
        canChasePlayer = !waitToChase && !screamTriggered;
        agent.IsStopped = secondaryPending = false;
        agent.StoppingDistance = defaultStopping;
    }
}
