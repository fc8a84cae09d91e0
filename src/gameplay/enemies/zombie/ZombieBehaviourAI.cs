/*
 * Runs one zombie from sleep through roaming to facing threats and death. OnCreated collects its
 * components, OnFirstFrame sets up the agent, and LateStart, called after a delay, puts the
 * animator into a sleeping or a waking state. OnFrame refreshes the shared flags, drives the agent
 * and then takes one of three branches: sleep, face a threat, or roam. sleepBehaviour decides the
 * first branch, so WakeUp, which clears it, is what lets the other two run. OnDeath sets isDead,
 * and from then on OnFrame returns before any of this.
 */
namespace Vantor.Systems;

/// <summary>
/// A zombie's brain. It steers a navigation agent and sets the animator's parameters; the animator reports the
/// states it enters, and their lengths time whatever the zombie does in them.
/// </summary>
public sealed partial class ZombieBehaviourAI : NPCEntity, INPCReaction, IOnAnimatorState, ISaveable
{
    public WaypointGroup? waypoints;
    public PrimaryBehaviour primaryBehaviour;
    public StartingSleep sleepBehaviour;
    public GeneralBehaviour zombieBehaviour = GeneralBehaviour.W2WPatrol;
    public Animator animator = null!;
    public LayerMask sightMask;
    public LayerMask threatMask;
    public int attackAnimations = 5;
    public BehaviourSettings behaviourSettings = new();
    public AISettings aiSettings = new();
    public DamageSettings damageSettings = new();
    public SensorSettings sensorSettings = new();
    public ZombieEvents zombieEvents = new();
    public NPCSounds m_NPCSounds = new();
    public NPCSoundsVolume m_NPCSoundsVolume = new();
    public bool playAttractedSounds = true;
    public bool eventPlayAttackSound;
    public bool eventPlayScreamSound;
    public bool eventPlayAgonySound;
    public bool eventPlayEatSound;

    private SoundSource? audioSource;
    private NavAgent agent = null!;
    private NPCHealth health = null!;
    private PlayerController playerController = null!;
    private HealthManager playerHealth = null!;
    private SceneObject playerCam = null!;

    /// <summary>Some side activity or transition has the agent, and the idle step must keep off it.</summary>
    private bool secondaryPending;

    /// <summary>On its feet. A zombie that has woken but is still getting up is not awake yet.</summary>
    private bool isNPCAwake;
    private bool isIdle;
    private bool isAgonyOrEating;
    private bool ignorePlayer;
    private bool canIgnorePlayer = true;

    /// <summary>
    /// Flags, so that one call can ask for several animator parameters: Walk | Patrol is 1 + 4 = 5
    /// and turns on both Walking and Patrol.
    /// </summary>
    [Flags]
    private enum Stance
    {
        None = 0,
        Walk = 1,
        Run = 2,
        Patrol = 4,
        Idle = 8,
        Scream = 16,
    }

    public SecondaryBehaviour secondaryBehaviour { get; private set; }

    public bool isDead { get; private set; }

    private SceneObject playerObject => playerController.Owner;

    /// <summary>
    /// The limit itself counts as too hurt: with lowHP at 20, a health of 20 is low enough. OnFrame
    /// turns this into ignorePlayer only while canIgnorePlayer allows it.
    /// </summary>
    private bool IsTooHurtToFight => behaviourSettings.lowHPIgnorePlayer && health.Health <= sensorSettings.lowHP;

    private Stance ChaseStance => behaviourSettings.runToThreat ? Stance.Run : Stance.Walk;

    /// <summary>
    /// Ends the sleep once. With sleepBehaviour already None it returns, so repeated calls leave
    /// the animator alone. It changes neither isNPCAwake nor primaryBehaviour; Sleep sets the
    /// latter itself when an intruder is the cause.
    /// </summary>
    public void WakeUp()
    {
        if (sleepBehaviour == StartingSleep.None)
            return;
        sleepBehaviour = StartingSleep.None;
        LeaveSleepingPose();
    }

    public override void OnDeath()
    {
        Play(m_NPCSounds.DieSound, m_NPCSoundsVolume.DieVolume);
        SetAnimatorState(Stance.None);
        // Running routines go first, so that none of them works on the agent or the animator once
        // those are switched off.
        StopRoutines();
        FreeWaypoint();
        agent.Enabled = false;
        animator.Enabled = false;
        isDead = true;
    }

    protected override void OnCreated()
    {
        audioSource = Get<SoundSource>();
        agent = Require<NavAgent>();
        health = Require<NPCHealth>();
        playerController = PlayerController.Instance;
        playerHealth = playerController.Require<HealthManager>();
        playerCam = ScriptManager.Instance.MainCamera.Owner;
        // Gathered once, so a hunger point that appears later is not in the list.
        hungerPositions = [.. Search.All<HungerPoint>()];
        defaultStopping = agent.StoppingDistance;
        lastThreatPosition = lastCorrectDestination = Owner.Position;
    }

