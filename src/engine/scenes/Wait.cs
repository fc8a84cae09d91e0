namespace Vantor.Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Passes also while the game stands still.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps as a piece of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
