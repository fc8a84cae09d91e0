/*
 * Floats the prop while it is in a WaterVolume. The first entry cuts the collider into sample
 * points, kept in local space so that they move with the prop. Each physics step then pushes at
 * every point by its depth, so uneven depths also turn the prop, and blends the drag by the share
 * that is under water. OnCreated must have stored the initial drags first.
 */
namespace Vantor.Systems;

// The prop is cut into a few voxels, and the water lifts each by how deep it lies.
public sealed partial class DraggableObject
{
    public bool enableBuoyancy = true;
    public bool enableWaterFoam = true;
    public bool calculateDensity;
    public float density = 0.75f;

    /// <summary>0.5 cuts the prop in two along each axis, 0.25 in four.</summary>
    public float normalizedVoxelSize = 0.5f;

    public float dragInWater = 1;
    public float angularDragInWater = 1;

    private WaterVolume? water;
    private List<Vector3>? voxels;
    private float initialDrag;
    private float initialAngularDrag;

    public void OnTriggerEnter(Collider other)
    {
        if (enableBuoyancy && other.Get<WaterVolume>() is { } entered)
        {
            water = entered;
            voxels ??= CutIntoVoxels();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<WaterVolume>() is not null)
            water = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!water.Exists() || !water.IsRunning || voxels is not { Count: > 0 })
            return;

        // Mass / density is the prop's volume, so this is the lift of the water it displaces,
        // shared among the voxels. At density 0.75 in water of 1, full lift is 4/3 of the weight,
        // and the prop rests about three quarters sunk.
        var voxelForce = -PhysicsRules.Gravity * water.Density * m_rigidbody.Mass / density / voxels.Count;
        float height = m_collider.Bounds.Size.Y * normalizedVoxelSize;
        float submerged = 0;
        foreach (var voxel in voxels)
        {
            var point = Owner.PointToWorld(voxel);
            // 0.5 for a point right at the surface, 1 from half a height below it, and 0 from half
            // a height above.
            float depth = Scalar.Clamp01((water.LevelAt(point) - point.Y + height / 2) / height);
            // Near the surface the push leans with the slope of the wave; fully sunk, it is not
            // tilted at all.
            var tilt = Rot.Slerp(Rot.FromTo(water.Owner.Up, water.NormalAt(point)), Quaternion.Identity, depth);
            m_rigidbody.AddForceAt(tilt.Apply(voxelForce * depth), point);
            submerged += depth / voxels.Count;
        }

        m_rigidbody.Drag = Scalar.Lerp(initialDrag, dragInWater, submerged);
        m_rigidbody.AngularDrag = Scalar.Lerp(initialAngularDrag, angularDragInWater, submerged);
    }

    private List<Vector3> CutIntoVoxels()
    {
        var rotation = Owner.Rotation;
        // The bounds follow the world's axes, so the prop is set straight while it is cut and
        // turned back afterwards.
        Owner.Rotation = Quaternion.Identity;

        var bounds = m_collider.Bounds;
        var voxelSize = bounds.Size * normalizedVoxelSize;
        int perAxis = (int)MathF.Round(1 / normalizedVoxelSize);
        var centers = new List<Vector3>();
        for (int i = 0; i < perAxis * perAxis * perAxis; i++)
        {
            // Whole-number division splits one counter into three: with 2 per axis, i = 5 gives
            // the cell (1, 0, 1).
            var cell = new Vector3(i / (perAxis * perAxis), i / perAxis % perAxis, i % perAxis);
            var point = bounds.Min + (cell + new Vector3(0.5f)) * voxelSize;
            if (m_collider.Contains(point))
                centers.Add(Owner.PointToLocal(point));
        }

        Owner.Rotation = rotation;
        return centers;
    }
}
