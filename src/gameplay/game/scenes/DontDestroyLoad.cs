namespace Vantor.Systems;

/// <summary>Keeps its object through scene changes, until a loading screen that waits for a tap takes it back.</summary>
public sealed class DontDestroyLoad : Component
{
    protected override void OnFirstFrame() => SceneDirector.KeepAcrossLoads(Owner);
}
