namespace Vantor.Engine.Animation;

/// <summary>A state that an animator entered, and how many seconds one pass of it takes.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length);
