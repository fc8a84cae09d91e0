namespace Vantor.Engine.Navigation;

/// <summary>One polygon of the mesh: a rectangle of cells on one storey, which can be crossed in any straight line.</summary>
internal sealed class NavArea(int firstFloor, int x, int z, int width, int depth, Vector3 min, Vector3 max)
{
    /// <summary>Positions stay this far inside a border, so that none belongs to two areas.</summary>
    public const float Inset = 0.004f;

    public int FirstFloor { get; } = firstFloor;

    public (int X, int Z, int Width, int Depth) Cells { get; } = (x, z, width, depth);

    public Vector3 Min { get; } = min;

    public Vector3 Max { get; } = max;

    public List<Gate> Gates { get; } = [];

    /// <summary>A blocker has changed its tile, and other areas have taken its place.</summary>
    public bool IsStale { get; set; }

    /// <summary>The notes of the search that last came through.</summary>
    public PathSearch.Visit Visit { get; set; }

    public Vector3 Clamp(Vector3 point) =>
        Vector3.Clamp(point, Min + new Vector3(Inset), Max + new Vector3(-Inset, Inset, -Inset)).WithY(point.Y);

    /// <summary>A stretch of border that leads into another area. Left and right are as seen when leaving.</summary>
    public readonly record struct Gate(NavArea To, Side Side, Vector3 Left, Vector3 Right);
}
