namespace Vantor.Engine.Interface;

/// <summary>What a widget shows. An object has at most one, drawn before its children.</summary>
public abstract class Graphic : Component
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private float tintStart;
    private float tintSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool CatchesPointer { get; set; } = true;

    public Widget Widget => Owner.Require<Widget>();

    /// <summary>Multiplies <see cref="Color"/>. Controls show their state through it and leave the colour to its owner.</summary>
    public Color Tint => tintSeconds > 0 ? Color.Lerp(tintFrom, tintTo, (Clock.UnscaledNow - tintStart) / tintSeconds) : tintTo;

    /// <summary>Cross-fades the tint in real time. Asking again for the same tint does not restart the fade.</summary>
    public void FadeTint(Color tint, float seconds)
    {
        if (tint == tintTo && seconds > 0)
            return;

        tintFrom = Tint;
        tintTo = tint;
        tintSeconds = seconds;
        tintStart = Clock.UnscaledNow;
    }

    /// <summary>Adds the graphic's quads. One that draws nothing still catches the pointer.</summary>
    internal virtual void Draw(Painter painter, Rect rect)
    {
    }
}
