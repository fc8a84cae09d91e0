/*
 * Plays the zombie's sounds and receives the events of its animation clips. PlaySoundOrDamageEvent
 * sends a blow to Strike, which deals the damage, and the other known events to their sounds. The
 * Voice methods pair a clip or a list with its volume and end in Play.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    /// <summary>
    /// Shared by the attack, reaction and idle lists, so the index passed as the last one may come
    /// from another list.
    /// </summary>
    private int lastSound;

    /// <summary>The numbers that the clips' events carry.</summary>
    private enum ClipEvent
    {
        Blow,
        Scream,
        Agony,
        Meal,
    }

    public void PlaySoundOrDamageEvent(int type)
    {
        switch ((ClipEvent)type)
        {
            // Has no condition, unlike the others, because the blow must land whether or not it
            // brings the sound.
            case ClipEvent.Blow:
                Strike();
                break;
            case ClipEvent.Scream when eventPlayScreamSound:
                VoiceScream();
                break;
            case ClipEvent.Agony when eventPlayAgonySound:
                VoiceAgony();
                break;
            case ClipEvent.Meal when eventPlayEatSound:
                Play(m_NPCSounds.EatingSound, m_NPCSoundsVolume.EatingVolume);
                break;
        }
    }

    private void VoiceScream() => Play(m_NPCSounds.ScreamSound, m_NPCSoundsVolume.ScreamVolume);

    private void VoiceAgony() => Play(m_NPCSounds.AgonizeSound, m_NPCSoundsVolume.AgonizeVolume);

    private void VoiceAttack() => PlayAny(m_NPCSounds.AttackSounds, m_NPCSoundsVolume.AttackVolume);

    private void VoiceReaction() => PlayAny(m_NPCSounds.ReactionSounds, m_NPCSoundsVolume.ReactionVolume);

    private void VoiceIdle() => PlayAny(m_NPCSounds.IdleSounds, m_NPCSoundsVolume.IdleVolume);

    private void Play(SoundClip? clip, float volume) => audioSource?.PlayOneShot(clip, volume);

    private void PlayAny(SoundClip[] clips, float volume)
    {
        // An empty list has no index to draw, and the lookup below would fail.
        if (clips.Length == 0)
            return;

        lastSound = Utilities.RandomUnique(0, clips.Length, lastSound);
        Play(clips[lastSound], volume);
    }
}
