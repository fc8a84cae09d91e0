/*
 * Runs the zombie's time without a threat: walking between waypoints, pausing at them, and now and
 * then eating or falling into agony. Roam calls IdleStep while secondaryPending is clear; it tries
 * hunger first, then agony, and goes on to Arrive when there is no movement left to make. A meal,
 * a fit or a pause sets secondaryPending, which keeps IdleStep from running until the lock is
 * cleared. The timers for screams, hunger and agony therefore run down in idle frames and stand
 * still during a chase.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private const float HungerDelay = 5;

    private HungerPoint[] hungerPositions = [];
    private float screamTime;
    private float agonyTime;
    private bool setAgonyTime = true;
    private bool setHungerTime = true;
    /// <summary>
    /// Set when a walk is to end in a pause. Arrive clears it as the pause starts, so that the
    /// arrival after it walks on.
    /// </summary>
    private bool isWaypointSet;
    private bool goToLastWaypoint;
    private bool runToDestination;

    private void IdleStep()
    {
        agent.StoppingDistance = defaultStopping;
        if (!waypointsAssigned && behaviourSettings.waypointsReassign)
            AssignClosestWaypoints();
        RearmScream();
        if ((behaviourSettings.enableHunger && GoesToEat()) || (behaviourSettings.enableAgony && FallsIntoAgony()))
        {
            goToLastWaypoint = secondaryPending = true;
            isWaypointSet = false;
        }
        else if (!shouldMove)
        {
            Arrive();
        }
        else if (agent.IsStopped)
        {
            // A scream at nobody leaves the agent held, with a path that nothing else would let it finish.
            SetOff(aiSettings.walkRootMotion);
            WalkTo(agent.Destination);
        }
    }

    /// <summary>
    /// The wait for the following scream is drawn at the moment canScream is set, and starts to run
    /// down once that scream is spent. With screamTime at 0 the scream is armed at once.
    /// </summary>
    private void RearmScream()
    {
        if (!behaviourSettings.enableScream || canScream)
            return;
        if (screamTime > 0)
            screamTime -= Clock.Delta;
        else
            (screamTime, canScream) = (behaviourSettings.screamNext.Random(), true);
    }

    /// <summary>
    /// Writes through the ref into the settings object, which is also where OnSave reads the time.
    /// Once the time is at or below 0, a set setHungerTime buys 5 more seconds and is cleared;
    /// after that, idle steps look for food until some is in sight.
    /// </summary>
    private bool GoesToEat()
    {
        ref float hungerTime = ref behaviourSettings.hungerTime;
        if (setHungerTime && hungerTime <= 0)
        {
            (hungerTime, setHungerTime) = (HungerDelay, false);
        }
        else if (hungerTime > 0)
        {
            hungerTime -= Clock.Delta;
        }
        else if (ClosestHungerPoint() is { } closestHungerPoint
            && SeesObject(closestHungerPoint.Owner.Position, sensorSettings.sightsDistance))
        {
            SetOff(byRootMotion: false);
            HurryTo(closestHungerPoint.Owner.Position, aiSettings.runSpeed);
            SetAnimatorState(Stance.Run);
            agent.StoppingDistance = aiSettings.eatingStoppingDist;
            hungerTime = 0;
            b_Eating = Run(RunToMeal(closestHungerPoint));
            return true;
        }

        return false;
    }

    /// <summary>
    /// Closest means the shortest path: a point 4 away with a path of 12 round a wall loses to one
    /// with a path of 9. GoesToEat then tests sight on the winner alone.
    /// </summary>
    private HungerPoint? ClosestHungerPoint()
    {
        var (closest, shortest) = (default(HungerPoint), float.MaxValue);
        foreach (var point in hungerPositions)
        {
            // No path is shorter than the straight line, which spares most searches.
            if (!point.Exists() || DistanceTo(point.Owner.Position) >= shortest)
                continue;

            float length = PathLength(point.Owner.Position);
            if (length < shortest)
                (closest, shortest) = (point, length);
        }

        return closest;
    }

    private bool FallsIntoAgony()
    {
        // One call draws the wait and later ones run it down; a new wait is drawn once
        // setAgonyTime is set again.
        if (setAgonyTime)
        {
            (agonyTime, setAgonyTime) = (behaviourSettings.agonyNext.Random(), false);
            return false;
        }

        if (agonyTime > 0)
        {
            agonyTime -= Clock.Delta;
            return false;
        }

        SetAnimatorState(Stance.None);
        animator.SetTrigger("Agonize");
        agent.IsStopped = true;
        // Puts the next meal off, so that the fit is not followed at once by a run for food.
        behaviourSettings.hungerTime += HungerDelay;
        agonyTime = 0;
        return true;
    }

    private void Arrive()
    {
        SetOff(aiSettings.walkRootMotion);
        if (zombieBehaviour != GeneralBehaviour.Waypoint2Waypoint && isWaypointSet)
        {
            SetAnimatorState(Stance.Scream | (zombieBehaviour == GeneralBehaviour.W2WPatrol ? Stance.Patrol : Stance.Idle));
            b_Patrol = Run(PatrolPause(behaviourSettings.patrolTime.Random()));
            agent.IsStopped = secondaryPending = true;
            isWaypointSet = false;
        }
        else
        {
            // NextWaypoint claims a waypoint for this zombie, so it is called just when there is
            // no last one to resume.
            WalkTo(goToLastWaypoint && lastWaypointPos != Vector3.Zero ? lastWaypointPos : NextWaypoint());
            isWaypointSet = zombieBehaviour != GeneralBehaviour.Waypoint2Waypoint;
        }

        if (ignorePlayer)
            canIgnorePlayer = false;
        // Cleared last, because WalkTo above still reads runToDestination to choose its speed.
        goToLastWaypoint = runToDestination = false;
    }

    private void WalkTo(Vector3? destination)
    {
        // The walk's root motion would carry a zombie with nowhere to go straight ahead.
        SetAnimatorState(destination is null ? Stance.Patrol : Stance.Walk);
        if (destination is not null)
            SetAgentDestination(destination.Value, runToDestination ? aiSettings.runSpeed : aiSettings.walkSpeed);
    }
}
