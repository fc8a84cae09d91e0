/*
 * Plays a clip once from a temporary object made for it, either flat (blend 0) or positioned in
 * the scene (blend 1).
 */
namespace Quillan.Utility;

public static partial class Utilities
{
    public static SoundSource? PlayOneShot2D(Vector3 position, SoundClip? clip, float volume = 1) =>
        PlayOneShot(position, clip, volume, spatialBlend: 0);

    public static SoundSource? PlayOneShot3D(Vector3 position, SoundClip? clip, float volume = 1) =>
        PlayOneShot(position, clip, volume, spatialBlend: 1);

    /// <summary>
    /// Gives null for a missing clip, before any object is created. Otherwise the returned source
    /// lives only as long as its speaker.
    /// </summary>
    private static SoundSource? PlayOneShot(Vector3 position, SoundClip? clip, float volume, float spatialBlend)
    {
        if (clip is null)
            return null;

        var speaker = new SceneObject("OneShotAudio") { Position = position };
        var source = speaker.Add(new SoundSource { Clip = clip, Volume = volume, SpatialBlend = spatialBlend });
        source.Play();
        // The delay is the clip's length, so the speaker outlasts the sound and then removes
        // itself.
        speaker.Destroy(clip.Length);
        return source;
    }
}
