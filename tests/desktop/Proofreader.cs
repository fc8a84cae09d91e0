using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>
/// Checks that a label's letters reach the screen as its pages of letters hold them. The picture is drawn with the label and without
/// it, and the label's letters, laid over the second, must give the first wherever they stand out from it.
/// </summary>
internal sealed class Proofreader(Renderer renderer)
{
    // Letters that differ from what lies behind them by less than this tell little either way.
    private const float Contrast = 48;
    private const float ShownShare = 0.95f;
    private const int FewestPixels = 20;

    public void AssertWhole(params string[] texts)
    {
        foreach (string text in texts)
            AssertWhole(text);
    }

    private void AssertWhole(string text)
    {
        var label = Search.All<Label>().FirstOrDefault(label =>
                label.IsRunning && label.Alpha > 0.01f && label.Text.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw new InvalidOperationException($"\"{text}\" is not shown.");
        var (with, letters) = Draw();
        var ink = label.Color;
        label.Color = ink with { A = 0 };
        var (without, others) = Draw();
        label.Color = ink;

        var expected = new Dictionary<(int X, int Y), Vector3>();
        foreach (var letter in Except(letters, others))
            letter.LayOver(expected, without);

        int telling = 0, shown = 0;
        foreach (var ((x, y), color) in expected)
        {
            float contrast = Difference(color, without[x, y]);
            if (contrast < Contrast)
                continue;
            telling++;
            shown += Difference(with[x, y], color) < contrast / 2 ? 1 : 0;
        }
        Assert.True(telling >= FewestPixels, $"\"{text}\" stands out too little from what is behind it to be checked.");
        Assert.True(shown >= ShownShare * telling, $"Only {shown} of {telling} pixels of the letters of \"{text}\" are shown.");
    }

    private (Snapshot Picture, List<Letter> Letters) Draw()
    {
        renderer.Draw();
        return (renderer.ReadPicture(), Letter.AllIn(DrawList.Current));
    }

    /// <summary>The letters of the one list that the other lacks, in their order.</summary>
    private static IEnumerable<Letter> Except(List<Letter> all, List<Letter> others)
    {
        var left = others.CountBy(letter => letter).ToDictionary();
        foreach (var letter in all)
        {
            if (left.GetValueOrDefault(letter) is > 0 and var count)
                left[letter] = count - 1;
            else
                yield return letter;
        }
    }

    private static float Difference(Vector3 a, Vector3 b)
    {
        var apart = Vector3.Abs(a - b);
        return MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
    }

    /// <summary>A letter as a draw list holds it: a rectangle of the screen that shows a rectangle of a page, tinted.</summary>
    private readonly record struct Letter(DynamicTexture Page, Rect? Clip, Rect Screen, Rect Texels, Color Ink)
    {
        private const int Corners = 6;

        public static List<Letter> AllIn(DrawList list)
        {
            List<Letter> letters = [];
            foreach (var batch in list.Batches.Where(batch => batch.Texture is DynamicTexture))
            {
                for (int first = batch.FirstVertex; first < batch.FirstVertex + batch.VertexCount; first += Corners)
                {
                    var corners = list.Vertices.GetRange(first, Corners);
                    letters.Add(new Letter((DynamicTexture)batch.Texture!, batch.Clip, Enclose(corners.Select(corner => corner.Position)),
                        Enclose(corners.Select(corner => corner.Uv)), corners[0].Color));
                }
            }
            return letters;
        }

        private static Rect Enclose(IEnumerable<Vector2> points) =>
            Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        /// <summary>Blends the letter, as its page holds it, over what the picture would be without it.</summary>
        public void LayOver(Dictionary<(int X, int Y), Vector3> picture, Snapshot behind)
        {
            var pixels = Page.Pixels;
            var tint = new Vector3(Ink.R, Ink.G, Ink.B);
            for (int y = (int)Screen.Y; y < (int)MathF.Ceiling(Screen.Max.Y); y++)
            {
                for (int x = (int)Screen.X; x < (int)MathF.Ceiling(Screen.Max.X); x++)
                {
                    var center = new Vector2(x + 0.5f, y + 0.5f);
                    if (Clip is { } clip && !clip.Contains(center))
                        continue;
                    var uv = Texels.Min + (center - Screen.Min) / Screen.Size * Texels.Size;
                    int texel = ((Page.Height - 1 - (int)(uv.Y * Page.Height)) * Page.Width + (int)(uv.X * Page.Width)) * 4;
                    var color = new Vector3(pixels[texel], pixels[texel + 1], pixels[texel + 2]) * tint;
                    var under = picture.TryGetValue((x, y), out var drawn) ? drawn : behind[x, y];
                    picture[(x, y)] = Vector3.Lerp(under, color, pixels[texel + 3] / 255f * Ink.A);
                }
            }
        }
    }
}
