namespace Vantor.Engine.Navigation;

/// <summary>
/// The walkable ground of the active scene. It is baked when first needed from every solid collider that has no
/// body and is no part of an agent or a <see cref="NavBlocker"/>.
/// </summary>
public static class NavMesh
{
    /// <summary>Finds the shortest way between the ground nearest to two points. False when the path is invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, float radius = 0)
    {
        var areas = NavWorld.Current.AreasFor(radius);
        return NavWorld.Current.Search.Find(areas.Locate(from), areas.Locate(to), path);
    }

    /// <summary>Bakes anew, from the colliders as they stand now.</summary>
    public static void Bake() => NavWorld.Current.Bake();
}
