namespace Vantor.Engine.Navigation;

/// <summary>
/// Closes the ground under its object's box collider to agents, wherever it now stands: a door leaf, a crate that can break.
/// </summary>
public sealed class NavBlocker : Component
{
    private const float NoticedShift = 0.05f;

    private Footprint? carved;

    /// <summary>Closes and opens ground if the collider has moved, appeared or gone since the last call.</summary>
    internal void Carve(NavAreas areas)
    {
        var wanted = IsRunning ? Measure() : null;
        if (wanted is { } now ? carved is { } old && now.IsNear(old, NoticedShift) : carved is null)
            return;
        if (carved is { } lifted)
            areas.Block(lifted, -1);
        if (wanted is { } laid)
            areas.Block(laid, 1);
        carved = wanted;
    }

    internal void Reset() => carved = null;

    protected override void OnEnabled() => NavWorld.Current.Add(this);

    private Footprint? Measure() =>
        GetInChildren<PrimitiveCollider>() is { IsRunning: true, IsTrigger: false } collider ? Footprint.Of(collider) : null;
}
