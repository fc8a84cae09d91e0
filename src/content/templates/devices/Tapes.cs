/*
 * Draws the pictures for a television in code. NightShift gives the clip a function that calls
 * Frame with a frame number; Frame picks the scene by time and draws it clean, and Worn passes the
 * pixels through Wear to age them. Notice takes the same path with a single still picture. A
 * picture depends only on its frame number and the code, so frames can be made in any order.
 */
using SkiaSharp;

namespace Sablemoor.Content;

/// <summary>What the television shows: the night nurse's recording, and the tape player's notices.</summary>
public static class Tapes
{
    /// <summary>
    /// The scenes are drawn with literal coordinates for 256 x 192, so another size would need new
    /// drawings too.
    /// </summary>
    public const int Width = 256;
    public const int Height = 192;

    private const float Seconds = 16;
    /// <summary>
    /// Sixteen seconds at this rate make 96 frames.
    /// </summary>
    private const float FramesPerSecond = 6;

    // The recording's scenes, by the second at which each begins.
    private const float Office = 2;
    /// <summary>
    /// The card is fully up at this second, having begun to rise one second earlier.
    /// </summary>
    private const float CardUp = 4;
    private const float Visitor = 9;
    /// <summary>
    /// From here until Face no scene is drawn, which leaves a nearly black picture with grain.
    /// </summary>
    private const float Blackout = 13;
    private const float Face = 14;
    private const float Snow = 14.7f;

    /// <summary>
    /// Frame 0 keeps the torn band away, since Wear tears only later frames.
    /// </summary>
    public static Texture Notice(string text) => Worn(text, 0, grain: 8, canvas =>
    {
        canvas.Clear(Drawing.Rgb(0x1424A8));
        canvas.Write(text, Width / 2f, Height / 2f, 28, SKColors.White, Width - 50);
    });

    /// <summary>A nurse holds a code up to the camera, and does not see what comes in behind her.</summary>
    public static VideoClip NightShift(int code) =>
        new("Night shift", Seconds, FramesPerSecond, frame => Frame(frame, code), Sounds.TapeRecording);

    private static Texture Frame(int frame, int code)
    {
        float time = frame / FramesPerSecond;
        // Frames 0 to 2 fall before 0.5 s and frames from 89 on fall after 14.7 s. They get heavy
        // grain on a mid grey, which reads as snow.
        return Worn($"Tape frame {frame}", frame, time is < 0.5f or >= Snow ? 200 : 26, canvas =>
        {
            canvas.Clear(Grey(time is < 0.5f or >= Snow ? 110 : 10));
            if (time is >= 0.5f and < Office)
            {
                canvas.Write("SABLEMOOR SANATORIUM", 128, 82, 17, Grey(220));
                canvas.Write("NIGHT STAFF ONLY", 128, 110, 13, Grey(170));
            }
            else if (time is >= Office and < Blackout)
            {
                // Runs from 0 at 9 s to 1 at 13 s, so at 11 s the figure is halfway.
                DrawOffice(canvas, Scalar.InverseLerp(Visitor, Blackout, time));
                DrawNurse(canvas, time, code);
                // The scene lasts from 2 s to just under 13 s, so the clock shows 22 to 32 and
                // keeps two digits.
                canvas.Write($"03.11.87   03:12:{(int)time + 20}", 170, 174, 11, Grey(235));
            }
            else if (time is >= Face and < Snow)
            {
                DrawFace(canvas);
            }
        });
    }

    private static void DrawOffice(SKCanvas canvas, float approach)
    {
        canvas.Clear(Grey(52));
        canvas.Path("M40 0 H256 V128 H40 Z", Grey(84));
        canvas.Path("M0 156 L40 128 H256 V192 H0 Z", Grey(38));
        canvas.Path("M0 104 L40 92 H256", Grey(44), line: 3);
        canvas.Path("M172 26 H228 V130 H172 Z", Grey(126));
        // The doorway is dark until the figure appears, then lit behind it.
        canvas.Path("M177 31 H223 V130 H177 Z", Grey(approach > 0 ? 150 : 16));
        if (approach > 0)
        {
            canvas.Save();
            // The figure's feet are at its origin. Moving before scaling keeps them on the floor
            // while it grows: halfway they stand at (187, 153) and the scale is 1.375.
            canvas.Translate(200 - approach * 26, 130 + approach * 46);
            canvas.Scale(1 + approach * 0.75f);
            canvas.Path("M-12 0 L-9 -44 L-15 -62 L-19 -26 L-22 -27 L-19 -72 L-5 -78 H6 L18 -70 "
                + "L23 -22 L19 -22 L13 -60 L9 -44 L11 0 H4 L0 -36 L-5 0 Z", Grey(8));
            canvas.Circle(3, -85, 8, Grey(8));
            canvas.Path("M0 -86 h0.1 M6 -84 h0.1", Grey(230), line: 1.8f);
            canvas.Restore();
        }
    }

