namespace Vantor.Systems;

/// <summary>Anything that can be hurt. Weapons reach it with the message "ApplyDamage".</summary>
public abstract class DamageBehaviour : Component
{
    public abstract void ApplyDamage(int damageAmount);

    public abstract bool IsAlive();
}
