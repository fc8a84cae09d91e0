namespace Vantor.Systems;

/// <summary>The base of enemy brains.</summary>
public class NPCEntity : Component
{
    public virtual void OnDeath()
    {
    }
}
