/*
 * Drives a demon from OnFrame, which once every BehoviourPeriod measures the distance to the hero
 * and picks a course. Beyond ChaseRange the demon roams, within AttackRange it attacks, and in
 * between it chases. currentStatus records the course and decides the next step while roaming, and
 * the damage code of this class writes it too. OnCreated stores the agent's speed before anything
 * changes it, because later steps restore it from InitSpeed.
 */
namespace Sablemoor;

/// <summary>Idles, patrols and hunts the hero, thinking twice a second. Its timers count from the start of the scene.</summary>
public sealed partial class DemonScript : Component
{
    private const float FirstRoar = 3;
    private const float RoarPeriod = 5;
    private const float AttackPeriod = 2;
    private const int DeadlyDamage = 100;

    public NavAgent agent = null!;
    public Animator animator = null!;
    public SoundSource audioSource = null!;
    public SoundSource audioSourceRoar = null!;
    public List<SoundClip> Audio_Hits = [];
    public List<SoundClip> audios_Roars = [];
    public float ChaseRange = 15;
    public float AttackRange = 3;
    public int AttackDamage = 20;
    public float BehoviourPeriod = 0.5f;
    public BehoviourType currentStatus = BehoviourType.Idle;

    private float LastAttackTime;
    /// <summary>
    /// Below zero so that the first frame already passes the period test: at time 0 the difference
    /// is 10, more than 0.5.
    /// </summary>
    private float LastBehoviourTime = -10;
    private float LastIdleTime;
    private float IdlePeriod;
    private float InitSpeed;
    private float Distance;
    private SceneObject? targetLocation;
    private bool attacked;

    private static float Now => Clock.SinceSceneLoad;
    private static HeroPlayerScript Hero => HeroPlayerScript.Instance;

    public void Roar()
    {
        // The repeating call goes on in every state, so the status is checked here and only a
        // chasing demon roars.
        if (currentStatus == BehoviourType.Chasing)
            audioSourceRoar.PlayAny(audios_Roars);
    }

    protected override void OnCreated() => InitSpeed = agent.Speed;

    protected override void OnFirstFrame()
    {
        DrawIdlePeriod();
        CallRepeating(FirstRoar, RoarPeriod, Roar);
    }

    protected override void OnFrame()
    {
        // A demon that has caught the hero hangs in front of the camera, with its agent off.
        if (currentStatus == BehoviourType.Dead || !agent.Enabled)
            return;
        // Set before the period test, so the walking animation follows the real speed in each
        // frame and not just at each decision.
        animator.SetFloat("locomotion", agent.Velocity.Length());
        if (Now - LastBehoviourTime < BehoviourPeriod)
            return;

        LastBehoviourTime = Now;
        Distance = HeroPlayerScript.DistanceTo(Owner);
        // A distance equal to a range falls to the nearer case. With the default ranges, 20 roams,
        // 15 chases and 3 attacks.
        if (Distance > ChaseRange)
            Roam();
        else if (Distance > AttackRange)
            HeadFor(Hero.Owner, BehoviourType.Chasing);
        else
            Attack();
    }

    private void Roam()
    {
        switch (currentStatus)
        {
            case BehoviourType.Idle when Now - LastIdleTime >= IdlePeriod:
                RestOrPatrol();
                break;
            // Must stand before the next case: a patrol still under way is matched here, and one
            // that has arrived or has no target falls through to idling.
            case BehoviourType.Patrolling when targetLocation is not null && agent.RemainingDistance > agent.StoppingDistance:
                HeadFor(targetLocation, BehoviourType.Patrolling);
                break;
            // Also ends a chase, once the hero has got beyond ChaseRange.
            case BehoviourType.Patrolling or BehoviourType.Chasing:
                SetIdle();
                break;
        }
    }

    private void RestOrPatrol()
    {
        if (Utilities.CoinFlip())
        {
            SetIdle();
            LastIdleTime = Now;
            return;
        }
        // Null when there is no spawner or it has no points. HeadFor then sets the status without
        // a new destination, and the next Roam goes back to idle.
        targetLocation = EnemySpawnerScript.InstanceOrNone?.RandomPoint();
        HeadFor(targetLocation, BehoviourType.Patrolling);
    }

    private void HeadFor(SceneObject? goal, BehoviourType status)
    {
        currentStatus = status;
        // Lifts the stop set by SetIdle or Attack, which would hold the agent in place despite a
        // new destination.
        agent.IsStopped = false;
        if (goal is not null)
            agent.SetDestination(goal.Position);
    }

    private void SetIdle()
    {
        agent.IsStopped = true;
        // A hit may have set the speed to zero, and the next patrol needs it back.
        agent.Speed = InitSpeed;
        targetLocation = null;
        currentStatus = BehoviourType.Idle;
        DrawIdlePeriod();
    }

    private void DrawIdlePeriod() => IdlePeriod = Dice.Range(5, 10);

    private void Attack()
    {
        // Comes before the time test, so the demon also stands still while it waits for its next
        // attack.
        agent.IsStopped = true;
        // LastAttackTime begins at 0, so no attack happens in a scene's first 2 seconds. After one
        // at 10, the next must come later than 12.
        if (Now - LastAttackTime <= AttackPeriod)
            return;

        LastAttackTime = Now;
        currentStatus = BehoviourType.Attacking;
        // In this game type each attack is a blow that takes AttackDamage. In the others the demon
        // catches the hero, and attacked keeps it from doing so twice.
        if (MoorlineGameManager.Instance.gameType == GameType.DieWhenYourHealthIsRunOut)
            Strike();
        else if (!attacked)
            Catch();
        attacked = true;
    }

    private void Strike()
    {
        animator.SetTrigger("MeeleeAttack");
        audioSource.PlayAny(Audio_Hits);
        // Without a HealthManager in the scene the blow is seen and heard but takes no health.
        Search.First<HealthManager>()?.ApplyDamage(AttackDamage);
    }

    private void Catch()
    {
        // The agent, the collider and the physics go off before the demon is attached to the
        // camera, so that they do not move it away or push against the hero.
        agent.Enabled = false;
        Require<CapsuleCollider>().Enabled = false;
        Get<Body>()?.IsKinematic = true;
        animator.SetTrigger("Attack");
        // The parent comes first because the angles and the position below are relative to it. The
        // half turn makes the demon face back along the camera's view.
        Owner.SetParent(Camera.Main?.Owner);
        Owner.LocalEuler = new Vector3(0, -180, 0);
        Owner.LocalPosition = Hero.DemonComingPoint.LocalPosition;
        Hero.GetDamage(DeadlyDamage);
        AudioManager.Instance.Play_DemonKilling();
    }
}
