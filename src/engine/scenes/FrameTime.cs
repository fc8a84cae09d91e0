/*
 * Turns the host's seconds into clocks and banks scaled time for physics. After BeginFrame,
 * BeginPhysicsStep is called until it returns false, which also puts Delta back to the frame's
 * length.
 */
namespace Vantor.Engine.Scenes;

/// <summary>A run's clocks. Totals are doubles, so that hours of play lose no precision.</summary>
internal sealed class FrameTime
{
    private const float LongestFrame = 0.1f;

    private double unsimulated;
    private float frameDelta;

    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double SceneStart { get; set; }
    public float PhysicsBlend => (float)Math.Clamp(unsimulated / Clock.PhysicsStep, 0, 1);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        // A pause resets this to zero, and the next moving frame starts from its own length.
        SmoothDelta = SmoothDelta == 0 || Delta == 0 ? Delta : Scalar.Lerp(SmoothDelta, Delta, 0.2f);
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        unsimulated += Delta;
    }

    public bool BeginPhysicsStep()
    {
        // The tolerance accepts a sum rounded just below a step. From empty, 0.05 gives two steps
        // and leaves 0.01, a blend of 0.5.
        bool due = unsimulated >= Clock.PhysicsStep - 1e-7;
        if (due)
            unsimulated -= Clock.PhysicsStep;
        Delta = due ? Clock.PhysicsStep : frameDelta;
        return due;
    }
}
