namespace Sablemoor.Content;

/// <summary>The usual ways in which an object makes a sound.</summary>
public static class Speakers
{
    /// <summary>A sound that goes on at the object, and is heard for so many metres around.</summary>
    public static SoundSource Loop(this SceneObject place, SoundClip clip, float volume = 1, float reach = 9) =>
        place.Add(new SoundSource { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true, MaxDistance = reach });

    /// <summary>A sound that goes on and has no place: weather, music, one's own breath.</summary>
    public static SoundSource LoopEverywhere(this SceneObject holder, SoundClip clip, float volume) =>
        holder.Add(new SoundSource { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true, SpatialBlend = 0 });

    /// <summary>A silent source with no place, for a component to play through.</summary>
    public static SoundSource AddSpeaker(this SceneObject holder) => holder.Add(new SoundSource { SpatialBlend = 0 });
}
