namespace Sablemoor.Content;

// The effects that are meshes or pictures instead of particles.
public static partial class Effects
{
    private static readonly Model FlashModel = new("Muzzle flash", m =>
    {
        m.With(EffectArt.Star).At(0, 0, 0.03f).Card(0.24f, 0.24f);
        foreach (var blade in m.With(EffectArt.Flame).Turn(90, 0, 0).At(0, 0.12f, 0).Around(3))
            blade.Card(0.2f, 0.3f);
    });

    private static readonly Model FlameModel = new("Flame", m =>
    {
        foreach (var blade in m.With(EffectArt.Flame).At(0, 0.42f, 0).Around(3))
            blade.Card(0.8f, 1);
    });

    private static readonly Material Murk = new()
    {
        Name = "Water",
        Shader = Shader.Water,
        Blending = Blending.Transparent,
        Color = Color.Hex(0x1C2620, 0.9f),
        Roughness = 0.16f,
    };

    /// <summary>Blood on the eyes. Its alpha is highest at the rim of the picture, where it shows first.</summary>
    public static Texture BloodTexture { get; } =
        Texture.Paint(384, 216, (u, v) =>
            Color.Lerp(Color.Hex(0xA0100C), Color.Hex(0x580404), Gore(u, v)).WithAlpha(Gore(u, v)), repeats: false, exact: true);

    public static Texture BloodBump { get; } = Texture.Paint(384, 216, (u, v) =>
    {
        const float step = 0.004f, relief = 5;
        return new Color(0.5f + (Gore(u - step, v) - Gore(u + step, v)) * relief,
            0.5f + (Gore(u, v - step) - Gore(u, v + step)) * relief, 1);
    }, repeats: false, exact: true);

    /// <summary>The flash of a shot along the parent's +Z, switched off until the weapon fires.</summary>
    public static MeshView MuzzleFlash(SceneObject parent)
    {
        var view = FlashModel.Place(parent).Require<MeshView>();
        view.Enabled = false;
        return view;
    }

    /// <summary>A steady flame standing on the parent's origin. The alpha of its "_Color" dims it.</summary>
    public static MeshView FlameCard(SceneObject parent, float height)
    {
        var flame = FlameModel.Place(parent);
        flame.LocalScale = new Vector3(height);
        return flame.Require<MeshView>();
    }

    /// <summary>A level sheet of water centred on the parent's origin, on a child of its own.</summary>
    public static MeshView Water(SceneObject parent, Vector2 size)
    {
        var surface = new SceneObject("Water surface", parent) { LocalEuler = new Vector3(90, 0, 0), LocalScale = new Vector3(size, 1) };
        return surface.Add(new MeshView(Mesh.Quad, Murk) { CastsShadows = false });
    }

    private static float Gore(float u, float v)
    {
        float rim = new Vector2(u * 2 - 1, v * 2 - 1).Length() / 1.25f;
        float runs =
            Noise.Perlin(u * 26, v * 3.5f) * 0.3f + Noise.Perlin(u * 9 + 40, v * 5) * 0.45f + Noise.Perlin(u * 47, v * 27) * 0.15f;
        return Scalar.Clamp01(rim * 0.85f + runs - 0.42f);
    }
}
