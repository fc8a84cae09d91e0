/*
 * Hands the one shared ambience source over to this zone's clip: OnFrame lowers the volume to
 * silence, swaps the clip, then raises it to TargetVolume. triggerEnter marks the owning zone,
 * while fadedOut and fadedIn mark how far its fade has come. A loaded game skips the fade and
 * starts at the target volume.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Fades the level's ambience out, and its own in.</summary>
public sealed class AmbienceZone : PlayerVolume, ISaveable
{
    private const float Silence = 0.01f;

    public SoundClip Ambience = null!;
    public float TargetVolume = 1;
    public float FadeSpeed;

    private bool triggerEnter;
    private bool fadedOut;
    private bool fadedIn;

    private static SoundSource AmbienceSource => ScriptManager.Instance.AmbienceSource;

    public Dictionary<string, object?> OnSave() => new() { ["ZoneTriggered"] = triggerEnter };

    public void OnLoad(JsonNode token)
    {
        if (!SavedValues.Of(token).Read("ZoneTriggered", false))
            return;
        TakeOver();
        fadedOut = fadedIn = true;
        AmbienceSource.Clip = Ambience;
        AmbienceSource.Volume = TargetVolume;
        AmbienceSource.Play();
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        // An owner does not restart its fade, and a zone whose clip is already on the source
        // leaves it alone.
        if (!triggerEnter && AmbienceSource.Clip != Ambience)
            TakeOver();
    }

    protected override void OnFrame()
    {
        if (!triggerEnter || fadedIn)
            return;
        if (fadedOut)
            FadeIn(AmbienceSource);
        else
            FadeOut(AmbienceSource);
    }

    private void TakeOver()
    {
        // The search can cover this zone too, so its own flag is set only after the loop. Other
        // zones stop fading at once, as two would fight over the source.
        foreach (var zone in Search.All<AmbienceZone>())
            zone.triggerEnter = false;
        triggerEnter = true;
        fadedOut = fadedIn = false;
    }

    private void FadeOut(SoundSource source)
    {
        fadedOut = source.Volume <= Silence;
        source.Volume = fadedOut ? 0 : source.Volume - (FadeSpeed * Clock.Delta);
        if (fadedOut)
            source.Clip = Ambience;
    }

    private void FadeIn(SoundSource source)
    {
        if (!source.IsPlaying)
            source.Play();
        source.Volume = Scalar.MoveTowards(source.Volume, TargetVolume, FadeSpeed * Clock.Delta);
        fadedIn = source.Volume >= TargetVolume;
    }
}
