namespace Vantor.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Ready = 0.9f;

    private readonly double started = Runtime.Current.Time.UnscaledNow;

    internal SceneLoad(Task<Construction> building, LoadMode mode) => (Building, Mode) = (building, mode);

    /// <summary>Clear it to hold the scene back once it is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Also true for a load that failed, or that another change of scene overtook.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>A builder cannot tell how far it is, so until it ends this creeps towards <see cref="Ready"/>.</summary>
    public float Progress =>
        IsDone ? 1 : Building.IsCompleted ? Ready : 0.85f * (1 - (float)Math.Exp(started - Runtime.Current.Time.UnscaledNow));

    internal Task<Construction> Building { get; }
    internal LoadMode Mode { get; }
}
