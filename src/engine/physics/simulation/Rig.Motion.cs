using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantor.Engine.Physics;

internal sealed partial class Rig
{
    private const float Unmoved = 1e-4f;

    /// <summary>About what a swinging arm travels in a few frames.</summary>
    private const float LimbSlack = 0.1f;

    /// <summary>A longer move is a jump, which leaves the load behind.</summary>
    private const float LongestCarry = 0.25f;

    private Vector3 centerOfMass;
    private Pose shown = Pose.Identity;
    private Pose previous = Pose.Identity;
    private Pose current = Pose.Identity;
    private bool isQueued;

    /// <summary>Where the solver has the object, whatever is shown between two steps.</summary>
    public Pose Pose => current;

    public Vector3 CenterBeforeStep => previous.ToWorld(centerOfMass);

    /// <summary>Follows the object if anything but the simulation has moved it.</summary>
    public void CatchUp()
    {
        isQueued = false;
        if (IsRemoved)
            return;
        var pose = new Pose(Owner.Position, Body is null ? colliders[0].Orientation : Owner.Rotation);
        if (!pose.IsNear(shown, Unmoved))
        {
            if (Body is { IsKinematic: true })
                CarryRiders(pose);
            shown = previous = current = pose;
            Place(pose);
            WakeNeighbours();
        }

        if (needsShapes)
        {
            ShowAt(1);
            RebuildShapes();
        }
    }

    /// <summary>Puts the solver's body where it would be with the object at a pose.</summary>
    public void Place(Pose pose)
    {
        var (rotation, position) = (Quaternion.Normalize(pose.Rotation), pose.ToWorld(centerOfMass));
        if (!IsFree && colliders.TrueForAll(static collider => collider.IsTrigger))
            Slip(rotation, position);
        else
            (Solid.Orientation, Solid.Position) = (rotation, position);
    }

    public void BeginStep() => previous = current;

    public void EndStep()
    {
        Quaternion rotation = Solid.Orientation;
        current = new Pose((Vector3)Solid.Position - Vector3.Transform(centerOfMass, rotation), rotation);
        Show(current);
    }

    /// <summary>Shows the object a fraction of the way through the last step.</summary>
    public void ShowAt(float fraction)
    {
        if (previous == current)
            return;
        var rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, fraction);
        Show(fraction >= 1 ? current : new Pose(Vector3.Lerp(previous.Position, current.Position, fraction), rotation));
    }

    /// <summary>
    /// The solver files a body anew in its tree at every move, and files a body that it does not move itself as tightly as it
    /// is. Limbs move in every frame and touch nothing, so they are filed with room to spare, and only again once they leave it.
    /// </summary>
    private void Slip(Quaternion rotation, Vector3 position)
    {
        var tree = Simulation.World.DynamicTree;
        (Solid.Data.Orientation, Solid.Data.Position) = (rotation, position);
        foreach (var shape in Solid.Shapes)
        {
            shape.UpdateWorldBoundingBox();
            var box = shape.WorldBoundingBox;
            if (shape is RoundedBox rounded)
            {
                var slack = new Vector3(rounded.Slack);
                box = new JBoundingBox((Vector3)box.Min + slack, (Vector3)box.Max - slack);
                rounded.Slack = LimbSlack;
            }

            if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(box))
                tree.Update(shape);
        }
    }

    private void Show(Pose pose)
    {
        shown = pose;
        Owner.Position = pose.Position;
        Owner.Rotation = pose.Rotation;
    }

    /// <summary>A teleported body has no speed for friction to pass on, so what lies on it is moved along, as far as walls allow.</summary>
    private void CarryRiders(Pose to)
    {
        foreach (var touch in Solid.Contacts)
        {
            var other = touch.Body1 == Solid ? touch.Body2 : touch.Body1;
            if (other.Tag is not Rig { IsFree: true } rider || other.Constraints.Count > 0 || rider.Owner.IsWithin(Owner))
                continue;
            var carried = to.ToWorld(current.ToLocal(rider.shown));
            var path = carried.Position - rider.shown.Position;
            if (path.Length() is < Unmoved or > LongestCarry || !LiesUnder(other.Position) || rider.IsBarred(path, this))
                continue;
            (rider.Owner.Position, rider.Owner.Rotation) = carried;
        }
    }

    private bool IsBarred(Vector3 path, Rig carrier) =>
        Simulation.Queries.CenterPath(this, Solid.Position, path + (path.Normalized() * Thickness), out _, out var hit)
        && hit.Collider.Rig is { IsFree: false } obstacle && obstacle != carrier;

    private bool LiesUnder(Vector3 point)
    {
        foreach (var shape in Solid.Shapes)
        {
            if (shape.RayCast(point, Vec.Down, out _, out _))
                return true;
        }

        return false;
    }

    /// <summary>The solver does not notice a teleported body arriving at, or leaving, one that sleeps.</summary>
    private void WakeNeighbours()
    {
        if (Solid.Shapes.Count is 0 or > 16)
            return;
        foreach (var shape in Solid.Shapes)
        {
            if (IPiece.ColliderOf(shape).IsTrigger)
                continue;
            foreach (var proxy in Simulation.Queries.Near(shape.WorldBoundingBox))
            {
                if (IPiece.ColliderOf(proxy).Rig is { IsFree: true, IsRemoved: false } neighbour)
                    neighbour.Wake();
            }
        }
    }

    private void Enqueue()
    {
        if (isQueued)
            return;
        isQueued = true;
        Simulation.Enqueue(this);
    }
}
