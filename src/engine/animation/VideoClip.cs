namespace Vantor.Engine.Animation;

/// <summary>A film: a lazy picture for each frame, and optionally sound. Frames may share a picture.</summary>
public sealed class VideoClip(
    string name, float seconds, float framesPerSecond, Func<int, Texture> frameAt, SoundClip? sound = null) : Asset
{
    private readonly Lazy<Texture[]> frames =
        new(() => [.. Enumerable.Range(0, Math.Max(1, (int)MathF.Ceiling(seconds * framesPerSecond))).Select(frameAt)]);

    public float Length => seconds;
    public float FramesPerSecond => framesPerSecond;
    public SoundClip? Sound => sound;
    public IReadOnlyList<Texture> Frames => frames.Value;

    public Texture Frame(long index) => frames.Value[Math.Clamp(index, 0, frames.Value.Length - 1)];

    public override string ToString() => name;
}
