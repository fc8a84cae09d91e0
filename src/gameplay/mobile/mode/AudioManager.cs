/*
 * Gives other code one named call for each sound, so that callers need to know neither clip nor
 * source. Effects go to the source on this object, either as a fixed clip or as a random pick from
 * a list. Footsteps use a source of their own and pace themselves by two private fields, the time
 * of the last step and the wait until the next.
 */
namespace Sablemoor;

/// <summary>The rig's sound hub: one source for effects and one for footsteps.</summary>
public sealed class AudioManager : Published<AudioManager>
{
    /// <summary>
    /// The lists hold interchangeable variants, one picked per call. An empty list is allowed and
    /// stays silent, whereas the single clips below are passed on unchecked.
    /// </summary>
    public List<SoundClip> Door_Wooden_Open = [];
    public List<SoundClip> Door_Close = [];
    public List<SoundClip> PlayerShock = [];
    public List<SoundClip> Audio_DemonKilling = [];
    public List<SoundClip> Audio_WoodBreakable = [];
    public SoundClip Door_TryOpen = null!;
    public SoundClip Door_UnLock = null!;
    public SoundClip Item_Grab = null!;
    public SoundClip Flashlight = null!;
    public SoundClip Audio_Breathing = null!;
    public SoundClip Audio_TreasureOpen = null!;
    public SoundClip Note_Reading = null!;
    public SoundClip Item_Close = null!;
    public SoundClip Audio_Jump = null!;
    public SoundClip Audio_PadlockTry = null!;
    public SoundClip Audio_Cabinet_Open = null!;
    public SoundClip Audio_Drawer_Open = null!;
    /// <summary>
    /// Kept apart from the effects, because each step changes the pitch of its source.
    /// </summary>
    public SoundSource audioSourceWalk = null!;

    private float LastTimeWalkSound;
    /// <summary>
    /// Only the first wait has this fixed length; each step then draws a new one.
    /// </summary>
    private float WalkSoundPeriod = 0.5f;

    /// <summary>
    /// Looked up at the first use and kept, so it works even when another component plays a sound
    /// before this one has had a frame.
    /// </summary>
    public SoundSource audioSource => field ??= Require<SoundSource>();

    public void Play_Jump() => audioSource.PlayOneShot(Audio_Jump);

    public void Play_WoodBreakable() => audioSource.PlayAny(Audio_WoodBreakable);

    public void Play_PlayerShock() => audioSource.PlayAny(PlayerShock);

    public void Play_PadlockTry() => audioSource.PlayOneShot(Audio_PadlockTry);

    public void Play_TreasureOpen() => audioSource.PlayOneShot(Audio_TreasureOpen);

    public void Play_Audio_Cabinet_Open() => audioSource.PlayOneShot(Audio_Cabinet_Open);

    public void Play_Audio_Drawer_Open() => audioSource.PlayOneShot(Audio_Drawer_Open);

    public void Play_Door_Wooden_Open() => audioSource.PlayAny(Door_Wooden_Open);

    public void Play_Audio_Breathing() => audioSource.PlayOneShot(Audio_Breathing);

    public void Play_Door_Close() => audioSource.PlayAny(Door_Close);

    public void Play_Note_Reading() => audioSource.PlayOneShot(Note_Reading);

    public void Play_Item_Close() => audioSource.PlayOneShot(Item_Close);

    public void Play_Door_UnLock() => audioSource.PlayOneShot(Door_UnLock);

    public void Play_Item_Grab() => audioSource.PlayOneShot(Item_Grab);

    public void Play_Flashlight_Open() => audioSource.PlayOneShot(Flashlight);

    /// <summary>
    /// Uses the same clip as switching the flashlight on; in the flashlight's code it marks the
    /// start of the blue beam.
    /// </summary>
    public void Play_Flashlight_Close() => audioSource.PlayOneShot(Flashlight);

    public void Play_Door_TryOpen() => audioSource.PlayOneShot(Door_TryOpen);

    public void Play_DemonKilling() => audioSource.PlayAny(Audio_DemonKilling);

    /// <summary>Ask in every frame of walking: the steps pace themselves.</summary>
    public void Play_Player_Walk()
    {
        // With a step at 10.0 and a period of 0.6, calls up to 10.6 are ignored and the next one
        // after that sounds. When the hero stops, the calls stop, and so do new steps.
        if (Clock.Now - LastTimeWalkSound <= WalkSoundPeriod)
            return;
        // Random pitch keeps the single walk sound from seeming mechanical.
        audioSourceWalk.Pitch = Dice.Range(1f, 1.5f);
        audioSourceWalk.Play();
        LastTimeWalkSound = Clock.Now;
        // Drawn anew after each step, so the rhythm varies as well as the pitch.
        WalkSoundPeriod = Dice.Range(0.4f, 0.75f);
    }
}
