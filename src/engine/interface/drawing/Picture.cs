namespace Vantor.Engine.Interface;

/// <summary>A sprite, or a plain rectangle when it has none. A sprite with a border is drawn in nine slices.</summary>
public sealed class Picture : Graphic
{
    /// <summary>The material property that turns the picture into frosted glass: its blur, in canvas units.</summary>
    public const string BlurProperty = "_BlurSize";

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    /// <summary>Shrinks the sprite to fit instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Crops the sprite to fill the rectangle instead of stretching it.</summary>
    public bool Crop { get; set; }

    public PictureFill Fill { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    internal override void Draw(Painter painter, Rect rect)
    {
        var texels = WholeTexture;
        if (Sprite is not null && KeepAspect)
            rect = Centered(rect, Largest(Sprite.Aspect, rect.Size));
        else if (Sprite is not null && Crop)
            texels = Centered(texels, Largest(rect.Width / rect.Height / Sprite.Aspect, Vector2.One));

        if (Fill != PictureFill.Whole)
        {
            var share = Fill == PictureFill.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            painter.Quad(Sprite?.Texture, new Rect(rect.Min, rect.Size * share), new Rect(texels.Min, texels.Size * share));
        }
        else if (Sprite is { Border: > 0 })
        {
            DrawSliced(painter, rect, Sprite);
        }
        else
        {
            painter.Quad(Sprite?.Texture, rect, texels, Material?.GetFloat(BlurProperty) ?? 0);
        }
    }

    private static Vector2 Largest(float aspect, Vector2 room) => Vector2.Min(room, new Vector2(room.Y * aspect, room.X / aspect));

    private static Rect Centered(Rect within, Vector2 size) => new(within.Center - size / 2, size);

    private static void DrawSliced(Painter painter, Rect rect, Sprite sprite)
    {
        var edge = Vector2.Min(new Vector2(sprite.Border / sprite.TexelsPerUnit), rect.Size / 2);
        var texelEdge = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        for (var slice = 0; slice < 9; slice++)
            painter.Quad(sprite.Texture, Slice(rect, edge, slice), Slice(WholeTexture, texelEdge, slice));
    }

    private static Rect Slice(Rect rect, Vector2 edge, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        var (row, column) = Math.DivRem(slice, 3);
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }
}
