namespace Vantor.Systems;

/// <summary>Destroys its object after a time, or as soon as it is disabled.</summary>
public sealed class DestroyAfter : Component
{
    public float destroyAfter = 10;

    protected override void OnFirstFrame() => Owner.Destroy(destroyAfter);

    protected override void OnDisabled() => Owner.Destroy();
}
