namespace Vantor.UI;

/// <summary>Turns its widget, also while the game is paused.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float RotateSpeed;
    public bool isSpinning = true;

    private readonly Timekeeper timekeeper = new();

    protected override void OnFrame()
    {
        timekeeper.UpdateTime();
        if (isSpinning)
            Owner.LocalRotation *= Rot.Euler(0, 0, -RotateSpeed * timekeeper.deltaTime);
    }
}
