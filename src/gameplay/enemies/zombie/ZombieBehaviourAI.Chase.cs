/*
 * Turns a threat held by the senses into pursuit and blows, and winds the pursuit down once the
 * threat is gone. FaceThreat runs Notice until canChasePlayer is set, and Chase after that. Chase
 * starts an attack through Attack, but the damage comes later, when the clip's event reaches
 * Strike. Roam handles the time without a threat: it clears canChasePlayer, so that the next
 * threat is noticed afresh, and goes on to LoseThreat or IdleStep. secondaryPending is the shared
 * lock that holds back both Chase and IdleStep.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private const float EscapingSpeed = 1;
    private const float HungerAfterRetreat = 2;
    private const float ShortestKickback = 0.01f;

    private bool canChasePlayer;
    private bool canAttack = true;
    private bool canScream;
    private bool screamTriggered;
    private bool waitToChase;
    private int lastAttack;

    private void FaceThreat()
    {
        // A run to a meal may have left this at eatingStoppingDist.
        agent.StoppingDistance = defaultStopping;
        // Makes the next IdleStep pick the nearest waypoint group again, since a chase can end far
        // from the old one.
        waypointsAssigned = false;
        enableNPCSights = isAgonyOrEating;
        canReact = true;
        StopSideActivities();

        if (!canChasePlayer)
            Notice();
        else if (!secondaryPending)
            Chase();
        if (!isAgonyOrEating)
            primaryBehaviour = PrimaryBehaviour.Chase;
    }

    private void Notice()
    {
        SetAgentDestination(lastThreatPosition, aiSettings.runSpeed, stopAgent: true);
        if (behaviourSettings.enableScream && canScream)
        {
            SetAnimatorState(Stance.Scream);
            screamTriggered = waitToChase = true;
        }
        else if (screamTriggered || isReaction)
        {
            secondaryPending = isReaction = false;
        }
        else
        {
            enableRootPosition = ChasesByRootMotion;
            SetAnimatorState(ChaseStance);
            // Reads secondaryPending before the next line rewrites it. An awake zombie, neither in
            // agony nor eating, that gets here with the lock set is left with canChasePlayer false
            // and the lock cleared, and starts to chase on the following call.
            canChasePlayer = !secondaryPending;
            secondaryPending = !isNPCAwake || isAgonyOrEating;
            waitToChase = false;
        }
    }

    private void Chase()
    {
        SetOff(ChasesByRootMotion);
        isIdle = false;
        HurryTo(lastThreatPosition, aiSettings.runSpeed);

        bool isPlayerEscaping = DistanceTo(playerCam.Position) > agent.StoppingDistance
            && playerObject.Require<CharacterBody>().Velocity.Flat().Length() > EscapingSpeed;
        // Moving gives ChaseStance; halted while the player draws off faster than EscapingSpeed
        // gives ChaseStance with Patrol; halted otherwise gives Patrol alone.
        SetAnimatorState((shouldMove || isPlayerEscaping ? ChaseStance : Stance.None) | (shouldMove ? Stance.None : Stance.Patrol));
        if (canAttack && ThreatInReach() is not null)
            Attack();
        secondaryBehaviour = SecondaryBehaviour.Normal;
    }

    private SceneObject? ThreatInReach() =>
        priorityThreat is { } threat && DistanceTo(threat.Position) <= sensorSettings.attackDistance
        && IsInSight(threat.Position, sensorSettings.attackFOV) ? threat : null;

    private void Attack()
    {
        if (!eventPlayAttackSound)
            VoiceAttack();
        lastAttack = Utilities.RandomUnique(0, attackAnimations, lastAttack);
        animator.SetInteger("AttackState", lastAttack);
        animator.SetTrigger("Attack");
        // Chase keeps running during the attack, and would set the trigger again if this stayed
        // true.
        canAttack = false;
    }

    private void Strike()
    {
        if (eventPlayAttackSound)
            VoiceAttack();
        // The reach is tested again because the blow lands some time after Attack: a threat that
        // has stepped out of it by then takes no damage.
        if (!behaviourSettings.damageThreat || ThreatInReach() is not { } threat)
            return;
        float kickbackTime = MathF.Max(damageSettings.kickbackTime, ShortestKickback);
        if (threat == playerObject)
            Run(playerController.ApplyKickback(new Vector3(damageSettings.damageKickback, 0), kickbackTime));
        if (threat.Get<DamageBehaviour>() is not { } victim)
            return;
        victim.ApplyDamage((int)damageSettings.damageValue.Random());
        // Letting go of a dead victim here makes the next search start from nothing, without
        // waiting for chaseTimeHide.
        if (!victim.IsAlive())
            priorityThreat = null;
    }

    private void Roam()
    {
        if (secondaryBehaviour == SecondaryBehaviour.Scream || screamTriggered)
        {
            StopReaction();
            if (isAgonyOrEating)
            {
                screamTriggered = waitToChase = false;
                StayAtSideActivity();
            }

            return;
        }

        canChasePlayer = waitToChase = isIdle = false;
        enableNPCSights = true;
        if (isAgonyOrEating)
            StayAtSideActivity();

        // Has to be read before primaryBehaviour changes below, which is what makes LoseThreat run
        // once for a chase and not again on later frames.
        if (shouldMove && primaryBehaviour == PrimaryBehaviour.Chase)
        {
            LoseThreat();
        }
        else if (!secondaryPending)
        {
            canReact = true;
            IdleStep();
        }

        primaryBehaviour = PrimaryBehaviour.Attracted;
    }

    private void StayAtSideActivity()
    {
        if (!isReaction)
        {
            SetAnimatorState(Stance.Walk);
            agent.ResetPath();
            agent.Speed = aiSettings.walkSpeed;
        }

        canReact = goToLastWaypoint = true;
    }

    private void LoseThreat()
    {
        SetOff(ChasesByRootMotion);
        secondaryBehaviour = SecondaryBehaviour.Normal;
        if (IsTooHurtToFight)
        {
            Retreat();
            return;
        }

        HurryTo(lastThreatPosition, ChaseSpeed);
        SetAnimatorState(ChaseStance | Stance.Scream);
        b_Patrol = Run(PatrolPause(behaviourSettings.playerLostPatrol));
        secondaryPending = true;
    }

    private void Retreat()
    {
        agent.ResetPath();
        if (waypoints?.Waypoints is [var first, ..])
            HurryTo(first.Owner.Position, aiSettings.runSpeed);
        runToDestination = true;
        secondaryPending = false;
        // GoesToEat runs these 2 seconds down during idle steps before it looks for food, or
        // before it grants HungerDelay if setHungerTime is still set.
        behaviourSettings.hungerTime = HungerAfterRetreat;
    }
}
