/*
 * Turns its object each frame by speed times the time step that its own Timekeeper measures.
 */
namespace Vantor.Systems;

/// <summary>Spins its object, also while the game is paused.</summary>
public sealed class Rotator : Component
{
    public axis rotateAxis;
    public float rotateSpeed;
    public bool inverse;

    private readonly Timekeeper timekeeper = new();

#pragma warning disable CS8981
    /// <summary>
    /// The order matters: each value serves as the vector index of its axis.
    /// </summary>
    public enum axis
#pragma warning restore CS8981
    {
        X,
        Y,
        Z,
    }

    protected override void OnFrame()
    {
        // Must come before deltaTime is read, so that the step belongs to this frame.
        timekeeper.UpdateTime();
        var turn = Vector3.Zero;
        // At speed 90 and a step of 0.5 the turn is 45, or -45 when inverse.
        turn[(int)rotateAxis] = (inverse ? -rotateSpeed : rotateSpeed) * timekeeper.deltaTime;
        Owner.Rotate(turn);
    }
}
