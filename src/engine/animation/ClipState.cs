namespace Vantor.Engine.Animation;

/// <summary>How one <see cref="ClipPlayer"/> plays one of its clips.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public float Length => clip.Length;

    /// <summary>Negative runs backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; set before playing, it is where playing starts.</summary>
    public float Time { get; set; }

    public WrapMode Wrap { get; set; }

    internal bool IsPlaying { get; set; }
    internal float Weight { get; set; }

    internal void Stop()
    {
        IsPlaying = false;
        Weight = 0;
        Time = 0;
    }
}
