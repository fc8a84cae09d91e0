/*
 * Models a small rat on six bones and animates it with a looping bound. Build places the model,
 * whose clay comes from Sculpt and its two helpers, while Run poses the same bones. The bone names
 * tie skeleton, clay and clip together, so a renamed bone must change in all three.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

/// <summary>The rat of the small scares: its shape, and its one clip.</summary>
public static class Rat
{
    private const float SecondsPerBound = 0.24f;

    /// <summary>
    /// Places are in the rat's own space, not relative to the parent: ForeLegs sits at the height
    /// and depth where the foreleg limbs begin.
    /// </summary>
    private static readonly Skeleton skeleton = new Skeleton()
        .Add("Rump", null, new(0, 0.055f, -0.04f))
        .Add("Shoulders", "Rump", new(0, 0.055f, 0.02f))
        .Add("HindLegs", "Rump", new(0, 0.045f, -0.05f))
        .Add("ForeLegs", "Shoulders", new(0, 0.04f, 0.055f))
        .Add("Tail", "Rump", new(0, 0.045f, -0.1f))
        .Add("TailTip", "Tail", new(0, 0.025f, -0.2f));

    /// <summary>
    /// Stays below the skeleton, because static initializers run in textual order and this one
    /// reads that field.
    /// </summary>
    private static readonly SculptedModel model = new("Rat", skeleton, triangles: 900, Sculpt, cellSize: 0.003f, textureSize: 256);

    /// <summary>Bounding along, on the spot.</summary>
    public static AnimationClip Run { get; } = new("Run", SecondsPerBound * 2, WrapMode.Loop, clip => clip.Pose((time, pose) =>
    {
        var (sin, cos) = MathF.SinCos(time / SecondsPerBound * MathF.Tau);
        // The tail makes half a turn per bound, so the clip lasts two bounds, 0.48 s. With one
        // bound the tail would jump at the loop.
        var (swish, lag) = MathF.SinCos(time / SecondsPerBound * MathF.PI);
        // The lift runs from 0 to 0.016, so the rump does not sink below its rest height.
        pose.Move("Rump", new Vector3(0, 0.008f * (1 + sin), 0));
        pose.Turn("Rump", cos * 9, 0, 0);
        // Shoulders hang from the rump and inherit its 9 degrees, so their own 14 the other way
        // leaves a net 5 against it.
        pose.Turn("Shoulders", -cos * 14, 0, 0);
        pose.Turn("HindLegs", sin * 45, 0, 0);
        pose.Turn("ForeLegs", -sin * 50, 0, 0);
        pose.Turn("Tail", -cos * 8, swish * 14, 0);
        // Minus the cosine trails the sine by a quarter cycle, so the tip follows the tail 0.12 s
        // late.
        pose.Turn("TailTip", 0, lag * -25, 0);
    }));

    /// <summary>Adds the rat below an object, standing on its origin and facing +Z.</summary>
    public static MeshView Build(SceneObject parent) => model.Build(parent);

    private static void Sculpt(Sculpture clay)
    {
        var fur = Finish.Plain(0x453A30, roughness: 0.8f, grain: 0.6f).Mottled(0x1C1814, size: 0.004f);
        var bare = Finish.Plain(0x96706A, roughness: 0.5f);
        clay.On("Rump", fur).Add(Egg(new(0, 0.058f, -0.04f), new(0.038f, 0.04f, 0.062f)));
        clay.On("Shoulders").Add(Egg(new(0, 0.053f, 0.03f), new(0.028f, 0.03f, 0.05f)));
        // There is no head bone and SculptHead selects none, so the call has to follow the
        // selection of Shoulders.
        SculptHead(clay, bare);
        SculptLegs(clay, bare);
        clay.On("Tail", bare).Add(Limb(skeleton["Tail"], skeleton["TailTip"], 0.007f, 0.005f), blend: 0.008f);
        clay.On("TailTip").Add(Limb(skeleton["TailTip"], new(0, 0.02f, -0.3f), 0.005f, 0.003f), blend: 0.002f);
    }

    private static void SculptHead(Sculpture clay, Finish bare)
    {
        var head = Limb(new(0, 0.057f, 0.085f), new(0, 0.044f, 0.132f), 0.021f, 0.006f);
        var ears = Egg(new(0.019f, 0.081f, 0.078f), new(0.01f, 0.012f, 0.003f), turn: new(0, 30, -20)).Paired();
        var eyes = Ball(new(0.013f, 0.063f, 0.105f), 0.004f).Paired();
        // The ball sits where the snout ends, 0.132 plus its 0.006 radius, and only colours the
        // clay there.
        var nose = Ball(new(0, 0.044f, 0.138f), 0.007f);
        clay.Add(head, blend: 0.012f)
            .Add(ears, blend: 0.003f, bare)
            .Add(eyes, blend: 0.001f, Finish.Plain(0x200404, roughness: 0.1f, grain: 0))
            .Paint(nose, bare, softness: 0.003f);
    }

    private static void SculptLegs(Sculpture clay, Finish bare)
    {
        var haunches = Limb(new(0.026f, 0.045f, -0.05f), new(0.031f, 0.012f, -0.06f), 0.019f, 0.006f).Paired();
        var hindFeet = Limb(new(0.031f, 0.006f, -0.06f), new(0.034f, 0.005f, -0.03f), 0.005f, 0.005f).Paired();
        var foreLegs = Limb(new(0.018f, 0.04f, 0.055f), new(0.02f, 0.006f, 0.064f), 0.009f, 0.005f).Paired();
        clay.On("HindLegs").Add(haunches, blend: 0.008f).Add(hindFeet, blend: 0.003f, bare);
        clay.On("ForeLegs").Add(foreLegs, blend: 0.006f);
    }
}
