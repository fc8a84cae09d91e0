/*
 * Matches an event name against a list of entries and plays each entry's clip, on the object's own
 * SoundSource if there is one and otherwise at its position. Entries set to Once remember that
 * they have played and are skipped afterwards.
 */
namespace Vantor.Systems;

/// <summary>Plays the sounds that animation events ask for by name.</summary>
public sealed class AnimationSoundEvents : Component
{
    public float soundVolume = 0.75f;
    public List<SoundEvents> soundEvents = [];

    /// <summary>
    /// Looked up on each use, so a source added or removed later is respected.
    /// </summary>
    private SoundSource? Audio => Get<SoundSource>();

    public void EventPlaySound(string SoundEvent)
    {
        foreach (var entry in soundEvents)
        {
            bool isSpent = entry.playMode == SoundEvents.SoundMode.Once && entry.isPlayed;
            if (entry.eventName != SoundEvent || entry.eventSound is null || isSpent)
                continue;
            // Set in both modes but only consulted for Once, so a Default entry keeps playing.
            entry.isPlayed = true;
            Play(entry.eventSound);
        }
    }

    private void Play(SoundClip clip)
    {
        // The fallback does not need a SoundSource on this object.
        if (Audio is not { } source)
        {
            SoundSource.PlayAt(clip, Owner.Position, soundVolume);
            return;
        }

        (source.Clip, source.Volume) = (clip, soundVolume);
        source.Play();
    }

    public sealed class SoundEvents
    {
        public string eventName = "";
        public SoundClip? eventSound;
        public SoundMode playMode;
        public bool isPlayed;

        public enum SoundMode
        {
            Default,
            Once,
        }
    }
}
