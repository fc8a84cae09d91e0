using SkiaSharp;

namespace Vantor.Engine.Graphics;

/// <summary>Text in the world, centred on its object and read by someone looking along the object's +Z. It glows by default.</summary>
public sealed class WorldText : MeshView
{
    private const float LinePixels = 64;
    private const float FontPixels = 50;

    private string text = "";
    private string? drawnText;

    public WorldText() => SharedMaterial = new Material { Shader = Shader.Unlit, Blending = Blending.Transparent, IsDecal = true };

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The height of a line in metres.</summary>
    public float LineHeight { get; init; } = 0.05f;

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>Letters the text if it changed. Only a renderer asks for this, so a run without a window never pays for it.</summary>
    public void Reletter()
    {
        if (text != drawnText)
            Rebuild();
    }

    private void Rebuild()
    {
        drawnText = text;
        string[] lines = text.Split('\n');
        using var font = Typeface.Regular.CreateFont(FontPixels);
        int width = (int)lines.Max(line => font.MeasureText(line)) + 8, height = (int)(lines.Length * LinePixels);
        byte[] pixels = Letter(lines, font, width, height);
        var half = new Vector2(width, height) * (LineHeight / LinePixels / 2);
        Mesh = new Mesh(Mesh.Rectangle(-half, half));
        Material.MainTexture = new Texture(width, height, () => pixels) { Repeats = false, Exact = true };
    }

    private static byte[] Letter(string[] lines, SKFont font, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        for (int i = 0; i < lines.Length; i++)
            canvas.DrawText(lines[i], width / 2f, (i + 0.78f) * LinePixels, SKTextAlign.Center, font, paint);
        byte[] pixels = bitmap.Bytes;
        for (int at = 0; at < pixels.Length; at += 4)
            pixels.AsSpan(at, 3).Fill(255);
        return pixels;
    }
}
