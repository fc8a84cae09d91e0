namespace Sablemoor.Desktop;

/// <summary>The lamps that reach one thing, as rows for the shader. Those that find no room are left out.</summary>
internal sealed class LampSet
{
    public const int MaxShaped = 5;

    private const int MaxPlain = 4;
    private const int ShapedRows = 6;

    private readonly Vector4[] plain = new Vector4[MaxPlain * 2];
    private readonly Vector4[] shaped = new Vector4[MaxShaped * ShapedRows];
    private int plainCount;
    private int shapedCount;

    public Features Features => FormOf(plainCount, shapedCount);

    /// <summary>
    /// The forms that some of these lamps would take as those far from the eye are left out, with as many more of either kind as
    /// there are lamps that may be anywhere.
    /// </summary>
    public IEnumerable<Features> FormsOfFewer(int loose) =>
        FormsUpTo(Math.Min(plainCount + loose, MaxPlain), Math.Min(shapedCount + loose, MaxShaped));

    /// <summary>Every form that lamps can take, each a program of its own for each kind of thing they light.</summary>
    public static IEnumerable<Features> EveryForm => FormsUpTo(MaxPlain, MaxShaped);

    private static IEnumerable<Features> FormsUpTo(int plainLamps, int shapedLamps) =>
        Enumerable.Range(0, plainLamps + 1)
            .SelectMany(plain => Enumerable.Range(0, shapedLamps + 1).Select(shaped => FormOf(plain, shaped)))
            .Distinct();

    // Several shaped lamps written out one by one would draw a little quicker than the loop, but the driver takes five times as
    // long to compile each program of that form, and a first start compiles one for every kind of thing in the level.
    private static Features FormOf(int plainLamps, int shapedLamps) => shapedLamps switch
    {
        0 => plainLamps > 2 ? Features.FourLamps : Features.None,
        1 => Features.FourLamps | Features.OneShaped,
        _ => Features.AnyLamps,
    };

    public void Clear()
    {
        (plainCount, shapedCount) = (0, 0);
        Array.Clear(plain);
    }

    public void Add(in Lamp lamp)
    {
        if (lamp.IsSpot || plainCount == MaxPlain)
        {
            AddConfined(lamp, Bounds.Around(lamp.Position, new Vector3(2 * lamp.Range)));
            return;
        }
        (plain[plainCount * 2], plain[plainCount * 2 + 1]) = (lamp.Place, lamp.Color);
        plainCount++;
    }

    public void AddConfined(in Lamp lamp, in Bounds box) =>
        AddShaped(lamp, new Vector4(box.Center, 0), new Vector4(box.Extents, 0), default);

    public void AddThrough(in Lamp lamp, in Opening opening)
    {
        var toOpening = opening.Center - lamp.Position;
        var across = opening.HalfRight / opening.HalfRight.LengthSquared();
        var up = opening.HalfUp / opening.HalfUp.LengthSquared();
        AddShaped(
            lamp,
            new Vector4(opening.Normal / Vector3.Dot(toOpening, opening.Normal), 1),
            new Vector4(across, -Vector3.Dot(toOpening, across)),
            new Vector4(up, -Vector3.Dot(toOpening, up)));
    }

    public void SendTo(ShaderProgram program)
    {
        program.Set(Uniform.Lamps, plain);
        program.Set(Uniform.ShapedCount, shapedCount);
        program.Set(Uniform.Shaped, shaped.AsSpan(0, shapedCount * ShapedRows));
    }

    private void AddShaped(in Lamp lamp, Vector4 a, Vector4 b, Vector4 c)
    {
        if (shapedCount == MaxShaped)
            return;
        ReadOnlySpan<Vector4> rows = [lamp.Place, lamp.Color, lamp.Cone, a, b, c];
        rows.CopyTo(shaped.AsSpan(shapedCount++ * ShapedRows));
    }
}