    private static void DrawNurse(SKCanvas canvas, float time, int code)
    {
        canvas.Save();
        // A slow sway of up to 2 pixels sideways and 1 up or down. The card is drawn under the
        // same shift and moves with her.
        canvas.Translate(MathF.Sin(time * 2.1f) * 2, MathF.Sin(time * 3.3f));
        canvas.Path("M30 192 Q34 112 78 102 L84 86 H104 L110 102 Q152 112 158 192 Z", Grey(132));
        canvas.Path("M68 62 Q66 30 94 30 Q122 30 120 62 Q122 86 108 90 H80 Q66 86 68 62 Z", Grey(22));
        canvas.Path("M77 56 Q94 40 111 56 Q112 88 94 94 Q76 88 77 56 Z", Grey(168));
        canvas.Path("M74 38 L80 20 H108 L114 38 Q94 30 74 38 Z", Grey(215));
        canvas.Path("M83 64 h6 M99 64 h6 M91 83 h7", Grey(46), line: 4);

        // At 3 s the card is 100 pixels too low and out of the picture, at 3.5 s it is 50 too low,
        // and from 4 s on it is in place.
        canvas.Translate(0, (1 - Scalar.SmoothStep(0, 1, time - CardUp + 1)) * 100);
        canvas.RotateDegrees(-3, 94, 130);
        canvas.Box(new SKRect(28, 98, 160, 164), 1, Grey(225));
        canvas.Write("SECURITY PADLOCK", 94, 109, 11, Grey(30));
        // Spaces the digits out, so 451 is written as "4 5 1".
        canvas.Write(string.Join(' ', code.ToString().ToCharArray()), 94, 140, 44, Grey(12));
        canvas.Path("M24 126 h10 M24 134 h12 M24 142 h10 M154 124 h10 M152 132 h12 M154 140 h10", Grey(150), line: 7);
        canvas.Restore();
    }

    private static void DrawFace(SKCanvas canvas)
    {
        // This turn is not undone, so anything drawn afterwards would tilt as well. Frame draws
        // nothing after the face.
        canvas.RotateDegrees(14, 128, 96);
        canvas.Path("M62 60 Q66 -24 128 -24 Q192 -24 194 60 Q190 120 166 150 Q158 210 128 212 Q98 210 90 150 Q66 120 62 60 Z", Grey(140));
        canvas.Path("M78 58 Q92 34 118 62 Q112 92 88 86 Z M178 56 Q162 34 138 62 Q146 94 170 84 Z M128 88 L119 112 H137 Z", Grey(6));
        canvas.Path("M108 132 Q128 120 150 134 Q148 196 128 198 Q110 194 108 132 Z", Grey(4));
        canvas.Path("M99 66 h0.1 M158 66 h0.1 M116 131 v7 M125 128 v9 M134 128 v7 M142 132 v7", Grey(220), line: 4);
    }

    /// <summary>
    /// Slightly green: level 100 gives 92, 100 and 97. Levels must stay within 0 to 255 to fit a
    /// byte.
    /// </summary>
    private static SKColor Grey(int level) => new((byte)(level * 0.92f), (byte)level, (byte)(level * 0.97f));

    /// <summary>A picture as old tape and a tube give it: smeared sideways, torn along a rolling band, grainy and lined.</summary>
    private static Texture Worn(string name, int frame, int grain, Action<SKCanvas> draw) =>
        new(Width, Height, () => Wear(Drawing.Pixels(Width, Height, draw), frame, grain)) { Name = name, Repeats = false };

    /// <summary>
    /// Expects four bytes a pixel, row by row, and writes to a new array, because pixels are still
    /// read from the clean one after their neighbours are done.
    /// </summary>
    private static byte[] Wear(byte[] clean, int frame, int grain)
    {
        byte[] worn = new byte[clean.Length];
        for (int y = 0; y < Height; y++)
        {
            bool torn = frame > 0 && (y + frame * 23) % (2 * Height) < 7;
            int shift = (int)(Patterns.Hash(y, frame) * (torn ? 14 : 1.3f));
            for (int x = 0; x < Width; x++)
            {
                // Darkens towards the corners: the squared distance there is 0.5, which leaves a
                // gain of 1 - 0.65 = 0.35. Odd lines lose another fifth.
                float fromMiddle = new Vector2(x / (float)Width - 0.5f, y / (float)Height - 0.5f).LengthSquared();
                float gain = (y % 2 == 0 ? 1 : 0.8f) * (1 - 1.3f * fromMiddle);
                // Halving x makes each grain two pixels wide. The value is shared by the three
                // channels, so the noise has no colour.
                float noise = (Patterns.Hash(x / 2, y, frame) - 0.5f) * (torn ? 120 : grain);
                var pixel = worn.AsSpan((y * Width + x) * 4, 4);
                pixel[3] = 255;

                // Red and blue are read a pixel to either side, which fringes every edge.
                for (int channel = 0; channel < 3; channel++)
                {
                    // The lowest column is 1, not 0, because the next line also reads the pixel to
                    // the left, which must stay in the same row.
                    int source = (y * Width + Math.Clamp(x + shift + channel - 1, 1, Width - 1)) * 4 + channel;
                    // Averaging with the left neighbour gives the smear. The clamp must come
                    // before the cast, since a byte can't hold values outside 0 to 255.
                    pixel[channel] = (byte)Scalar.Clamp(((clean[source] + clean[source - 4]) / 2f + noise) * gain, 0, 255);
                }
            }
        }

        return worn;
    }
}
