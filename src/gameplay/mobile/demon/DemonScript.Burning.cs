/*
 * Handles the demon's injuries and death. GetDamage takes health and stops the agent, Flare adds
 * fire and a cry at limited intervals, and Die runs when health is used up. FinishedGetDamage ends
 * the hit and gives the agent its speed back. The agent, the animator and currentStatus are shared
 * with the code that moves the demon.
 */
namespace Sablemoor;

public sealed partial class DemonScript
{
    private const float FlarePeriod = 0.5f;
    private const float CorpseSeconds = 3;

    public float health = 100;
    public List<Particles> burningParticles = [];
    public List<SoundClip> Audio_Pains = [];
    public List<SoundClip> Audio_Dies = [];

    private float LastTimeFireDamage;

    /// <summary>The beam's touch, which also roots the demon until <see cref="FinishedGetDamage"/>.</summary>
    public void GetDamage(float damage)
    {
        // Further touches on the corpse must not run Die again, which would repeat the animation
        // and the cry.
        if (health <= 0)
            return;

        health -= damage;
        currentStatus = BehoviourType.GettingHit;
        animator.SetBool("GetDamage", true);
        agent.Speed = 0;
        // Touches at 10.0, 10.2 and 10.5 seconds flare on the first and the third, provided the
        // last flare was long enough before.
        if (Now - LastTimeFireDamage >= FlarePeriod)
            Flare();
        if (health <= 0)
            Die();
    }

    public void FinishedGetDamage()
    {
        animator.SetBool("GetDamage", false);
        agent.Speed = InitSpeed;
    }

    private void Flare()
    {
        LastTimeFireDamage = Now;
        foreach (var fire in burningParticles)
        {
            // A fire that already burns is left alone, and each of the others depends on its own
            // coin flip, so repeated flares can set more alight.
            if (!fire.IsPlaying && Utilities.CoinFlip())
                fire.Play();
        }
        if (!audioSource.IsPlaying)
            audioSource.PlayAny(Audio_Pains);
    }

    private void Die()
    {
        agent.IsStopped = true;
        // Left standing, it would shield the next demon from the beam and block the way.
        Require<CapsuleCollider>().Enabled = false;
        animator.SetTrigger("Die");
        // Replaces the GettingHit set by GetDamage, so OnFrame sees a dead demon and stops
        // thinking.
        currentStatus = BehoviourType.Dead;
        audioSource.PlayAny(Audio_Dies);
        Owner.Destroy(CorpseSeconds);
    }
}
