namespace Vantor.Engine.Animation;

/// <summary>A component that moves on in the frame's animation phase, by game time.</summary>
public abstract class Animated : Component
{
    internal bool IsInLoop { get; set; }

    internal abstract void Advance(float seconds);

    protected override void OnEnabled() => AnimationLoop.Join(this);
}
