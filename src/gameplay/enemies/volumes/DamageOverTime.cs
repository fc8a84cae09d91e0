/*
 * Counts time down while the player stays inside and applies Damage whenever it has run out, then
 * sets it back to two seconds.
 */
namespace Vantor.Systems;

/// <summary>Hurts the player on entry, and again every two seconds while they stay.</summary>
public sealed class DamageOverTime : Component, ITriggerStay, ITriggerExit
{
    private const float Interval = 2;

    public int Damage = 10;

    private HealthManager health = null!;
    private float time;

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (time > 0)
        {
            time -= Clock.Delta;
            return;
        }

        health.ApplyDamage(Damage);
        time = Interval;
    }

    public void OnTriggerExit(Collider other)
    {
        // Clearing the wait makes the next entry hurt at once, however soon it comes.
        if (other.IsPlayer())
            time = 0;
    }

    protected override void OnCreated() => health = PlayerController.Instance.Require<HealthManager>();
}
