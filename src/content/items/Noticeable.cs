namespace Sablemoor.Content;

/// <summary>Enters its object in the list of those that get a floating icon.</summary>
public sealed class Noticeable : Component
{
    protected override void OnFirstFrame() => Search.First<FloatingIconManager>()?.FloatingIcons.Add(Owner);
}
