namespace Vantor.Player;

/// <summary>Keeps what the player holds or drops from shoving them about.</summary>
internal static class PlayerContact
{
    /// <summary>Lets everything under <paramref name="thing"/> pass through the player, or collide with them again.</summary>
    public static void Ignore(SceneObject thing, bool ignore)
    {
        var player = PlayerController.Instance.Require<Collider>();
        foreach (var collider in thing.GetAllInChildren<Collider>(includeInactive: true))
            collider.Ignore(player, ignore);
    }
}
