namespace Vantor.Engine.Animation;

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(string Parameter, int Value)> conditions = [];
    private float leastProgress = float.MinValue;

    internal AnimatorTransition(AnimatorState target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    internal AnimatorState Target { get; }
    internal float Fade { get; }
    internal string? Trigger { get; private set; }

    /// <summary>Needs a trigger, and uses it up.</summary>
    public AnimatorTransition On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Needs the state to have played this share of its length.</summary>
    public AnimatorTransition AtEnd(float progress = 1)
    {
        leastProgress = progress;
        return this;
    }

    /// <summary>Needs all these flags set.</summary>
    public AnimatorTransition When(params string[] flags) => flags.Aggregate(this, (_, flag) => WhenEquals(flag, 1));

    /// <summary>Needs all these flags clear.</summary>
    public AnimatorTransition Unless(params string[] flags) => flags.Aggregate(this, (_, flag) => WhenEquals(flag, 0));

    public AnimatorTransition WhenEquals(string parameter, int value)
    {
        conditions.Add((parameter, value));
        return this;
    }

    internal bool IsOpen(Animator animator, float progress)
    {
        if (progress < leastProgress || (Trigger is not null && !animator.IsTriggered(Trigger)))
            return false;

        foreach ((string parameter, int value) in conditions)
        {
            if (animator.GetFloat(parameter) != value)
                return false;
        }

        return true;
    }
}
