using System.Diagnostics;

namespace Sablemoor.Desktop;

/// <summary>A way in which a scene can draw a material: on a shape, with a probe about, or as an emitter's quads.</summary>
internal readonly record struct Appearance(Material Material, Features Shape = 0, bool MayReflect = false, bool IsSprite = false)
{
    /// <summary>The ways in which these views and emitters draw; a probe among them may be reflected by any glossy view.</summary>
    public static Appearance[] Of(IEnumerable<Component> drawn)
    {
        bool mayReflect = drawn.Any(component => component is ReflectionProbe);
        return
        [
            .. drawn.SelectMany(component => component switch
            {
                MeshView view => view.Materials.Select(material => new Appearance(material, view.ShapeFeatures(material), mayReflect)),
                Particles emitter => [new Appearance(emitter.Material, IsSprite: true)],
                _ => [],
            }).Distinct(),
        ];
    }
}

// Drivers compile a program when it first draws, which in software takes a tenth of a second. So there are few programs, and each
// way that a level can draw one draws a speck while the level loads, instead of making the game stutter later.
internal sealed partial class WorldPass
{
    private const Features Solid = Features.Detailed | Features.AnyLamps;

    private static readonly TimeSpan WarmUpTimePerFrame = TimeSpan.FromMilliseconds(8);

    private static readonly Features[] Shadowings = [0, Features.Beam, Features.Sun, Features.Beam | Features.Sun];

    // As the lamps about a common solid thing choose.
    private static readonly Features[] Lampings =
        [0, Features.FourLamps, Features.FourLamps | Features.OneShaped, Features.FourLamps | Features.FourShaped, Features.AnyLamps];

    private static readonly Material Skin = new() { MainTexture = Blank(4), NormalMap = Blank(4) };

    private static readonly (Features Features, Material Material)[] Essential =
    [
        (Features.Detailed, Material.Default), (Features.Detailed | Features.FourLamps, Material.Default),
        (Features.Detailed | Features.FourLamps | Features.OneShaped, Material.Default),
        (Features.Detailed | Features.FourLamps | Features.FourShaped, Material.Default), (Solid | Features.Skinned, Skin),
    ];

    private readonly HashSet<Speck> warmed = [];
    private readonly HashSet<(Speck, Material)> queued = [];
    private readonly Queue<(Speck Speck, Material Material)> unwarmed = [];
    private IReadOnlyList<Appearance>? expected;
    private Scene? shown;
    private Surface? depthOnly;
    private int essentialsWarmed;

    /// <summary>Compiles a few more programs, as long as the frame allows, with the textures that are on the card already.</summary>
    public void WarmUpNext()
    {
        long start = Stopwatch.GetTimestamp();
        for (int tries = unwarmed.Count; tries > 0 && Stopwatch.GetElapsedTime(start) < WarmUpTimePerFrame; tries--)
        {
            var next = unwarmed.Dequeue();
            if (IsOnCard(next.Material))
                WarmUp(next);
            else
                unwarmed.Enqueue(next);
        }
    }

    /// <summary>Compiles what no building can do without and all that the level can draw, if the load left no time for it.</summary>
    public void FinishWarmUp()
    {
        // Some views are only made as the level wakes, as the ground is.
        if (shown != SceneDirector.Active)
        {
            var scenery = Scenery.Current;
            shown = SceneDirector.Active;
            Expect(Appearance.Of([.. scenery.Views, .. scenery.Emitters, .. scenery.Probes]));
        }
        if (essentialsWarmed == 0)
            WarmUpSky();
        for (; essentialsWarmed < Essential.Length * Shadowings.Length; essentialsWarmed++)
        {
            var (kind, shadowing) = Math.DivRem(essentialsWarmed, Shadowings.Length);
            var (features, material) = Essential[kind];
            Expect(new Speck("surface", features | Shadowings[shadowing], material.Blending, IsWater: false), material);
        }
        while (unwarmed.TryDequeue(out var next))
            WarmUp(next);
    }

    /// <summary>Learns the ways in which a coming scene can draw, each in every way that a pass may light it.</summary>
    public void Expect(IReadOnlyList<Appearance> looks)
    {
        if (looks == expected)
            return;
        expected = looks;
        Expect((IEnumerable<Appearance>)looks);
    }

    private void Expect(IEnumerable<Appearance> looks)
    {
        foreach (var look in looks)
        {
            var material = look.Material;
            if (look.IsSprite)
            {
                Expect(new Speck("sprite", 0, material.Blending, IsWater: false), material);
                continue;
            }
            if (material.Blending < Blending.Transparent && !material.IsDecal)
                Expect(new Speck("depth", look.Shape, Blending.Opaque, IsWater: false), material);
            foreach (var features in WaysToLight(look))
                Expect(new Speck("surface", features, material.Blending, material.Shader == Shader.Water), material);
        }
    }

