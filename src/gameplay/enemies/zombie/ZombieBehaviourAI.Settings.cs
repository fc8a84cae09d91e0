/*
 * Defines the states that the behaviour switches on and the values that tune a zombie. The primary
 * behaviour tells whether there is somebody to chase, and the secondary one which activity is laid
 * over it. The Vector2 values drawn with Random() hold the two ends of a range, while
 * damageKickback is a plain vector.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    public enum PrimaryBehaviour
    {
        Sleep,
        Chase,

        /// <summary>Awake, with nobody to chase.</summary>
        Attracted,
    }

    public enum SecondaryBehaviour
    {
        Normal,
        Agony,
        Scream,
        Eating,
        Patrol,
        Reaction,
    }

    /// <summary>The numbers are those of the animator's "IdleState".</summary>
    public enum StartingSleep
    {
        StandUpBack,
        StandUpFront,
        Idle,
        None,
    }

    /// <summary>
    /// The first walks on from waypoint to waypoint; the other two pause on arrival, in the Patrol
    /// or the Idle stance.
    /// </summary>
    public enum GeneralBehaviour
    {
        Waypoint2Waypoint,
        W2WPatrol,
        W2WPatrolIdle,
    }

    public sealed class BehaviourSettings
    {
        public bool enableScream = true;
        public bool enableAgony = true;
        public bool enableHunger = true;
        /// <summary>
        /// Off, the zombie chases at walkSpeed, and by root motion if walkRootMotion is set.
        /// </summary>
        public bool runToThreat = true;
        public bool attackOthers;
        public bool hungerRecoverHealth = true;
        /// <summary>
        /// At random, the current waypoint is left out of the draw. In order, it stays among the
        /// candidates to mark the place: from index 2 of 3 the next is (2 + 1) % 3 = 0.
        /// </summary>
        public bool randomWaypoint = true;
        public bool waypointsReassign = true;
        public bool lowHPIgnorePlayer;
        /// <summary>
        /// Makes the search drop any threat, not just the player.
        /// </summary>
        public bool playerInvisible;
        public bool damageThreat = true;
        public bool wakeByThreat;
        public Vector2 patrolTime = new(5, 10);
        public Vector2 screamNext = new(120, 150);
        public Vector2 agonyNext = new(60, 120);
        public float playerLostPatrol = 5;

        /// <summary>Counts down while the zombie idles.</summary>
        public float hungerTime = 30;
    }

    public sealed class AISettings
    {
        public float walkSpeed = 0.4f;
        public float runSpeed = 5.5f;
        public float eatingStoppingDist = 3;
        public float agentRotationSpeed = 5;
        public float speedChangeSpeed = 1;
        public bool rotateManually = true;
        public bool accelerateManually = true;
        public bool walkRootMotion = true;
    }

    public sealed class SensorSettings
    {
        public Vector3 headOffset;
        /// <summary>
        /// Noises or hits at this angle or more to either side are answered with the turn
        /// animation.
        /// </summary>
        public int reactionAngleTurn = 40;
        public float soundReactRange = 20;
        public float sightsFOV = 110;
        public float attackFOV = 30;
        public float sightsDistance = 15;
        public float attackDistance = 5;
        public float idleHearRange = 10;
        public float veryCloseRange = 4;
        public float chaseTimeHide = 2;
        public float threatRadius = 10;
        public float lowHP = 30;
    }

    public sealed class DamageSettings
    {
        /// <summary>
        /// Drawn anew for each blow and cut to a whole number, so 27.9 takes 27.
        /// </summary>
        public Vector2 damageValue = new(20, 40);
        /// <summary>
        /// Becomes the first two components of the kickback given to the player.
        /// </summary>
        public Vector2 damageKickback;
        public float kickbackTime;
    }

    public sealed class NPCSounds
    {
        public SoundClip? ScreamSound;
        public SoundClip? EatingSound;
        public SoundClip? AgonizeSound;
        public SoundClip? TakeDamageSound;
        public SoundClip? DieSound;
        public SoundClip[] IdleSounds = [];
        public SoundClip[] ReactionSounds = [];
        public SoundClip[] AttackSounds = [];
    }

    public sealed class NPCSoundsVolume
    {
        public float ScreamVolume = 1;
        public float EatingVolume = 1;
        public float AgonizeVolume = 1;
        public float TakeDamageVolume = 1;
        public float DieVolume = 1;
        public float IdleVolume = 1;
        public float ReactionVolume = 1;
        public float AttackVolume = 1;
    }

    public sealed class ZombieEvents
    {
        public DesignerEvent OnReactionEvent = [];
        public DesignerEvent OnSleepStandupEvent = [];
        public DesignerEvent OnScreamEvent = [];
        public DesignerEvent OnPatrolEvent = [];
        public DesignerEvent OnEatEvent = [];
        public DesignerEvent OnAgonyEvent = [];
    }
}
