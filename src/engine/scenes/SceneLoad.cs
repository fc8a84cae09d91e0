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

    /// <summary>
    /// A builder cannot tell how far it is, so until it ends this creeps towards 0.85; then the host's preparation takes it on to
    /// <see cref="Ready"/>.
    /// </summary>
    public float Progress =>
        IsDone ? 1
        : Building.IsCompleted ? 0.85f + (Ready - 0.85f) * Preparation
        : 0.85f * (1 - (float)Math.Exp(started - Runtime.Current.Time.UnscaledNow));

    /// <summary>
    /// Whether the scene is built and the host is still making ready to show it, which takes longest on a computer that has not shown
    /// it before.
    /// </summary>
    public bool IsBeingPrepared => !IsDone && Building.IsCompleted && Preparation < 1;

    /// <summary>How far the host has got in making ready to show the built scene, from 0 to 1.</summary>
    public float Preparation =>
        IsDone || !Building.IsCompletedSuccessfully || Mode != LoadMode.Single
            ? 1
            : Math.Clamp(Runtime.Current.Options.ReadinessToShow?.Invoke(Building.Result.Scene) ?? 1, 0, 1);

    internal Task<Construction> Building { get; }
    internal LoadMode Mode { get; }
}