    protected override void OnFirstFrame()
    {
        agent.UpdateRotation = !aiSettings.rotateManually;
        // The agent works out the route but does not carry the object along it.
        agent.UpdatePosition = false;
        agent.IsStopped = false;
        // Skipped after a load, so that the settings do not overwrite values already brought back.
        // A hungerTime of zero or less makes setHungerTime true from the start.
        if (!wasLoaded)
            (canScream, setHungerTime) = (behaviourSettings.enableScream, behaviourSettings.hungerTime <= 0);
        if (!behaviourSettings.waypointsReassign)
            AssignClosestWaypoints();
        CallAfter(1, LateStart);
        if (!agent.IsOnNavMesh)
            Log.Error("[Zombie AI] Create NavMesh first or move AI to NavMesh!");
    }

    protected override void OnFrame()
    {
        // Whatever activates a room knows nothing of who died there before the save.
        if (isDead && wasLoadedDead)
            Owner.Active = false;
        if (isDead)
            return;

        // These flags are refreshed ahead of DriveAgent and the branches, so that whatever runs
        // later in the frame finds this frame's values.
        shouldMove = !IsPathCompleted();
        isAgonyOrEating = secondaryBehaviour is SecondaryBehaviour.Agony or SecondaryBehaviour.Eating;
        ignorePlayer = IsTooHurtToFight && canIgnorePlayer;
        DriveAgent();

        if (sleepBehaviour != StartingSleep.None)
            Sleep();
        else if (SearchForThreat())
            FaceThreat();
        else
            Roam();
    }

    /// <summary>
    /// Settles the starting pose from sleepBehaviour. A sleeper gets its IdleState number and is
    /// marked as not awake. Otherwise the zombie counts as awake: a primaryBehaviour still at Sleep
    /// sends the animator to Patrol, while another value clears secondaryPending and so frees the
    /// idle step.
    /// </summary>
    private void LateStart()
    {
        if (sleepBehaviour != StartingSleep.None)
        {
            primaryBehaviour = PrimaryBehaviour.Sleep;
            animator.SetInteger("IdleState", (int)sleepBehaviour);
            animator.SetBool("Idle", true);
            animator.SetBool("Patrol", false);
            isNPCAwake = false;
            return;
        }

        if (primaryBehaviour == PrimaryBehaviour.Sleep)
        {
            animator.SetBool("Idle", false);
            animator.SetBool("Patrol", true);
        }
        else
        {
            secondaryPending = false;
        }

        (isNPCAwake, isIdle) = (true, false);
    }

    private void Sleep()
    {
        // With wakeByThreat set, a visible threat takes the player's place, and the player counts
        // when there is none. With it off, the left side is null and the intruder is the player.
        var intruder = (behaviourSettings.wakeByThreat ? ClosestVisibleThreat(ThreatsInRadius()) : null) ?? playerObject;
        if (DistanceTo(intruder.Position) <= sensorSettings.idleHearRange)
        {
            VoiceReaction();
            // Clears sleepBehaviour, so the next frame leaves this branch and searches for threats
            // instead.
            WakeUp();
            lastThreatPosition = intruder.Position;
            enableNPCSights = false;
            primaryBehaviour = PrimaryBehaviour.Chase;
            isIdle = behaviourSettings.enableScream;
        }
        else if (sleepBehaviour == StartingSleep.Idle)
        {
            // This pose counts as awake, although sleepBehaviour still brings the zombie back here
            // next frame. The other sleeping poses are not awake and use secondaryPending to hold
            // off the idle step.
            isNPCAwake = isIdle = true;
        }
        else
        {
            (secondaryPending, isNPCAwake) = (true, false);
        }
    }

    /// <summary>
    /// Takes back the IdleState and Idle values that LateStart set for a sleeper.
    /// </summary>
    private void LeaveSleepingPose()
    {
        animator.SetInteger("IdleState", (int)StartingSleep.None);
        animator.SetBool("Idle", false);
    }

    /// <summary>
    /// Writes the whole set, so a parameter whose bit is missing is turned off. Stance.Idle alone
    /// therefore also ends walking, running, patrolling and screaming, and Stance.None, as used on
    /// death, clears all five.
    /// </summary>
    private void SetAnimatorState(Stance stance)
    {
        animator.SetBool("Walking", (stance & Stance.Walk) != 0);
        animator.SetBool("Running", (stance & Stance.Run) != 0);
        animator.SetBool("Patrol", (stance & Stance.Patrol) != 0);
        animator.SetBool("Idle", (stance & Stance.Idle) != 0);
        animator.SetBool("Scream", (stance & Stance.Scream) != 0);
    }
}
