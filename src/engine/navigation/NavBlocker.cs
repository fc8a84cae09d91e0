namespace Vantor.Engine.Navigation;

/// <summary>
/// Closes the ground under its object's box collider to agents, wherever it now stands: a door leaf, a crate that can break.
/// </summary>
public sealed class NavBlocker : Component
{
    private const float NoticedShift = 0.05f;

    internal Footprint? Carved { get; private set; }

    /// <summary>Closes and opens ground if the collider has moved, appeared or gone since the last call.</summary>
    internal void Carve(List<NavAreas> meshes)
    {
        var wanted = IsRunning ? Measure() : null;
        if (wanted is { } now ? Carved is { } old && now.IsNear(old, NoticedShift) : Carved is null)
            return;
        foreach (var mesh in meshes)
        {
            if (Carved is { } lifted)
                mesh.Block(lifted, -1);
            if (wanted is { } laid)
                mesh.Block(laid, 1);
        }

        Carved = wanted;
    }

    protected override void OnEnabled() => NavWorld.Current.Add(this);

    private Footprint? Measure() =>
        GetInChildren<PrimitiveCollider>() is { IsRunning: true, IsTrigger: false } collider ? Footprint.Of(collider) : null;
}
