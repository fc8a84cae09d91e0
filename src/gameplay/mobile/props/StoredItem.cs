namespace Sablemoor;

/// <summary>An item inside a drawer, cabinet or chest is out of reach while its collider is off.</summary>
internal static class StoredItem
{
    private const float OpeningSeconds = 1;

    public static void SetReachable(SceneObject? item, bool reachable)
    {
        if (item.Exists())
            item.Require<Collider>().Enabled = reachable;
    }

    /// <summary>Ends the furniture's glow, and frees the item once the furniture has opened.</summary>
    public static void FreeShortly(Component furniture, SceneObject? item)
    {
        furniture.GetInChildren<BlinkEffect>()?.Disable();
        furniture.CallAfter(OpeningSeconds, () => SetReachable(item, true));
    }
}
