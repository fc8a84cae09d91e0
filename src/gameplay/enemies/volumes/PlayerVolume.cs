namespace Vantor.Systems;

/// <summary>A trigger volume that acts when the player walks in.</summary>
public abstract class PlayerVolume : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other))
            OnPlayerEnter(other.Owner);
    }

    internal static bool IsPlayer(Collider collider) => collider.Owner.Tag == "Player";

    protected abstract void OnPlayerEnter(SceneObject player);
}
