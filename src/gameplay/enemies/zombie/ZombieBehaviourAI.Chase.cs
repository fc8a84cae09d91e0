namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private const float ShortestKickback = 0.01f;

    private bool canChasePlayer;
    private bool canAttack = true;
    private bool canScream;
    private bool screamTriggered;
    private bool waitToChase;
    private int lastAttack;

    /// <summary>Called by the animations: 0 lands a blow, and 1, 2 and 3 voice the scream, the agony and the meal.</summary>
    public void PlaySoundOrDamageEvent(int type)
    {
        if (type == 0)
            Strike();
        else if (type == 1 && eventPlayScreamSound)
            Play(m_NPCSounds.ScreamSound, m_NPCSoundsVolume.ScreamVolume);
        else if (type == 2 && eventPlayAgonySound)
            Play(m_NPCSounds.AgonizeSound, m_NPCSoundsVolume.AgonizeVolume);
        else if (type == 3 && eventPlayEatSound)
            Play(m_NPCSounds.EatingSound, m_NPCSoundsVolume.EatingVolume);
    }

    private void FaceThreat()
    {
        agent.StoppingDistance = defaultStopping;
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
            canChasePlayer = !secondaryPending;
            secondaryPending = !isNPCAwake || isAgonyOrEating;
            waitToChase = false;
        }
    }

    private void Chase()
    {
        SetOff(ChasesByRootMotion);
        isIdle = false;
        SetAgentDestination(lastThreatPosition, aiSettings.runSpeed, lerpSpeed: aiSettings.accelerateManually);

        bool isPlayerEscaping = DistanceTo(playerCam.Position) > agent.StoppingDistance
            && playerObject.Require<CharacterBody>().Velocity.Flat().Length() > 1;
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
            PlayAny(m_NPCSounds.AttackSounds, m_NPCSoundsVolume.AttackVolume);
        animator.SetInteger("AttackState", lastAttack = Utilities.RandomUnique(0, attackAnimations, lastAttack));
        animator.SetTrigger("Attack");
        canAttack = false;
    }

    private void Strike()
    {
        if (eventPlayAttackSound)
            PlayAny(m_NPCSounds.AttackSounds, m_NPCSoundsVolume.AttackVolume);
        if (!behaviourSettings.damageThreat || ThreatInReach() is not { } threat)
            return;
        float kickbackTime = MathF.Max(damageSettings.kickbackTime, ShortestKickback);
        if (threat == playerObject)
            Run(playerController.ApplyKickback(new Vector3(damageSettings.damageKickback, 0), kickbackTime));
        if (threat.Get<DamageBehaviour>() is not { } victim)
            return;
        victim.ApplyDamage((int)damageSettings.damageValue.Random());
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
        if (behaviourSettings.lowHPIgnorePlayer && health.Health <= sensorSettings.lowHP)
        {
            Retreat();
            return;
        }

        SetAgentDestination(lastThreatPosition, ChaseSpeed, lerpSpeed: aiSettings.accelerateManually);
        SetAnimatorState(ChaseStance | Stance.Scream);
        b_Patrol = Run(PatrolPause(behaviourSettings.playerLostPatrol));
        secondaryPending = true;
    }

    private void Retreat()
    {
        agent.ResetPath();
        if (waypoints?.Waypoints is [var first, ..])
            SetAgentDestination(first.Owner.Position, aiSettings.runSpeed, lerpSpeed: aiSettings.accelerateManually);
        runToDestination = true;
        secondaryPending = false;
        behaviourSettings.hungerTime = 2;
    }
}
