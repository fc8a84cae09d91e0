namespace Vantor.Engine.Navigation;

/// <summary>The result of a search, which can be handed in again for the next.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => Points.Count == 0 ? 0 : LengthFrom(Points[0], 1);

    internal List<Vector3> Points { get; } = [];

    /// <summary>The area each corner lies in.</summary>
    internal List<NavArea> Areas { get; } = [];

    internal float LengthFrom(Vector3 position, int corner)
    {
        float length = 0;
        for (; corner < Points.Count; position = Points[corner++])
            length += Vector3.Distance(position.Flat(), Points[corner].Flat());
        return length;
    }

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        Points.Clear();
        Areas.Clear();
    }
}
