namespace Vantor.Engine.Platform;

/// <summary>The picture's size in pixels, as the host reports it. The origin is bottom left.</summary>
public static class Viewport
{
    private static readonly RunLocal<Vector2> size = new(() => new Vector2(1280, 720));
    private static readonly RunLocal<Rect?> safeArea = new();

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    public static Vector2 Size
    {
        get => size.Value;
        set => size.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The piece that no notch or rounded corner covers.</summary>
    public static Rect SafeArea
    {
        get => safeArea.Value ?? new Rect(Vector2.Zero, Size);
        set => safeArea.Value = value;
    }
}
