namespace Vantor.Engine.Animation;

/// <summary>Directs a scripted stretch of time: camera shots, things that change over a span, and signals. It holds its end.</summary>
public sealed class Timeline(float duration) : Animated
{
    /// <summary>
    /// A shot outlasts its timeline, so that the picture stays through a fade, until the next shot of any timeline. Held weakly,
    /// for the camera of a level that has been left would keep all of that level.
    /// </summary>
    private static readonly RunLocal<WeakReference<SceneObject>?> liveShot = new(() => null);

    private readonly List<(float From, float To, Action<float> Apply)> spans = [];
    private readonly List<(float Time, Action Raise)> signals = [];

    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Cuts to a camera, whose object starts inactive.</summary>
    public Timeline Shot(float time, SceneObject camera) => Signal(time, () =>
    {
        if (liveShot.Value?.TryGetTarget(out var previous) == true && previous != camera && previous.Exists())
            previous.Active = false;

        camera.Active = true;
        liveShot.Value = new WeakReference<SceneObject>(camera);
    });

    /// <summary>Calls <paramref name="apply"/> every frame of a span with its progress, ending on exactly 1.</summary>
    public Timeline During(float from, float to, Action<float> apply)
    {
        spans.Add((from, to, apply));
        return this;
    }

    public Timeline Signal(float time, Action raise)
    {
        signals.Add((MathF.Min(time, duration), raise));
        return this;
    }

    public void Play()
    {
        Time = 0;
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    internal override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        float before = Time;
        float now = before + seconds;
        Time = MathF.Min(now, duration);
        IsPlaying = now <= duration;
        foreach ((float from, float to, Action<float> apply) in spans)
        {
            if (now >= from && before <= to)
                Guard.Run(now >= to ? 1 : Scalar.InverseLerp(from, to, now), apply);
        }

        foreach ((float time, Action raise) in signals)
        {
            if (before <= time && time < now)
                Guard.Run(raise);
        }
    }
}
