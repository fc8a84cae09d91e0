namespace Sablemoor.Desktop;

/// <summary>The small full-target passes that effects are made of, and a pool of surfaces to run them on.</summary>
internal sealed class ScreenPasses(Gpu gpu) : IDisposable
{
    private readonly List<Surface> idle = [];

    public Surface Borrow(int width, int height, InternalFormat format = InternalFormat.Rgba16f, bool hasDepth = false, int samples = 0)
    {
        var shape = new SurfaceShape(Math.Max(width, 1), Math.Max(height, 1), format, hasDepth, samples);
        for (int i = 0; i < idle.Count; i++)
        {
            var surface = idle[i];
            if (surface.Shape != shape)
                continue;
            idle.RemoveAt(i);
            return surface;
        }
        return new Surface(gpu.Gl, shape);
    }

    /// <summary>
    /// Surfaces that stand in for a picture that is drawn, such as a monitor's or a page of letters, one of each size kind. They
    /// are to be returned.
    /// </summary>
    public (TextureKind Kind, Surface Surface)[] BorrowDrawnPictures() =>
        [.. EveryKindOfSides.Select(sides => (DrawnKind(sides.Width, sides.Height), BorrowDrawnPicture(sides)))];

    /// <summary>A small picture of the kind that code draws into and then shows, with the given sides; it is to be returned.</summary>
    public Surface BorrowDrawnPicture((int Width, int Height) sides) => Borrow(sides.Width, sides.Height, InternalFormat.Rgba8);

    /// <summary>The sides of a small picture of each kind a driver tells apart: each side a power of two or not.</summary>
    public static readonly (int Width, int Height)[] EveryKindOfSides = [(4, 4), (4, 6), (6, 4), (6, 6)];

    /// <summary>The sides of a small picture of the kind that one of the given sides is.</summary>
    public static (int Width, int Height) StandInFor(int width, int height) =>
        (BitOperations.IsPow2(width) ? 4 : 6, BitOperations.IsPow2(height) ? 4 : 6);

    public static TextureKind DrawnKind(int width, int height) =>
        new(InternalFormat.Rgba8, repeats: false, width, height, hasLevels: false);

    public void Return(Surface? surface)
    {
        if (surface is not null)
            idle.Add(surface);
    }

    public void Copy(Surface source, Surface target)
    {
        if (source.Shape.Samples > 0)
        {
            gpu.BeginScreenPass(target, source: 0, "resolve").Set(Uniform.Samples, source.Shape.Samples);
            gpu.Bind(Slot.Main, source.Color, TextureTarget.Texture2DMultisample);
        }
        else
        {
            gpu.BeginScreenPass(target, source.Color, "copy");
        }
        gpu.Fill();
    }

    /// <summary>Adds the source's light to what the target holds.</summary>
    public void AddOnto(Surface source, Surface target)
    {
        gpu.BeginScreenPass(target, source.Color, "copy");
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        gpu.Fill();
    }

    /// <summary>Averages four by four pixels; given a threshold, it keeps only what is brighter.</summary>
    public void Shrink(Surface source, Surface target, float? threshold = null, float reach = 1)
    {
        var program = gpu.BeginScreenPass(target, source.Color, "shrink", threshold is null ? Features.None : Features.Bright);
        program.Set(Uniform.Texel, new Vector4(reach / source.Width, reach / source.Height, 0, 0));
        program.Set(Uniform.Parameter, new Vector4(threshold ?? 0));
        gpu.Fill();
    }

    public void Blur(Surface source, Surface target, Vector2 direction, float spacing, bool quick)
    {
        var program = gpu.BeginScreenPass(target, source.Color, "blur", quick ? Features.Quick : Features.None);
        program.Set(Uniform.Texel, new Vector4(1f / source.Width, 1f / source.Height, direction.X, direction.Y));
        gpu.Gl.Uniform4(program.Locate("_Parameter"), spacing, 0, 0, 0);
        gpu.Fill();
    }

    public void BlurInPlace(Surface surface, float spacing, bool quick)
    {
        var other = Borrow(surface.Width, surface.Height, surface.Shape.Color!.Value);
        Blur(surface, other, Vector2.UnitX, spacing, quick);
        Blur(other, surface, Vector2.UnitY, spacing, quick);
        Return(other);
    }

    /// <summary>
    /// Plans a run of each small pass on surfaces of either kind, through the passes themselves, so that an effect's first use in
    /// play compiles nothing; with <paramref name="samples"/>, the world's picture is drawn with that many and resolved. A step a
    /// kind of side.
    /// </summary>
    public List<Action> PlanRehearsal(int samples)
    {
        // A picture's parts have the window's proportions, or a probe's or a monitor's, so each side may be a power of two or not.
        return [.. EveryKindOfSides.Select(sides => (Action)(() => RehearseFrom(sides.Width, sides.Height, samples)))];
    }

    private void RehearseFrom(int width, int height, int samples)
    {
        // Glow and effects work on surfaces of light, with each switch of a pass; shade and panels' backdrops on plain ones.
        foreach (var format in (ReadOnlySpan<InternalFormat>)[InternalFormat.Rgba16f, InternalFormat.Rgba8])
        {
            bool isOfLight = format == InternalFormat.Rgba16f;
            Surface source = Borrow(width, height, format), target = Borrow(6, 6, format);
            foreach (bool switched in isOfLight ? [false, true] : (ReadOnlySpan<bool>)[false])
            {
                Shrink(source, target, threshold: switched ? 1 : null);
                Blur(source, target, Vector2.UnitX, 1, quick: switched);
            }
            if (isOfLight)
            {
                Copy(source, target);
                AddOnto(source, target);
            }
            Return(source);
            Return(target);
        }

        // An effect's result is copied back onto the picture being lit, which has a depth.
        Surface lit = Borrow(6, 6, hasDepth: true), effect = Borrow(width, height);
        Copy(effect, lit);
        if (samples > 0)
        {
            // Into the picture being lit, and into the copy that water shows.
            var canvas = Borrow(width, height, hasDepth: true, samples: samples);
            Copy(canvas, lit);
            Copy(canvas, effect);

            // An effect's result goes back onto the picture as it is drawn.
            Copy(effect, canvas);
            Return(canvas);
        }
        Return(lit);
        Return(effect);
    }

    public void Dispose() => FreeIdle();

    public void FreeIdle()
    {
        foreach (var surface in idle)
            surface.Dispose();
        idle.Clear();
    }
}
