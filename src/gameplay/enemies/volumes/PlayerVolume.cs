namespace Vantor.Systems;

/// <summary>A trigger volume that acts when the player walks in.</summary>
public abstract class PlayerVolume : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            OnPlayerEnter(other.Owner);
    }

    protected abstract void OnPlayerEnter(SceneObject player);
}
