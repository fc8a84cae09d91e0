namespace Vantor.Engine.Input;

/// <summary>One finger in this frame. A finger that lifts is listed one last time, as <see cref="TouchPhase.Ended"/>.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
