namespace Sablemoor;

/// <summary>A component that makes itself its type's <see cref="Instance"/> when it is created, and is never looked up again.</summary>
public abstract class Published<T> : Component where T : Published<T>
{
    private static readonly RunLocal<T?> latest = new();

    /// <summary>A scene of the mobile rig has one of each. Code that also runs elsewhere asks <see cref="InstanceOrNone"/>.</summary>
    public static T Instance => latest.Value!;

    public static T? InstanceOrNone => latest.Value.Exists() ? latest.Value : null;

    protected override void OnCreated() => latest.Value = (T)this;
}
