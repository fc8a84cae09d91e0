namespace Sablemoor.Desktop;

/// <summary>Turns the lit scene into the picture: the built-in effects, tone mapping and dither, in one last pass.</summary>
internal sealed class Finishing(Gpu gpu, ScreenPasses passes)
{
    // Motion blur takes the whole world to be this far away, which spares it a look at the depth.
    private const float SmearDistance = 5;

    private Surface? occlusion;

    /// <summary>Must come before a later camera clears the depth.</summary>
    public void MeasureOcclusion(Surface scene, in Lens lens, AmbientOcclusion settings)
    {
        var (width, height) = ShadeSize(scene.Width, scene.Height);
        var rough = passes.Borrow(width, height, InternalFormat.Rgba8);
        var program = gpu.BeginScreenPass(rough, scene.Depth, "occlusion");
        var radius = new Vector2(lens.Projection.M11, lens.Projection.M22) * (settings.Radius / 2);
        program.Set(Uniform.Parameter, new Vector4(1 / lens.Near, 1 / lens.Near - 1 / lens.Far, radius.X, radius.Y));
        program.Set(Uniform.Finish, new Vector4(settings.Radius, settings.Intensity, 0, 0));
        gpu.Fill();
        occlusion = passes.Borrow(rough.Width, rough.Height, InternalFormat.Rgba8);
        passes.Shrink(rough, occlusion, reach: 0.5f);
        passes.Return(rough);
    }

    public void Draw(Surface scene, Surface target, in Look look, in Lens lens, in Lens earlier)
    {
        var glow = look.Bloom is null ? null : Glow(scene, look.Bloom.Threshold);
        var features = FeaturesFor(
            bloom: glow is not null, occlusion: occlusion is not null, aberration: look.Aberration > 0.01f,
            smear: look.Shutter > 0 && IsSweeping(lens, earlier));
        var program = gpu.BeginScreenPass(target, scene.Color, "finish", features);
        gpu.Bind(Slot.Bloom, glow?.Color ?? 0);
        gpu.Bind(Slot.Occlusion, occlusion?.Color ?? 0);
        Matrix4x4.Invert(lens.WorldToClip, out var clipToWorld);
        program.Set(Uniform.ClipToEarlierClip, clipToWorld * earlier.WorldToClip);
        program.Set(Uniform.Grade, new Vector4(look.ShadowTint, MathF.Pow(2, look.Exposure)),
            new Vector4(look.HighlightTint, look.Saturation));
        program.Set(Uniform.Parameter, new Vector4(look.Bloom?.Intensity ?? 0, look.Aberration, look.Vignette, look.Grain));
        float seed = look.Grain > 0 ? Clock.Frame % 61 * 37 : 0;
        program.Set(Uniform.Finish, new Vector4(seed, look.Shutter, lens.Projection.M33 + lens.Projection.M43 / SmearDistance, 0));
        gpu.Fill();
        passes.Return(glow);
        passes.Return(occlusion);
        occlusion = null;
    }

    /// <summary>
    /// Plans a run of the last pass with each set of the effects that the scene's cameras may be given, for pictures of each of the
    /// given sizes, so that none is first compiled when a look changes in play. Each step compiles about one program.
    /// </summary>
    public List<Action> PlanRehearsal(List<PostEffect> mayBeGiven, IEnumerable<(int Width, int Height)> pictures)
    {
        var steps = new List<Action>();
        bool[] OnOrOff<T>() => mayBeGiven.OfType<T>().Any() ? [false, true] : [false];
        Features[] sets =
        [
            .. from bloom in OnOrOff<Bloom>()
            from occlusion in OnOrOff<AmbientOcclusion>()
            from aberration in OnOrOff<ChromaticAberration>()
            from smear in OnOrOff<MotionBlur>()
            select FeaturesFor(bloom, occlusion, aberration, smear),
        ];

        // Each side of each picture that the last pass samples counts, as a power of two or not.
        foreach (var kinds in pictures.Select(KindsOfParts).Distinct())
        {
            if (mayBeGiven.OfType<AmbientOcclusion>().FirstOrDefault() is { } settings)
                steps.Add(() => RehearseOcclusion(kinds.Scene, settings));
            foreach (var features in sets)
                steps.Add(() => RehearseFinish(kinds, features));
        }
        return steps;
    }

    private static (int, int) GlowSize(int width, int height) => (width / 4, height / 4);

    private static (int, int) ShadeSize(int width, int height) => (width / 3, height / 3);

    private static ((int, int) Scene, (int, int) Glow, (int, int) Shade) KindsOfParts((int Width, int Height) picture) =>
        (StandIn(picture), StandIn(GlowSize(picture.Width, picture.Height)), StandIn(ShadeSize(picture.Width, picture.Height)));

    private static (int, int) StandIn((int Width, int Height) size) => ScreenPasses.StandInFor(size.Width, size.Height);

    private void RehearseOcclusion((int Width, int Height) scene, AmbientOcclusion settings)
    {
        var picture = passes.Borrow(scene.Width, scene.Height, hasDepth: true);
        MeasureOcclusion(picture, new Lens(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity, 0.1f, 100), settings);
        passes.Return(occlusion);
        passes.Return(picture);
        occlusion = null;
    }

    private void RehearseFinish(((int Width, int Height) Scene, (int Width, int Height) Glow, (int Width, int Height) Shade) kinds, Features features)
    {
        var (target, scene, glow, shade) = (passes.Borrow(8, 8, InternalFormat.Rgba8),
            passes.Borrow(kinds.Scene.Width, kinds.Scene.Height, hasDepth: true), passes.Borrow(kinds.Glow.Width, kinds.Glow.Height),
            passes.Borrow(kinds.Shade.Width, kinds.Shade.Height, InternalFormat.Rgba8));
        gpu.BeginScreenPass(target, scene.Color, "finish", features);
        gpu.Bind(Slot.Bloom, glow.Color);
        gpu.Bind(Slot.Occlusion, shade.Color);
        gpu.Fill();
        Array.ForEach([target, scene, glow, shade], passes.Return);
    }

    /// <summary>The last pass's switches for the built-in effects that are on, as it is drawn and as it is rehearsed.</summary>
    private static Features FeaturesFor(bool bloom, bool occlusion, bool aberration, bool smear) =>
        (bloom ? Features.Bloom : 0) | (occlusion ? Features.Occlusion : 0) | (aberration ? Features.Aberration : 0)
        | (smear ? Features.Smear : 0);

    // Too slow a movement would not show, and a jump is a cut.
    private static bool IsSweeping(in Lens lens, in Lens earlier) =>
        Vector3.Distance(lens.Forward, earlier.Forward)
            + Vector3.Distance(lens.Position, earlier.Position) / SmearDistance is > 0.015f and < 0.5f;

    private Surface Glow(Surface scene, float threshold)
    {
        var (width, height) = GlowSize(scene.Width, scene.Height);
        var close = passes.Borrow(width, height);
        var wide = passes.Borrow(scene.Width / 16, scene.Height / 16);
        passes.Shrink(scene, close, threshold);
        passes.BlurInPlace(close, 1, quick: true);
        passes.Shrink(close, wide);
        passes.BlurInPlace(wide, 1.4f, quick: false);
        passes.AddOnto(wide, close);
        passes.Return(wide);
        return close;
    }
}
