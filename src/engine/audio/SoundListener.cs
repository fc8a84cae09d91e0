namespace Vantor.Engine.Audio;

/// <summary>The player's ears. The one enabled last hears; without any, the game is silent.</summary>
public sealed class SoundListener : Component
{
    private static readonly RunLocal<List<SoundListener>> running = new(() => []);
    private static readonly RunLocal<float> volume = new(() => 1);

    /// <summary>The master volume, 0..1. It outlives the scene.</summary>
    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Scalar.Clamp01(value);
    }

    public static SoundListener? Active => running.Value is [.., var last] ? last : null;

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);
}
