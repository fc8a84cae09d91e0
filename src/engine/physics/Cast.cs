namespace Vantor.Engine.Physics;

/// <summary>
/// Questions about the colliders as they stand now. A missing mask means every layer, triggers count unless
/// told otherwise, and a cast ignores whatever it starts inside.
/// </summary>
public static class Cast
{
    public static bool Ray(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = float.MaxValue, LayerMask? mask = null, bool triggers = true) =>
        Simulation.Current.Queries.Ray(origin, direction, distance, Bits(mask), triggers, out hit);

    public static bool Ray(Ray ray, out Hit hit, float distance = float.MaxValue, LayerMask? mask = null, bool triggers = true) =>
        Ray(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool triggers = true) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance, LayerMask? mask = null, bool triggers = true) =>
        Simulation.Current.Queries.Sphere(origin, radius, direction, distance, Bits(mask), triggers, out hit);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a sphere, and returns it.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, List<Collider> found, LayerMask? mask = null, bool triggers = true)
    {
        found.Clear();
        Simulation.Current.Queries.Overlap(center, radius, Bits(mask), triggers, found);
        return found;
    }

    /// <summary>Whether any collider touches a sphere.</summary>
    public static bool Touches(Vector3 center, float radius, LayerMask? mask = null, bool triggers = true) =>
        Simulation.Current.Queries.Overlap(center, radius, Bits(mask), triggers, found: null);

    private static int Bits(LayerMask? mask) => mask?.Bits ?? ~0;
}
