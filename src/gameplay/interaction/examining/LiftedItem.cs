/*
 * Records an item's pose, bodies, shadows and colliders on construction and lifts it straight
 * away; Lower takes back what SetLifted switched. Bodies are not part of Lower: the caller uses
 * RestoreBodies, or hands ExamineRBs and the saved pose to an ObjectPutter. While the item is
 * held, Zoom sets its distance and Follow moves it there bit by bit.
 */
namespace Vantor.Player;

/// <summary>An item held up in front of the camera, with all that is needed to leave it as it was found.</summary>
internal sealed class LiftedItem
{
    public readonly InteractiveItem Item;
    public readonly Vector3 objectPosition;
    public readonly Quaternion objectRotation;
    public readonly ExamineManager.RigidbodyExamine[] ExamineRBs;

    private readonly bool floatingIconEn;
    private readonly MeshView[] shadowCasters;
    private readonly Collider[] solids;
    /// <summary>
    /// The rotation to turn to, fixed at the moment of lifting; with null, Follow leaves the
    /// rotation alone.
    /// </summary>
    private Quaternion? facing;
    private float distance;

    public LiftedItem(InteractiveItem item, SceneObject camera, float startDistance)
    {
        Item = item;
        (objectPosition, objectRotation) = (Owner.Position, Owner.Rotation);
        // Taken before the body is changed below, or the lifted settings would be restored later.
        ExamineRBs = [.. Owner.GetAllInChildren<Body>().Select(ExamineManager.RigidbodyExamine.Of)];
        // Holds just the views that cast shadows now, so Lower does not give a shadow to one that
        // had none.
        shadowCasters = [.. Owner.GetAllInChildren<MeshView>().Where(view => view.CastsShadows)];
        solids = [.. Owner.GetAllInChildren<Collider>().Where(collider => collider is not MeshCollider && !collider.IsTrigger)];
        floatingIconEn = item.floatingIcon;
        distance = startDistance;
        facing = item.faceCamera ? camera.Rotation * Rot.Euler(item.faceRotation) : null;

        Owner.Get<Body>()?.IsKinematic = true;
        Owner.Get<Body>()?.UseGravity = false;
        SetLifted(true);
    }

    public SceneObject Owner => Item.Owner;

    public void Lower() => SetLifted(false);

    public void StopFacing() => facing = null;

    public void Zoom(float step) => distance = Math.Clamp(distance + step, Item.examineDistance.RealMin, Item.examineDistance.RealMax);

    public void Follow(Vector3 eye, Vector3 aim, float moveSpeed, float turnSpeed)
    {
        // Covers a share of the remaining gap: at speed 10 and a frame of 0.02 seconds that is a
        // fifth, so the item slows as it arrives.
        Owner.Position = Vec.Lerp(Owner.Position, eye + aim * distance, Clock.Delta * moveSpeed);
        if (facing is { } rotation)
            Owner.Rotation = Rot.Lerp(Owner.Rotation, rotation, Clock.Delta * turnSpeed);
    }

    public void SetLayer(int layer)
    {
        foreach (var view in Owner.GetAllInChildren<MeshView>(includeInactive: true))
            view.Owner.Layer = layer;
    }

    public void RestoreBodies()
    {
        foreach (var body in ExamineRBs)
            body.Restore();
    }

    private void SetLifted(bool lifted)
    {
        Item.isExamining = lifted;
        // An icon that was off before the lift stays off after it.
        Item.floatingIcon = floatingIconEn && !lifted;
        foreach (var view in shadowCasters)
            view.CastsShadows = !lifted;

        foreach (var collider in solids)
            collider.IsTrigger = lifted;

        if (Item.examineType == InteractiveItem.ExamineType.AdvancedObject)
        {
            Item.collidersDisable.ForEach(collider => collider.Enabled = !lifted);
            Item.collidersEnable.ForEach(collider => collider.Enabled = lifted);
        }
    }
}
