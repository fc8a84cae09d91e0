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
        var rough = passes.Borrow(scene.Width / 3, scene.Height / 3, InternalFormat.Rgba8);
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
    /// Plans a run of the last pass with each set of the effects that the scene's cameras may be given, so that none is first
    /// compiled when a look changes in play. Each step compiles about one program.
    /// </summary>
    public List<Action> PlanRehearsal(List<PostEffect> mayBeGiven)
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

        // A monitor's picture is often of sides that are powers of two, the window's seldom; a third of either seldom is.
        foreach (int side in (int[])[18, 16])
        {
            if (mayBeGiven.OfType<AmbientOcclusion>().FirstOrDefault() is { } settings)
                steps.Add(() => RehearseOcclusion(side, settings));
            foreach (var features in sets)
                steps.Add(() => RehearseFinish(side, features));
        }
        return steps;
    }

    private void RehearseOcclusion(int side, AmbientOcclusion settings)
    {
        var scene = passes.Borrow(side, side, hasDepth: true);
        MeasureOcclusion(scene, new Lens(Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity, 0.1f, 100), settings);
        passes.Return(occlusion);
        passes.Return(scene);
        occlusion = null;
    }

    private void RehearseFinish(int side, Features features)
    {
        int glowSide = BitOperations.IsPow2(side) ? 4 : 6;
        var (target, scene, glow, shade) = (passes.Borrow(8, 8, InternalFormat.Rgba8), passes.Borrow(side, side, hasDepth: true),
            passes.Borrow(glowSide, glowSide), passes.Borrow(6, 6, InternalFormat.Rgba8));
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
        var close = passes.Borrow(scene.Width / 4, scene.Height / 4);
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
