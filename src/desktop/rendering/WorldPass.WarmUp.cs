namespace Sablemoor.Desktop;

// Drivers compile a program when it first draws, which in software takes a tenth of a second. So there are few programs, and the
// usual ones each draw a speck while a level loads, instead of making the game stutter later.
internal sealed partial class WorldPass
{
    private const Features Solid = Features.Detailed | Features.AnyLamps;

    private static readonly Features[] Shadowings = [0, Features.Beam, Features.Sun, Features.Beam | Features.Sun];

    // A software driver also compiles anew for each way of blending, and of sampling a texture.
    private static readonly Material Skin = new() { MainTexture = Blank(4), NormalMap = Blank(4) };
    private static readonly Material Sign = new() { MainTexture = Blank(3) };
    private static readonly Material Glass = new() { Blending = Blending.Transparent };
    private static readonly Material Stain = new() { Blending = Blending.Transparent, MainTexture = Blank(4) };

    private static readonly (Features Features, Material Material)[] Essential =
    [
        (Features.Detailed, Material.Default), (Features.Detailed | Features.FourLamps, Material.Default),
        (Features.Detailed | Features.FourLamps | Features.OneShaped, Material.Default),
        (Features.Detailed | Features.FourLamps | Features.FourShaped, Material.Default), (Solid | Features.Skinned, Skin),
    ];

    private static readonly (Features Features, Material Material)[] Usual =
        [.. Essential, (Features.AnyLamps, Stain), (Features.AnyLamps, Glass), (Features.Detailed | Features.FourLamps, Sign)];

    private int warmed;
    private bool isSceneWarm;

    /// <summary>Compiles one more program, unless all are ready.</summary>
    public void WarmUpNext()
    {
        if (warmed == Usual.Length * Shadowings.Length)
            return;
        var (kind, shadowing) = Math.DivRem(warmed++, Shadowings.Length);
        var speck = passes.Borrow(8, 8, hasDepth: true);
        Begin(speck);
        gpu.Gl.DepthMask(Usual[kind].Material.Blending < Blending.Transparent);
        var program = gpu.Use("surface", "surface", Usual[kind].Features | Shadowings[shadowing]);
        program.Set(Uniform.Model, Matrix4x4.CreateTranslation(0, 0, 0.5f));
        program.Set(Uniform.WorldToClip, Matrix4x4.Identity);
        SetMaterial(program, Usual[kind].Material);
        gpu.Get(Mesh.Quad).Draw(new MeshSection(0, 3));
        passes.Return(speck);
    }

    /// <summary>
    /// Compiles, as a scene is first drawn, the ways that only some levels draw: their grounds and waters as the lights about them
    /// now shine, their emitters and their sky. A level meets them later, often in its first rooms, and a frame would wait for each.
    /// Each way the driver compiles stays in memory, so only these few are drawn ahead.
    /// </summary>
    private void WarmUpScene(Scenery scenery)
    {
        isSceneWarm = true;
        var speck = passes.Borrow(8, 8, hasDepth: true);
        foreach (var view in scenery.Views)
        {
            for (int section = 0; view.Mesh is not null && section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                if (material.Shader != Shader.Terrain && material.Shader != Shader.Water)
                    continue;
                var bounds = view.Bounds;
                var item = new Item(0, 0, view, section, bounds, scenery.Rooms.RoomsOf(view, bounds));
                var features = FeaturesOf(item, material) | (lights.SunReaches(item.Rooms, view.Owner.Layer) ? Features.Sun : 0);
                DrawSpeck(speck, features, material);
            }
        }
        Begin(speck);
        gpu.Gl.DepthMask(false);
        foreach (var emitter in scenery.Emitters)
            particles.DrawSpeck(emitter);
        DrawSky();
        passes.Return(speck);
    }

    private void DrawSpeck(Surface speck, Features features, Material material)
    {
        Begin(speck);
        gpu.Gl.DepthMask(material.Blending < Blending.Transparent);
        var program = gpu.Use("surface", "surface", features);
        program.Set(Uniform.Model, Matrix4x4.CreateTranslation(0, 0, 0.5f));
        program.Set(Uniform.WorldToClip, Matrix4x4.Identity);
        SetMaterial(program, material);
        gpu.Get(Mesh.Quad).Draw(new MeshSection(0, 3));
    }

    /// <summary>Compiles what no building can do without, if the load left no time for it.</summary>
    public void FinishWarmUp()
    {
        while (warmed < Essential.Length * Shadowings.Length)
            WarmUpNext();
    }

    private static Texture Blank(int size) => Texture.Paint(size, size, (_, _) => Color.White, repeats: false);
}
