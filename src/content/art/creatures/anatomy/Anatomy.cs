/*
 * Holds the clay, proportions and skeleton that the sculpting steps share, and models the trunk.
 * The public steps return the same object, so that a creature can be written as one chain. The
 * clay keeps its selected bone from one call to the next, so the order of a chain matters: Trunk
 * comes before details such as Starved, and Wound comes after whatever it should cut through.
 * BackAt and Rib give out measurements and shapes, so that others can place parts to match.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

/// <summary>Sculpts the pieces that the two-legged creatures share.</summary>
internal sealed partial class Anatomy(Sculpture clay, Physique physique, Skeleton skeleton)
{
    /// <summary>
    /// Pairs of height and depth along the back, for a Girth of 1. Depth is negative because the
    /// back faces -z.
    /// </summary>
    private static readonly Curve BackLine = new((1.05f, -0.072f), (1.14f, -0.068f), (1.33f, -0.103f), (1.5f, -0.072f));

    public Sculpture Clay { get; } = clay;

    public Physique Physique { get; } = physique;

    /// <summary>The bone that carries the back at a height.</summary>
    public static string BackboneAt(float y) => y < 1.2f ? Bones.Spine : Bones.Chest;

    /// <summary>How far back the skin over the backbone lies at a height.</summary>
    public float BackAt(float y) => Physique.Girth * BackLine.Evaluate(y);

    public Anatomy Trunk(Finish skin)
    {
        // Girth widens and deepens the trunk but leaves heights alone, so that the pieces still
        // meet the bones.
        var girth = new Vector3(Physique.Girth, 1, Physique.Girth);
        var pelvis = Egg(new(0, 0.96f, -0.005f), new Vector3(0.135f, 0.105f, 0.09f) * girth);
        var waist = Egg(new(0, 1.11f, 0), new Vector3(0.105f, 0.13f, 0.07f) * girth);
        var ribcage = Egg(new(0, 1.3f, 0), new Vector3(0.135f, 0.17f, 0.105f) * girth, turn: new(-8, 0, 0));
        Clay.On(Bones.Hips, skin).Add(pelvis);
        Clay.On(Bones.Spine).Add(waist, blend: 0.05f);
        Clay.On(Bones.Chest).Add(ribcage, blend: 0.04f);
        Shoulders(girth);
        Neck();
        return this;
    }

    /// <summary>Ribs and backbone standing out under the skin.</summary>
    public Anatomy Starved()
    {
        Clay.On(Bones.Chest);
        for (int rib = 0; rib < 6; rib++)
            Clay.Add(Rib(rib, inset: 0), blend: 0.007f);
        // Thirteen bumps, from 1.06 to 1.516 m. The bone is chosen anew for each, so the first
        // four follow the spine and the rest the chest.
        for (float y = 1.06f; y < 1.52f; y += 0.038f)
            Clay.On(BackboneAt(y)).Add(Ball(new(0, y, BackAt(y)), 0.012f), blend: 0.012f);
        return this;
    }

    /// <summary>A pair of ribs, counted from the top.</summary>
    public Solid Rib(int number, float inset)
    {
        float y = 1.39f - number * 0.037f;
        // The cage is widest between ribs 2 and 3: at Girth 1 this gives about 0.91 for rib 0,
        // 1.02 for rib 3 and 0.92 for rib 5. The inset is taken from this factor and is not in
        // metres, so 0.04 draws a flank in by about 5 mm.
        float swell = Physique.Girth * (1.02f - 0.017f * (number - 2.6f) * (number - 2.6f)) - inset;
        // From rib 4 on, the front ends move away from the middle, to 0.037 and then 0.062, which
        // leaves an arch below the breastbone.
        var breastbone = new Vector3(0.012f + MathF.Max(0, number - 3) * 0.025f, y - 0.005f - number * 0.005f, 0.1f * swell);
        var flank = new Vector3(0.132f * swell, y - 0.012f, -0.005f);
        var backbone = new Vector3(0.02f, y + 0.02f, -0.098f * swell);
        var front = Arc(breastbone, towards: new(0.125f * swell, y - 0.04f, 0.095f * swell), flank, 0.007f, 0.008f);
        var back = Arc(flank, towards: new(0.125f * swell, y + 0.01f, -0.1f * swell), backbone, 0.008f, 0.007f);
        return Union(front, back).Paired();
    }

    /// <summary>A torn hollow, in a stain that runs down from it.</summary>
    public Anatomy Wound(Vector3 center, Vector3 radii)
    {
        var stain = Egg(center - new Vector3(0, radii.Y, 0), new Vector3(radii.X + 0.022f, radii.Y * 2.4f + 0.02f, radii.Z + 0.03f));
        // The stain is painted first, so that the hollow cut into it shows gore and not dried
        // blood. Nothing is mirrored: the sign of center.X picks the side.
        Clay.Paint(stain.Rough(0.018f, 0.03f), Skins.DriedBlood, softness: 0.012f, opacity: 0.85f)
            .Carve(Egg(center, radii).Rough(0.007f, 0.018f), blend: 0.005f, Skins.Gore);
        return this;
    }

    private void Shoulders(Vector3 girth)
    {
        var joint = Physique.Shoulder;
        // The outer ends of slope and collarbone hang on the shoulder joint, so both stretch when
        // Shoulders grows.
        var slope = Limb(new(0.02f, 1.49f, -0.04f), joint + new Vector3(-0.03f, 0.005f, -0.01f), 0.035f * Physique.Brawn, 0.028f);
        var blade = Egg(new Vector3(0.08f, 1.37f, -0.075f) * girth, new(0.055f, 0.075f, 0.025f), turn: new(10, -20, 0));
        var collarbone = Limb(new(0.018f, 1.445f, 0.036f), joint + new Vector3(-0.02f, 0.022f, 0.012f), 0.01f, 0.01f);
        Clay.On(Bones.Chest)
            .Add(slope.Paired(), blend: 0.035f)
            .Add(blade.Paired(), blend: 0.015f)
            .Add(collarbone.Paired(), blend: 0.022f);
    }

    private void Neck()
    {
        var neck = Limb(new(0, 1.48f, -0.025f), new(0, 1.62f, -0.012f), 0.043f * Physique.Brawn, 0.038f * Physique.Brawn);
        var sinews = Limb(new(0.012f, 1.46f, 0.02f), new(0.034f, 1.63f, -0.015f), 0.008f, 0.012f).Paired();
        Clay.On(Bones.Neck).Add(neck, blend: 0.025f).Add(sinews, blend: 0.016f);
    }
}
