/*
 * Describes what a state plays and where it leads. It keeps no playing position: speed and clips
 * are worked out from the parameters of the animator passed in, so many animators can share one
 * state.
 */
namespace Vantor.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
public sealed class AnimatorState
{
    private readonly string? blendParameter;

    internal AnimatorState(string name, string? blendParameter, (float Threshold, AnimationClip Clip)[] clips)
    {
        Name = name;
        Clips = clips;
        this.blendParameter = blendParameter;
    }

    public string Name { get; }
    public float Speed { get; set; } = 1;

    /// <summary>A number parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; set; }

    internal (float Threshold, AnimationClip Clip)[] Clips { get; }
    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<IStateBehaviour> Behaviours { get; } = [];

    /// <summary>Adds a way out, blended over <paramref name="fade"/> seconds. The first whose conditions hold is taken.</summary>
    public AnimatorTransition To(AnimatorState target, float fade = 0.2f)
    {
        Transitions.Add(new AnimatorTransition(target, fade));
        return Transitions[^1];
    }

    public AnimatorState With(IStateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>
    /// An unset speed parameter without a default reads as 0, which holds the state still.
    /// </summary>
    internal float SpeedFor(Animator animator) => SpeedParameter is null ? Speed : Speed * animator.GetFloat(SpeedParameter);

    internal ClipPair ClipsFor(Animator animator)
    {
        float value = blendParameter is null ? 0 : animator.GetFloat(blendParameter);
        int i = 0;
        // With thresholds 0, 2 and 5, a value of 3 stops at the clips for 2 and 5, mixed by a
        // third. The search ends at the last pair, so values above the top threshold use it too.
        while (i + 2 < Clips.Length && Clips[i + 1].Threshold < value)
            i++;

        // A single clip is paired with itself.
        int next = Math.Min(i + 1, Clips.Length - 1);
        return new ClipPair(Clips[i].Clip, Clips[next].Clip, Scalar.InverseLerp(Clips[i].Threshold, Clips[next].Threshold, value));
    }

    internal readonly record struct ClipPair(AnimationClip First, AnimationClip Second, float Mix)
    {
        public float Length => Scalar.Lerp(First.Length, Second.Length, Mix);
        public AnimationClip Prevailing => Mix < 0.5f ? First : Second;
    }
}
