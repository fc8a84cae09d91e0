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

    /// <summary>Compiles what no building can do without, if the load left no time for it.</summary>
    public void FinishWarmUp()
    {
        while (warmed < Essential.Length * Shadowings.Length)
            WarmUpNext();
    }

    private static Texture Blank(int size) => Texture.Paint(size, size, (_, _) => Color.White, repeats: false);
}
