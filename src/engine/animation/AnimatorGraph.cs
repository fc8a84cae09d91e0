namespace Vantor.Engine.Animation;

/// <summary>The states and transitions of an animator. Build it once and share it; the first state is the entry.</summary>
/// <example><code>
/// var idle = graph.State("Idle", idleClip);
/// var attack = graph.State("Attack", attackClip);
/// idle.To(attack, 0.15f).On("Attack").WhenEquals("AttackState", 2);
/// attack.To(idle).AtEnd();
/// </code></example>
public sealed class AnimatorGraph
{
    internal List<AnimatorState> States { get; } = [];
    internal List<AnimatorTransition> FromAnyState { get; } = [];
    internal Dictionary<string, float> Defaults { get; } = [];

    /// <summary>A state that plays one clip, which loops if its wrap mode says so and otherwise holds its end.</summary>
    public AnimatorState State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null) =>
        Add(new AnimatorState(name, null, [(0, clip)]) { Speed = speed, SpeedParameter = speedParameter });

    /// <summary>A state that mixes, in step, the two clips whose rising thresholds lie around a parameter's value.</summary>
    public AnimatorState Blend(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips) =>
        Add(new AnimatorState(name, parameter, clips));

    /// <summary>A transition open to every state, tried before their own. Only a trigger makes it restart its target.</summary>
    public AnimatorTransition AnyTo(AnimatorState target, float fade = 0.2f)
    {
        FromAnyState.Add(new AnimatorTransition(target, fade));
        return FromAnyState[^1];
    }

    /// <summary>A parameter's value until it is set; otherwise that is 0 or false.</summary>
    public void Default(string parameter, float value) => Defaults[parameter] = value;

    private AnimatorState Add(AnimatorState state)
    {
        States.Add(state);
        return state;
    }
}
