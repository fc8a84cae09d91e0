namespace Vantor.Engine.Interface;

/// <summary>The root of an interface. It covers the screen and scales its units so that the reference size always fits.</summary>
public sealed class Canvas : Widget
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>A canvas of a higher order is drawn later and is first to catch the pointer.</summary>
    public int Order { get; set; }

    public Vector2 PixelSize => new(Viewport.Width, Viewport.Height);

    /// <summary>Pixels per unit.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y));

    public override Vector2 ActualSize => PixelSize / Scale;

    public override Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(PixelSize * Pivot);

    protected override void OnEnabled() => Overlay.Current.Add(this);

    protected override void OnDisabled() => Overlay.Current.Remove(this);
}
