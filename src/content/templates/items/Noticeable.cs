namespace Sablemoor.Content;

/// <summary>Enters its object in the list of those that get a floating icon.</summary>
public sealed class Noticeable : Component
{
    private FloatingIconManager? icons;

    protected override void OnFirstFrame()
    {
        icons = Search.First<FloatingIconManager>();

        // What comes out of a breakable has been entered already.
        if (icons is not null && !icons.FloatingIcons.Contains(Owner))
            icons.FloatingIcons.Add(Owner);
    }

    protected override void OnDestroyed() => icons?.FloatingIcons.Remove(Owner);
}
