namespace Sablemoor;

internal static class SoundChoice
{
    /// <summary>Plays one of the clips at random, or nothing when there are none.</summary>
    public static void PlayAny(this SoundSource source, List<SoundClip> clips)
    {
        if (clips.Count > 0)
            source.PlayOneShot(Dice.Pick(clips));
    }
}
