/*
 * Hits, heals, triggers and regeneration change Health, and OnFrame settles the outcome. It
 * updates colour and low-health mode, clamps Health, shows it and, at zero, stops the routines,
 * opens the dead panel and sets isDead, after which it does nothing more. Death therefore takes
 * effect in OnFrame, not at the hit itself. The pain fade and regeneration run as routines, whose
 * handles are kept so that a new hit can stop them.
 */
namespace Vantor.Player;

/// <summary>The player's health, with its number on screen, the blood overlay, regeneration and death.</summary>
public sealed partial class HealthManager : DamageBehaviour, ITriggerEnter, ITriggerStay
{
    private const float HealZoneStep = 0.1f;
    private const float BloodPerHit = 0.1f;
    private const float PainAfterRecovery = 2;
    private const float PulseRate = 6;
    private const float ColorReturnRate = 0.0075f;
    private const float DeadAt = 0.9f;
    private const float HealZoneLimit = 150;

    public float Health = 100;
    public float maximumHealth = 200;
    public float lowHealth = 15;
    public float maxRegenerateHealth = 100;

    public bool lowHealthSettings;
    public float lowWalkSpeed;
    public float lowRunSpeed;

    public bool regeneration;
    public float minHelathForRegen = 10;
    public float regenerationSpeed;
    public float timeWaitAfterDamage;

    public float painWait = 2;

    /// <summary>The overlay fades over ten times this many seconds.</summary>
    public float painStopTime;
    public float maxPainAmount;

    public SoundClip[] DamageSounds = [];
    public float Volume = 1;

    /// <summary>Far brighter than white, so that the slow return to it shows white again within a second.</summary>
    public Color HealthColor = new(255, 255, 255);
    public Color AddHealthColor = new(0, 0.8f, 0);
    public Color LowHealthColor = new(0.9f, 0, 0);

    public bool isMaximum;
    public bool isDead;

    private readonly RandomHelper rand = new();
    private Vantor_GameManager gameManager = null!;
    private CameraBloodEffect bloodEffect = null!;
    private PlayerController? player;
    private Routine? painFade;
    private Routine? regenerating;
    private Color CurColor;
    private int? shownHealth;
    private float normalWalk;
    private float normalRun;
    private bool lowHealthMode;

    public override bool IsAlive() => Health > 0;

    public override void ApplyDamage(int damageAmount)
    {
        if (!IsAlive())
            return;

        // This may fall below zero; OnFrame brings it back to 0.
        Health -= damageAmount;
        Get<SoundSource>()?.PlayOneShot(rand.Pick(DamageSounds), Volume);

        // A hit into low health sets the overlay to its maximum with no fade, while a lighter one
        // adds 0.1 and restarts the fade.
        if (Health <= lowHealth)
        {
            EnterLowHealth();
        }
        else
        {
            bloodEffect.bloodAmount = MathF.Min(bloodEffect.bloodAmount + BloodPerHit, maxPainAmount);
            FadePainAfter(painWait);
        }

        // Each hit starts the wait again. The health left must be above minHelathForRegen: with
        // the default, 10 does not regenerate and 11 does.
        regenerating?.Stop();
        regenerating = regeneration && Health > minHelathForRegen ? Run(Regenerate()) : null;
    }

    public void ApplyHeal(float heal)
    {
        if (isMaximum)
        {
            gameManager.ShowQuickMessage("You have maximum health", "MaxHealth", isWarning: true);
        }
        else if (IsAlive())
        {
            // May overshoot the maximum: 190 plus 50 is 240 until OnFrame cuts it to 200 and sets
            // isMaximum.
            Health += heal;
            CurColor = AddHealthColor;
        }
    }

    public void InstantDeath()
    {
        // Routines stop first, so that no fade or regeneration changes the values set below.
        StopRoutines();
        bloodEffect.bloodAmount = maxPainAmount;
        Health = 0;
    }

    public void OnTriggerStay(Collider other)
    {
        // The limit is tested before adding, so 150 still becomes 150.1 and then stays.
        if (other.Owner.Tag == "Heal" && IsAlive() && Health <= HealZoneLimit)
            Health += HealZoneStep;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag.StartsWith("Stage", StringComparison.Ordinal))
            Search.First<GameManager>()?.OpenStageIfDue(other.Owner.Tag);
    }

    protected override void OnCreated()
    {
        gameManager = Vantor_GameManager.Instance;
        player = Get<PlayerController>();
        bloodEffect = ScriptManager.Instance.MainCamera.Require<CameraBloodEffect>();
    }

    protected override void OnFirstFrame()
    {
        CurColor = HealthColor;
        bloodEffect.bloodAmount = 0;
        // Remembered so that leaving low health can restore them. The 0 for a missing player is
        // not applied, as SetSpeeds then does nothing.
        normalWalk = player?.basicSettings.walkSpeed ?? 0;
        normalRun = player?.basicSettings.runSpeed ?? 0;
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;

        FollowHealthLevel();
        // Has to precede the clamp and ShowHealth. At 0.9 or less Health becomes 0, which the test
        // below takes as death.
        isMaximum = Health >= maximumHealth;
        Health = Health <= DeadAt ? 0 : MathF.Min(Health, maximumHealth);
        ShowHealth();
        if (!IsAlive())
        {
            StopRoutines();
            gameManager.ShowDeadPanel();
            isDead = true;
        }
    }

    private void FollowHealthLevel()
    {
        // Swings between 0 and 1, about once a second.
        float pulse = 0.5f * MathF.Cos(PulseRate * Clock.Now) + 0.5f;
        if (Health <= lowHealth)
        {
            CurColor = Color.Lerp(CurColor, LowHealthColor, pulse);
            // Covers low health reached without ApplyDamage, such as through InstantDeath.
            if (!lowHealthMode)
                EnterLowHealth();
        }
        else if (lowHealthMode)
        {
            CurColor = Color.Lerp(CurColor, HealthColor, pulse);
            // Clearing the flag makes this branch run for a single frame per recovery; later
            // frames use the slow colour return.
            lowHealthMode = false;
            FadePainAfter(PainAfterRecovery);
            SetSpeeds(normalWalk, normalRun);
        }
        else
        {
            CurColor = Color.Lerp(CurColor, HealthColor, Clock.Delta * ColorReturnRate);
        }
    }

    private void EnterLowHealth()
    {
        // A fade still running would lower the overlay that is meant to stay at its maximum.
        painFade?.Stop();
        bloodEffect.bloodAmount = maxPainAmount;
        lowHealthMode = true;
        SetSpeeds(lowWalkSpeed, lowRunSpeed);
    }

    private void SetSpeeds(float walk, float run)
    {
        if (lowHealthSettings && player is not null)
        {
            player.basicSettings.walkSpeed = walk;
            player.basicSettings.runSpeed = run;
        }
    }

    private IEnumerator<Wait> Regenerate()
    {
        yield return Wait.Seconds(timeWaitAfterDamage);
        // Ends without overshooting the limit, or at once if a heal has already lifted Health past
        // it.
        while (Health < maxRegenerateHealth)
        {
            Health = Scalar.MoveTowards(Health, maxRegenerateHealth, Clock.Delta * regenerationSpeed);
            yield return Wait.NextFrame;
        }
    }
}
