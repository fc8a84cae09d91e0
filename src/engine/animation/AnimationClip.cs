namespace Vantor.Engine.Animation;

/// <summary>A shared, immutable piece of animation, authored on first use.</summary>
/// <example><code>new AnimationClip("Open", 0.8f, c => c.Turn("Lid", (0, 0, 0, 0), (0.8f, -95, 0, 0)))</code></example>
public sealed class AnimationClip(string name, float seconds, WrapMode wrap, Action<ClipBuilder> author) : Asset
{
    private readonly Lazy<ClipBuilder> content = new(() =>
    {
        var builder = new ClipBuilder(seconds);
        author(builder);
        return builder;
    });

    public AnimationClip(string name, float seconds, Action<ClipBuilder> author)
        : this(name, seconds, WrapMode.Default, author)
    {
    }

    public string Name => name;
    public float Length => seconds;
    public WrapMode Wrap => wrap;

    internal ClipBuilder Content => content.Value;

    public override void Prepare() => _ = content.Value;

    public override string ToString() => name;

    /// <summary>The place in the clip after playing for <paramref name="time"/> seconds.</summary>
    internal float Fold(float time, WrapMode mode) => mode switch
    {
        WrapMode.Loop => Scalar.Repeat(time, seconds),
        WrapMode.PingPong => Scalar.PingPong(time, seconds),
        _ => Math.Clamp(time, 0, seconds),
    };

    /// <summary>Collects the events passed between two unfolded times, in either direction; the start counts, the end does not.</summary>
    internal void CollectEvents(float from, float to, WrapMode mode, List<Action<SceneObject>> due)
    {
        float period = mode == WrapMode.PingPong ? 2 * seconds : mode == WrapMode.Loop ? seconds : 0;
        foreach ((float time, Action<SceneObject> raise) in Content.Events)
        {
            if (Passes(time, from, to, period) || (mode == WrapMode.PingPong && Passes(period - time, from, to, period)))
                due.Add(raise);
        }
    }

    private static bool Passes(float time, float from, float to, float period)
    {
        if (to < from)
            (time, from, to) = (-time, -from, -to);

        // At the very start nothing has ended yet, though a loop's end falls on the same instant.
        bool repeats = period > 0 && !(from == 0 && time == period);
        float next = repeats ? time + MathF.Ceiling((from - time) / period) * period : time;
        return from <= next && next < to;
    }
}
