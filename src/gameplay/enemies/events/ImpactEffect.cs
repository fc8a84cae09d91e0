/*
 * Turns the speed of a collision into a volume, picks clips for the surface that was hit and plays
 * one of them. OnCollisionEnter drives it all: it enforces a pause between impacts, asks ClipsFor
 * for a clip set and finally alerts enemies through NPCHearing. The two outcomes are independent,
 * so an impact without a matching sound can still be heard by enemies.
 */
namespace Vantor.Systems;

/// <summary>Sounds a prop's collisions by what it hit, and lets enemies hear them.</summary>
public sealed class ImpactEffect : Component, ICollisionEnter
{
    /// <summary>An impact clamped to either end of this range alerts nobody.</summary>
    public Vector2 volumeRange = new(0.2f, 1);
    public float volumeModifer = 10;
    public float nextImpactTime;
    public bool randomUnique;
    public bool useDefaultImpact;
    public LayerMask soundReactionMask;
    public float reactionRadius;
    public bool soundReaction;
    public DefaultImpact defaultImpact = new();
    public ImpactSound[] impactSounds = [];

    private float quietUntil;
    private int lastSound;

    public enum ImpactDetect
    {
        Texture,
        Tag,
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (Clock.Now < quietUntil)
            return;
        // The pause starts with any accepted impact, even one that finds no clips, and holds back
        // the alert as well as the sound.
        quietUntil = Clock.Now + nextImpactTime;
        // With the defaults, a speed of 5 gives 5 / 10 = 0.5, while a speed of 1 gives 0.1 and is
        // raised to 0.2.
        float volume = Math.Clamp(contact.RelativeVelocity.Length() / volumeModifer, volumeRange.X, volumeRange.Y);
        if (ClipsFor(contact.Object, volume) is { } clips)
        {
            // RandomUnique avoids the previous index when there is more than one clip. An index
            // left over from a longer clip set counts as no previous one, so it cannot run past
            // the array.
            lastSound = randomUnique ? Utilities.RandomUnique(0, clips.Length, lastSound) : Dice.Range(0, clips.Length);
            Require<SoundSource>().PlayOneShot(clips[lastSound], volume);
        }

        if (soundReaction && volumeRange.IsInRange(volume))
            NPCHearing.Alert(Owner.Position, reactionRadius, soundReactionMask);
    }

    private static bool HasClips(DefaultImpact entry)
    {
        if (entry.impactSounds.Length == 0)
            Log.Error("[Impact Effect] There are no impact sounds!");
        return entry.impactSounds.Length > 0;
    }

    /// <summary>
    /// Gives null when nothing should sound. With useDefaultImpact the surface is ignored and only
    /// the volume decides; otherwise the list is searched in order and the first match wins, so
    /// specific entries belong before general ones.
    /// </summary>
    private SoundClip[]? ClipsFor(SceneObject surface, float volume)
    {
        if (useDefaultImpact)
            return HasClips(defaultImpact) && defaultImpact.triggerVolume.IsInRange(volume) ? defaultImpact.impactSounds : null;
        foreach (var entry in impactSounds)
        {
            if (!HasClips(entry))
                return null;
            // A tag match needs a MeshView on the surface but no particular volume, whereas a
            // texture match also requires the volume to lie strictly inside triggerVolume.
            bool isTagged = entry.impactDetect == ImpactDetect.Tag && entry.Tag == surface.Tag && surface.Get<MeshView>() is not null;
            if (isTagged || (entry.triggerVolume.IsInRange(volume) && surface.ShowsAnyOf(entry.textures, Owner.Position)))
                return entry.impactSounds;
        }

        return null;
    }

    public class DefaultImpact
    {
        public Vector2 triggerVolume = new(0.2f, 1);
        public SoundClip[] impactSounds = [];
    }

    /// <summary>
    /// Inherits the clips and volume range, which lets HasClips check default and surface entries
    /// alike.
    /// </summary>
    public sealed class ImpactSound : DefaultImpact
    {
        public ImpactDetect impactDetect = ImpactDetect.Tag;
        public string Tag = "";
        public Texture[] textures = [];
    }
}
