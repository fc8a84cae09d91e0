namespace Vantor.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshView : Component
{
    private const int Never = int.MinValue;

    private Material[] materials = [Material.Default];
    private Material? ownMaterial;
    private Bounds bounds;
    private Mesh? measuredMesh;
    private long movedInFrame = Never;

    public MeshView()
    {
    }

    public MeshView(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>One material for each section of the mesh. They may be shared with other views, so don't change them.</summary>
    public Material[] Materials
    {
        get => materials;
        set => materials = value.Length > 0 ? [.. value] : [Material.Default];
    }

    /// <summary>The first material as it is, shared or not.</summary>
    public Material SharedMaterial
    {
        get => materials[0];
        set => materials[0] = value;
    }

    /// <summary>The first material, as this view's own copy that may be changed. Setting the same one again keeps that copy.</summary>
    public Material Material
    {
        get
        {
            if (materials[0] != ownMaterial)
            {
                CopiedFrom = materials[0];
                materials[0] = ownMaterial = CopiedFrom.Copy();
            }
            return ownMaterial;
        }
        set => materials[0] = value == CopiedFrom ? ownMaterial! : value;
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether some camera has this view in sight.</summary>
    public bool IsVisible => IsRunning && Scenery.Current.IsInSight(this);

    /// <summary>The box around the mesh in world space.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Owner.Position, Owner.Position);
            if (measuredMesh != Mesh || Mesh is DynamicMesh || !IsRunning)
            {
                bounds = Mesh.Bounds.Transformed(Owner.WorldMatrix);
                measuredMesh = Mesh;
            }
            return bounds;
        }
    }

    /// <summary>The frame in which it last moved or changed shape. Shadows are kept from frame to frame while nothing does.</summary>
    public long ChangedInFrame => this is SkinnedMeshView || Mesh is DynamicMesh ? Clock.Frame : movedInFrame;

    public bool IsStill => ChangedInFrame == Never;

    internal int Slot { get; set; }

    internal RoomCache Rooms;

    private Material? CopiedFrom { get; set; }

    protected override void OnEnabled()
    {
        measuredMesh = null;
        Owner.Moved += OnMoved;
        Scenery.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= OnMoved;
        Scenery.Current.Remove(this);
    }

    private void OnMoved()
    {
        measuredMesh = null;
        movedInFrame = Clock.Frame;
    }
}
