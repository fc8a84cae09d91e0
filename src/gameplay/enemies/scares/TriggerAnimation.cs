namespace Vantor.Systems;

/// <summary>Sends a small creature running at the player, once.</summary>
public sealed class TriggerAnimation : PlayerVolume
{
    private const float RunTime = 3;

    public SceneObject rat = null!;
    public SceneObject AnimationObject = null!;
    public SoundClip? AnimationSound;
    public float Volume;
    public bool is2D;

    private bool isPlayed;

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isPlayed)
            return;
        isPlayed = true;

        // The player's pivot is at the waist, and rats do not fly.
        var feet = player.Position.WithY(rat.Position.Y);
        Tween.MoveTo(rat, feet, RunTime);
        rat.LookAt(feet);
        AnimationObject.Require<ClipPlayer>().Play();
        rat.Destroy(RunTime);

        if (AnimationSound is null)
            return;
        if (is2D)
            Utilities.PlayOneShot2D(Owner.Position, AnimationSound, Volume);
        else
            SoundSource.PlayAt(AnimationSound, AnimationObject.Position, Volume);
    }
}
