/*
 * Builds the templates for what a hit leaves on a surface: a scar with a spray, or a spray alone.
 * Scarred lays a textured quad on the surface and then calls Sprayed, which adds the particles and
 * a sound source and sets the lifetime of the whole mark. The two materials are painted once, by
 * Scar, and shared by the marks made from them.
 */
namespace Sablemoor.Content;

/// <summary>What weapons leave behind. A mark's +Y points out of the surface.</summary>
internal static class ImpactMarks
{
    private const float ScarSeconds = 90;

    /// <summary>
    /// The radius is 0 in the middle and 1 at the middle of an edge. Scar shifts it by the cloud
    /// for the rim alone: a cloud value of 0.5 changes nothing, 1 adds 0.35.
    /// </summary>
    private static readonly Material Hole = Synthesis.Decal("Bullet hole", size: 64, roughness: 1, (u, v) =>
        Scar(new Vector2(u - 0.5f, v - 0.5f).Length() * 2, Patterns.Cloud(u, v, 3)));

    /// <summary>
    /// The radius grows fast across u and with the square of the distance along v, which gives a
    /// long, narrow shape. It reaches 1 about 0.125 from the middle in u, but about 0.48 from it in
    /// v.
    /// </summary>
    private static readonly Material Cut = Synthesis.Decal("Gash", size: 64, roughness: 1, (u, v) =>
        Scar(new Vector2((u - 0.5f) * 4, (v - 0.5f) * 1.1f * MathF.Abs(v - 0.5f) * 2).Length() * 2, Patterns.Cloud(u, v, 5)));

    /// <summary>The firearm lifts its marks two centimetres, so the hole is let down again.</summary>
    public static Template BulletHole(Template spray) =>
        new("Bullet hole", root => Scarred(root, spray, Hole, size: 0.09f, height: -0.018f));

    /// <summary>
    /// The quad stays 0.002 clear of the surface so that the two don't flicker. The bullet hole
    /// ends at the same gap: 0.02 of lift less 0.018.
    /// </summary>
    public static Template Gash(Template spray) => new("Gash", root => Scarred(root, spray, Cut, size: 0.17f, height: 0.002f));

    public static Template SprayOnly(Template spray) => new("Spray", root => Sprayed(root, spray, seconds: 3));

    private static void Scarred(SceneObject root, Template spray, Material scar, float size, float height)
    {
        new SceneObject("Scar", root) { LocalPosition = Vec.Up * height, LocalEuler = new(90, 0, 0), LocalScale = new(size) }
            .Add(new MeshView(Mesh.Quad, scar) { CastsShadows = false });
        // The lifetime is set on the root, so scar and spray go together after ScarSeconds.
        Sprayed(root, spray, ScarSeconds);
    }

    private static void Sprayed(SceneObject root, Template spray, float seconds)
    {
        spray.Instantiate(root).LocalEuler = new Vector3(-90, 0, 0);
        root.Add<SoundSource>();
        root.Destroy(seconds);
    }

    /// <summary>A black core in a ragged, pale rim.</summary>
    private static Texel Scar(float radius, float raggedness) =>
        new Texel(0x8A8072, 1, 0, Patterns.Ramp(0.85f, 0.45f, radius + (raggedness - 0.5f) * 0.7f) * 0.85f)
            .Under(new Texel(0x060504, 1), Patterns.Ramp(0.42f, 0.26f, radius));
}
