namespace Vantor.Systems;

/// <summary>Sets time going in a scene that may have been reached from a paused one.</summary>
public sealed class DefaultTimeScale : Component
{
    protected override void OnCreated() => Clock.Scale = 1;
}
