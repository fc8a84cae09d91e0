namespace Vantor.Engine.Scenes;

/// <summary>Time in seconds. It advances once a frame, and only by what the host feeds the run.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame, or of the fixed step while physics runs.</summary>
    public static float Delta => Time.Delta;
    public static float UnscaledDelta => Time.UnscaledDelta;
    public static float SmoothDelta => Time.SmoothDelta;
    public static float Now => (float)Time.Now;
    public static float UnscaledNow => (float)Time.UnscaledNow;
    public static float SinceSceneLoad => (float)(Time.Now - Time.SceneStart);
    public static int Frame => Time.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    public static float PhysicsBlend => Time.PhysicsBlend;

    /// <summary>Takes effect with the next frame; 0 stands the game still.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value > 0 ? value : 0;
    }

    private static FrameTime Time => Runtime.Current.Time;
}
