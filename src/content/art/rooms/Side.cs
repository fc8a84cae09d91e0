namespace Sablemoor.Content;

/// <summary>A wall of a room. North is +Z and east is +X.</summary>
public sealed class Side
{
    public static readonly Side North = new("North", 0, Vector3.UnitZ);
    public static readonly Side East = new("East", 1, Vector3.UnitX);
    public static readonly Side South = new("South", 2, -Vector3.UnitZ);
    public static readonly Side West = new("West", 3, -Vector3.UnitX);
    public static readonly IReadOnlyList<Side> All = [North, East, South, West];

    private Side(string name, int index, Vector3 outward) => (Name, Index, Outward) = (name, index, outward);

    public string Name { get; }

    public Vector3 Outward { get; }

    public Side Opposite => All[(Index + 2) % 4];

    /// <summary>The yaw of someone who looks at this wall.</summary>
    public float Yaw => Index * 90;

    /// <summary>The axis along which places on this wall are measured: east or north.</summary>
    public Vector3 Along => Index % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ;

    internal int Index { get; }
}
