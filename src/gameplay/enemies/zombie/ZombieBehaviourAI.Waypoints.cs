namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private readonly NavPath probe = new();
    private readonly List<Waypoint> candidates = [];

    /// <summary>Zero until the first waypoint is chosen.</summary>
    private Vector3 lastWaypointPos;
    private bool waypointsAssigned;

    public Waypoint? nextWaypoint { get; private set; }

    private void AssignClosestWaypoints()
    {
        var closest = Search.All<WaypointGroup>()
            .Where(group => group.Waypoints.Count > 0)
            .MinBy(group => group.Waypoints.Min(point => DistanceTo(point.Owner.Position)));
        // Only a change from one group to another leaves the way to the last waypoint; a first group, as after a load, does not.
        if (closest != waypoints && waypoints is not null)
            goToLastWaypoint = false;
        (waypoints, waypointsAssigned) = (closest, true);
    }

    /// <summary>Takes the next waypoint and returns its position, or null when the zombie has to stay.</summary>
    private Vector3? NextWaypoint()
    {
        if (waypoints is not { Waypoints.Count: >= 2 })
        {
            Log.Error("[AI Waypoint] Could not set next waypoint!");
            return null;
        }

        bool atRandom = behaviourSettings.randomWaypoint;
        candidates.Clear();
        foreach (var point in waypoints.Waypoints)
        {
            if ((point == nextWaypoint ? !atRandom : !point.isOccupied) && IsPathPossible(point.Owner.Position))
                candidates.Add(point);
        }

        if (candidates.Count == 0)
            return null;
        var chosen = atRandom ? candidates.Random() : candidates[(candidates.IndexOf(nextWaypoint!) + 1) % candidates.Count];
        FreeWaypoint();
        (nextWaypoint, chosen.occupiedBy) = (chosen, Owner);
        return lastWaypointPos = chosen.Owner.Position;
    }

    /// <summary>Heads for the saved waypoint again, so that the round goes on from there and not from the first one taken.</summary>
    private void ReclaimWaypointAt(Vector3 position)
    {
        // Zero: it was saved before it had chosen any.
        if (position == Vector3.Zero)
            return;

        // Until its first idle step a zombie has no group, as a sleeper woken before the save has none when it loads. It takes
        // back the group of its saved waypoint, which is the one it had then.
        var group = waypoints ?? Search.All<WaypointGroup>().Find(group => WaypointAt(group, position) is not null);
        if (group is null || WaypointAt(group, position) is not { } saved)
            return;

        if (waypoints is null)
            (waypoints, waypointsAssigned) = (group, true);
        FreeWaypoint();
        (nextWaypoint, saved.occupiedBy) = (saved, Owner);
    }

    private static Waypoint? WaypointAt(WaypointGroup group, Vector3 position) =>
        group.Waypoints.Find(point => Vector3.Distance(point.Owner.Position, position) < 0.01f);

    // Another zombie that has been loaded may already have reclaimed it.
    private void FreeWaypoint()
    {
        if (nextWaypoint?.occupiedBy == Owner)
            nextWaypoint.occupiedBy = null;

        nextWaypoint = null;
    }

    private bool IsPathPossible(Vector3 target) => agent.CalculatePath(target, probe) && probe.Status == NavPathStatus.Complete;

    private float PathLength(Vector3 target) => agent.CalculatePath(target, probe)
        ? DistanceTo(probe.Corners[0]) + probe.Length + Vector3.Distance(probe.Corners[^1], target)
        : DistanceTo(target);
}
