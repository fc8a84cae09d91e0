namespace Sablemoor.Content;

/// <summary>Everything one kind of creature can utter.</summary>
public sealed record CreatureVoice(
    SoundClip[] Idle,
    SoundClip[] Alert,
    SoundClip[] Attack,
    SoundClip[] Hurt,
    SoundClip[] Die,
    SoundClip Scream,
    SoundClip Agony,
    SoundClip Eat);