    // As a pass chooses them, for every place the thing may be in: near the beam, in the sun, among lamps of each kind.
    private static IEnumerable<Features> WaysToLight(Appearance look)
    {
        var (material, shape) = (look.Material, look.Shape);
        if (material.Shader == Shader.Unlit)
        {
            yield return shape | Features.Unlit;
            yield break;
        }
        var own = shape
            | (material.Shader == Shader.Water ? Features.Water : 0)
            | (material.Shader == Shader.Terrain ? Features.Terrain : 0)
            | (material.Blending < Blending.Transparent ? Features.Detailed : 0);
        bool isCommon = shape == 0 && material.Blending == Blending.Opaque;
        bool mayReflect = look.MayReflect && material.Roughness < GlossyBelow;
        foreach (var lamping in isCommon ? Lampings : [Features.AnyLamps])
        {
            foreach (var shadowing in Shadowings)
            {
                yield return own | lamping | shadowing;
                if (mayReflect)
                    yield return own | lamping | shadowing | Features.Probe;
            }
        }
    }

    private void Expect(Speck speck, Material material)
    {
        if (queued.Add((speck, material)))
            unwarmed.Enqueue((speck, material));
    }

    private void WarmUp((Speck Speck, Material Material) next)
    {
        var (speck, material) = next;
        queued.Remove(next);

        // A software driver also compiles anew for each way of sampling a texture, so materials alike in that share a speck.
        bool isSampled = speck.Program != "depth" || (speck.Features & Features.Cutout) != 0;
        var sampled = speck with
        {
            Main = isSampled ? SamplingOf(material.MainTexture) : null,
            Normal = speck.Program == "surface" ? SamplingOf(material.NormalMap ?? Flat) : null,
        };
        if (!warmed.Add(sampled))
            return;
        var target = passes.Borrow(8, 8, hasDepth: true);
        if (speck.Program == "depth")
            WarmUpDepth(target, speck.Features, material);
        else if (speck.Program == "sprite")
            WarmUpSprite(target, material);
        else
            WarmUpSurface(target, speck.Features, material);
        passes.Return(target);
    }

    private void WarmUpSurface(Surface target, Features features, Material material)
    {
        Begin(target);
        // See-through things are drawn without writing depth, except water.
        gpu.Gl.DepthMask(material.Blending < Blending.Transparent || material.Shader == Shader.Water);
        var program = gpu.Use("surface", "surface", features);
        SetSpeckPlace(program);
        SetMaterial(program, material);
        gpu.Get(Mesh.Quad).Draw(new MeshSection(0, 3));
    }

    // Depth alone is laid down both for the picture, ahead of its colours, and for shadows, in maps that have no colours.
    private void WarmUpDepth(Surface target, Features shape, Material material)
    {
        var gl = gpu.Gl;
        depthOnly ??= new Surface(gl, new SurfaceShape(8, 8, null, HasDepth: true));
        foreach (var surface in (Surface[])[target, depthOnly])
        {
            Begin(surface);
            gl.ColorMask(false, false, false, false);
            gl.Disable(EnableCap.Blend);
            var program = gpu.Use("surface", "depth", shape);
            SetSpeckPlace(program);
            if ((shape & Features.Cutout) != 0)
                gpu.Bind(Slot.Main, material.MainTexture, Quality.TextureLimit);
            gpu.Get(Mesh.Quad).Draw(new MeshSection(0, 3));
            gl.ColorMask(true, true, true, true);
        }
    }

    private void WarmUpSky()
    {
        var target = passes.Borrow(8, 8, hasDepth: true);
        Begin(target);
        gpu.Gl.DepthMask(false);
        gpu.Use("screen", "sky");
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Fill();
        passes.Return(target);
    }

    private void WarmUpSprite(Surface target, Material material)
    {
        Begin(target);
        gpu.Gl.DepthMask(false);
        particles.WarmUp(material);
    }

    private static void SetSpeckPlace(ShaderProgram program)
    {
        program.Set(Uniform.Model, Matrix4x4.CreateTranslation(0, 0, 0.5f));
        program.Set(Uniform.WorldToClip, Matrix4x4.Identity);
    }

    // Until a texture is on the card, finding how it is sampled would make it here and now.
    private bool IsOnCard(Material material) =>
        (material.MainTexture is null or RenderTarget || gpu.Holds(material.MainTexture))
        && (material.NormalMap is null || gpu.Holds(material.NormalMap));

    private GpuTexture.Sampling? SamplingOf(Texture? texture) => texture is RenderTarget ? null : gpu.Get(texture ?? Texture.White).HowSampled;

    private static Texture Blank(int size) => Texture.Paint(size, size, (_, _) => Color.White, repeats: false);

    private readonly record struct Speck(
        string Program, Features Features, Blending Blending, bool IsWater, GpuTexture.Sampling? Main = null, GpuTexture.Sampling? Normal = null);
}
