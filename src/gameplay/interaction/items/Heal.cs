namespace Vantor.Player;

/// <summary>Heals on the spot when used. At full health it stays where it is.</summary>
public sealed class Heal : Component
{
    public float HealAmout;
    public SoundClip? HealSound;
    public float HealVolume = 1;

    public void UseObject()
    {
        var health = PlayerController.Instance.Require<HealthManager>();
        health.ApplyHeal(HealAmout);
        if (health.isMaximum)
            return;

        SoundSource.PlayAt(HealSound, Owner.Position, HealVolume);
        Owner.Destroy();
    }
}
