/*
 * Tracks an enemy's health and carries it from living target to ragdoll to removed corpse. On the
 * first frame each bone under Hips gets an NPCBodyPart that forwards hits to Damage, and the bones
 * are set to follow the animation. When health runs out, Die informs the brain, releases the
 * ragdoll, reports the score and schedules the removal. Health guards against dying twice through
 * Damage, while isDead marks that the ragdoll has been released.
 */
namespace Vantor.Systems;

/// <summary>An enemy's health, its ragdoll and its corpse.</summary>
public sealed class NPCHealth : Component, ITriggerEnter
{
    private const int KillScore = 100;
    private const int BossScore = 150;
    private const int UltimateDamage = 100;

    public bool isBoss;
    public SceneObject? Hips;
    public string FleshTag = "Flesh";
    public int Health;
    public int MaxHealth;
    public SoundClip? HtAudio;
    public bool disableHealth;
    public Collider? head;
    public bool allowHeadshot;
    public int headshotDamage;
    public CorpseRemoveType corpseRemoveType;
    public float corpseTime = 10;
    public bool enableEyesGlow;
    public MeshView? eyeRenderer;
    public string emission = Emission.ColorName;

    private INPCReaction[] hitReactions = [];
    private BodyPart[] bodyParts = [];
    private bool isDead;

    public enum CorpseRemoveType
    {
        None,
        Disable,
        Destroy,
    }

    /// <summary>
    /// Reactions are called before the health check, so they also hear hits on an enemy that is
    /// dead or has disableHealth set.
    /// </summary>
    public void Damage(int damage)
    {
        foreach (var reaction in hitReactions)
            reaction.HitReaction();
        if (Health <= 0 || disableHealth)
            return;

        // Subtracted before Die runs, so NPCBodyPart.IsAlive already gives false to whatever the
        // death calls.
        Health -= damage;
        if (Health <= 0)
            Die();
        SoundSource.PlayAt(HtAudio, Owner.Position, 1);
    }

    /// <summary>While the ragdoll is off, the bones follow the animation as triggers that weapons can hit.</summary>
    public void EnableRagdoll(bool enabled)
    {
        foreach (var part in bodyParts)
        {
            part.rigidbody.IsKinematic = !enabled;
            part.rigidbody.UseGravity = enabled;
            part.collider.IsTrigger = !enabled;
        }

        // Only the first release counts: the objective is triggered once, and later calls merely
        // switch the physics. Switching the ragdoll off again does not clear isDead.
        if (!enabled || isDead)
            return;
        Get<TriggerObjective>()?.OnTrigger();
        isDead = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isDead && other.Owner.Tag == "Ultimate")
            Damage(UltimateDamage);
    }

    protected override void OnFirstFrame()
    {
        hitReactions = [.. GetAll<INPCReaction>()];
        // Must precede EnableRagdoll(false) below, which loops over these parts and would
        // otherwise leave the bones' physics unchanged. Inactive bones are included, and each Body
        // needs a Collider beside it.
        bodyParts = Hips is null ? [] : [.. Hips.GetAllInChildren<Body>(includeInactive: true).Select(MakeBodyPart)];
        SetEyes(lit: true);
        EnableRagdoll(false);
    }

    protected override void OnFrame()
    {
        // Keeps direct changes to Health within 0 to MaxHealth, so 130 with a maximum of 100
        // becomes 100. The lower bound is applied last and wins.
        if (!disableHealth)
            Health = Math.Max(0, Math.Min(Health, MaxHealth));
    }

    private BodyPart MakeBodyPart(Body bone)
    {
        var collider = bone.Require<Collider>();
        collider.Owner.Tag = FleshTag;
        // Only the collider assigned as head counts as one, and only with allowHeadshot; its hits
        // then cost headshotDamage instead of the weapon's damage.
        var receiver = collider.Owner.Add(new NPCBodyPart { health = this, isHead = allowHeadshot && head == collider });
        return new BodyPart(bone, collider, receiver);
    }

    private void Die()
    {
        // The brain is told first, before the body's capsule is switched off and the bones become
        // solid and fall.
        Get<NPCEntity>()?.OnDeath();
        Get<CapsuleCollider>()?.Enabled = false;
        EnableRagdoll(true);
        UserAccountManager.InstanceOrNone?.SendLeaderboard(isBoss ? BossScore : KillScore);
        SetEyes(lit: false);

        // For Destroy, the save handler is called twice: now with both flags false, while the
        // corpse still lies there, and after corpseTime with both true.
        if (corpseRemoveType == CorpseRemoveType.Destroy)
            SaveGameHandler.Instance.RemoveSaveableObject(Owner, destroy: false, forceDestroy: false);
        if (corpseRemoveType != CorpseRemoveType.None)
            CallAfter(corpseTime, RemoveCorpse);
    }

    /// <summary>
    /// Scheduled only for Disable and Destroy, so the else branch means Destroy.
    /// </summary>
    private void RemoveCorpse()
    {
        if (corpseRemoveType == CorpseRemoveType.Disable)
            Owner.Active = false;
        else
            SaveGameHandler.Instance.RemoveSaveableObject(Owner, destroy: true, forceDestroy: true);
    }

    private void SetEyes(bool lit)
    {
        if (!enableEyesGlow || eyeRenderer is null)
            return;
        // The keyword stays on for dark eyes too; Glow puts them out by setting the colour to
        // black.
        eyeRenderer.Material.SetKeyword(Emission.Keyword, true);
        eyeRenderer.Material.Glow(lit, emission);
    }

    private readonly record struct BodyPart(Body rigidbody, Collider collider, NPCBodyPart bodyPart);
}
