namespace Sablemoor.Content;

/// <summary>
/// The nine hand items. Flashlights and firearms point along +Z, with the origin on the axis of beam or bore above the grip.
/// Lanterns and the candle stand on their origin, and the axe stands on its butt with the edge towards +Z.
/// </summary>
public static partial class HandItemModels
{
    public static Model Of(HandItem item) => item switch
    {
        HandItem.Flashlight => Flashlight,
        HandItem.Lantern => Lantern,
        HandItem.Axe => Axe,
        HandItem.Pistol => Pistol,
        HandItem.Candle => Candle,
        HandItem.StormLantern => StormLantern,
        HandItem.OldFlashlight => OldFlashlight,
        HandItem.Shotgun => Shotgun,
        _ => Automatic,
    };

    public static SceneObject Build(HandItem item, SceneObject? parent) => Of(item).Place(parent);

    public static Model Axe { get; } = new("Axe", m =>
    {
        Vector3[] haft = [.. Enumerable.Range(0, 15).Select(i => new Vector3(0, i * 0.04f, 0.012f * MathF.Sin(i * 0.42f + 2.4f)))];
        Func<float, float> girth = Keys.Smooth((0, 0.023f), (0.09f, 0.017f), (0.6f, 0.0165f), (1, 0.02f));
        m.With(Materials.Oak).Sides(12).Scale(0.78f, 1, 1).Sweep(girth, haft);
        m.With(Materials.Oak).At(haft[0]).Scale(0.78f, 0.4f, 1).Sphere(0.023f);
        foreach (int turn in Enumerable.Range(0, 7))
        {
            m.With(Materials.Linen, 0x5A5448).At(0, 0.41f + turn * 0.008f, 0.005f + turn * 0.0008f).Turn(8, 0, 0).Scale(0.8f, 1, 1)
                .Ring(0.0165f, 0.004f);
        }

        Shaper head = m.At(0, 0.53f, 0.011f);
        Shaper red = head.With(Materials.Enamel, 0x8A2018);
        red.Box(0.036f, 0.068f, 0.062f, 0.007f);
        Profile(red).Extrude(0.02f, 0.005f, (0.02f, 0.033f), (0.02f, -0.033f), (0.06f, -0.037f), (0.098f, -0.056f), (0.102f, 0.044f));
        Profile(red).Extrude(0.02f, 0.006f, (-0.02f, 0.03f), (-0.07f, 0.016f), (-0.118f, -0.018f), (-0.066f, -0.012f), (-0.02f, -0.028f));
        foreach (Shaper cheek in head.With(Materials.Steel).BothSides())
        {
            cheek.Sheet(1, 8, (u, v) => new Vector3(
                0.0085f * (1 - u), float.Lerp(-0.054f - 0.016f * u, 0.042f + 0.008f * u, v),
                    0.094f + u * (0.03f + 0.012f * MathF.Sin(v * MathF.PI))));
        }

        head.With(Materials.Oak).Box(0.02f, 0.076f, 0.036f);
    });

    /// <summary>A pen for side views: an outline's x runs along +Z, and its depth along X.</summary>
    private static Shaper Profile(Shaper pen) => pen.Turn(0, -90, 0);

    /// <summary>A pen for shapes turned about +Z.</summary>
    private static Shaper Lengthwise(Shaper pen, int sides = 20) => pen.Turn(90, 0, 0).Sides(sides);

    private static Vector3[] Loop(params (float Z, float Y)[] points) => Array.ConvertAll(points, p => new Vector3(0, p.Y, p.Z));
}
