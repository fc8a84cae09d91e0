namespace Vantor.Systems;

/// <summary>Passes the hits on one bone to the enemy's health, which adds one to each bone when it starts.</summary>
public sealed class NPCBodyPart : DamageBehaviour
{
    public NPCHealth health = null!;
    public bool isHead;

    public override void ApplyDamage(int damageAmount) => health.Damage(isHead ? health.headshotDamage : damageAmount);

    public override bool IsAlive() => health.Health > 0;
}
