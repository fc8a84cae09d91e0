namespace Vantor.Systems;

/// <summary>A patrol route: every child object is one of its waypoints.</summary>
public sealed class WaypointGroup : Component
{
    private readonly List<Waypoint> points = [];

    public List<Waypoint> Waypoints
    {
        get
        {
            if (points.Count == Owner.Children.Count)
                return points;
            points.Clear();
            foreach (var child in Owner.Children)
                points.Add(child.Get<Waypoint>() ?? child.Add<Waypoint>());
            return points;
        }
    }
}
