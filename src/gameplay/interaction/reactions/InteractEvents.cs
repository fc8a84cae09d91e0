/*
 * Reacts to being used in one of three ways, chosen by InteractType, and both entry points meet in
 * React. UseObject forwards a message only if that would not repeat the one just received, whereas
 * Interact forwards regardless. Animations and events share isInteracted as their memory of
 * earlier uses; message sending does not consult RepeatMode.
 */
namespace Vantor.Systems;

/// <summary>A general-purpose button: it sends a message, plays a clip or raises an event.</summary>
public sealed class InteractEvents : Component
{
    public Type InteractType;
    public Repeat RepeatMode = Repeat.MoreTimes;

    /// <summary>Gets the message or plays the clip; this object when not set.</summary>
    public SceneObject? InteractObject;
    public string InteractCall = nameof(UseObject);
    public string AnimationName = "";
    public float AnimationSpeed = 1;
    public DesignerEvent InteractEvent = [];
    public DesignerEvent InteractBackEvent = [];
    public bool CancelExamine;
    public SoundClip? InteractSound;
    public float InteractVolume = 1;

    /// <summary>The sound is not started again while it plays.</summary>
    public bool WaitForNextSound;

    private SoundSource? sound;
    private bool isInteracted;
    private bool isForwarding;

    public enum Type
    {
        InteractCall,
        Animation,
        Event,
    }

    public enum Repeat
    {
        Once,
        MoreTimes,
        OnOff,
    }

    private SceneObject Target => InteractObject ?? Owner;

    // The object's other components have heard this very message already.
    public void UseObject() => React(forward: Target != Owner || InteractCall != nameof(UseObject));

    public void Interact() => React(forward: true);

    private void React(bool forward)
    {
        if (isForwarding)
            return;

        if (InteractType == Type.Event)
        {
            RaiseEvent();
        }
        else if (InteractType == Type.Animation)
        {
            Animate(Target.Require<ClipPlayer>());
        }
        else if (forward)
        {
            // Blocks re-entry while the message is delivered, so two buttons aimed at each other
            // do not call back and forth without end.
            isForwarding = true;
            Target.Send(InteractCall);
            isForwarding = false;
        }

        if (CancelExamine && ExamineManager.HasReference)
            ExamineManager.Instance.CancelExamine();
    }

    private void Animate(ClipPlayer clips)
    {
        // Once plays a single time; the other modes ignore a use while a clip is still running.
        if (RepeatMode == Repeat.Once ? isInteracted : clips.IsPlaying)
            return;

        isInteracted = true;
        clips[AnimationName].Speed = AnimationSpeed;
        clips.Play(AnimationName);
        PlaySound();
    }

    private void RaiseEvent()
    {
        bool wasInteracted = isInteracted;
        // Once stays true after the first use, MoreTimes stays false so InteractEvent is raised on
        // each use, and OnOff flips, alternating InteractEvent with InteractBackEvent. The state
        // is stored before raising, so a handler that uses this button again meets the new state.
        isInteracted = RepeatMode == Repeat.Once || (RepeatMode == Repeat.OnOff && !wasInteracted);
        if (!wasInteracted)
            InteractEvent.Invoke();
        else if (RepeatMode == Repeat.OnOff)
            InteractBackEvent.Invoke();

        PlaySound();
    }

    private void PlaySound()
    {
        if (!(WaitForNextSound && sound.Exists() && sound.IsPlaying))
            sound = Utilities.PlayOneShot3D(Owner.Position, InteractSound, InteractVolume);
    }
}
