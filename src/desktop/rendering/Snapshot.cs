using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sablemoor.Desktop;

/// <summary>A picture read back from the renderer: four bytes a pixel, bottom row first.</summary>
public sealed class Snapshot(int width, int height)
{
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Red, green and blue from 0 to 255.</summary>
    public Vector3 this[int x, int y] =>
        new(Pixels[(y * width + x) * 4], Pixels[(y * width + x) * 4 + 1], Pixels[(y * width + x) * 4 + 2]);

    /// <summary>Writes a PNG file. A failure is logged as an error.</summary>
    public void TrySave(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
            Marshal.Copy(Pixels, (height - 1 - y) * width * 4, bitmap.GetPixels() + y * bitmap.RowBytes, width * 4);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        try
        {
            SafeFile.Write(Path.GetFullPath(path), png.ToArray());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"The screenshot {path} could not be written: {error.Message}");
        }
    }
}
