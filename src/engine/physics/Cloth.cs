namespace Vantor.Engine.Physics;

/// <summary>A sheet that hangs by its top edge, along its object's X axis, and stirs in a draught. It collides with nothing.</summary>
public sealed class Cloth : Component
{
    private const int Columns = 11;
    private const int Rows = 8;
    private const int Passes = 3;
    private const float Damping = 0.985f;

    private readonly Vector3[] before = new Vector3[Columns * Rows];
    private DynamicMesh mesh = null!;
    private MeshView view = null!;
    private float acrossLength;

    public Vector2 Size { get; init; } = new(1, 2);

    /// <summary>The depth of the folds it is gathered into.</summary>
    public float Pleats { get; init; } = 0.04f;

    public bool UseGravity { get; set; } = true;

    /// <summary>The acceleration of the strongest gust, in the object's own space.</summary>
    public Vector3 Draught { get; set; } = new(0.4f, 0, 1.6f);

    /// <summary>Gives its mesh to the view on the same object, whose material should be two-sided.</summary>
    protected override void OnCreated()
    {
        var uvs = new Vector2[before.Length];
        var indices = new List<int>();
        for (int i = 0; i < before.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            uvs[i] = new Vector2(((column / (Columns - 1f)) - 0.5f) * Size.X, -row / (Rows - 1f) * Size.Y);
            before[i] = new Vector3(uvs[i], ((column % 2) - 0.5f) * Pleats);
            if (row > 0 && column > 0)
                indices.AddRange(i - 1, i - Columns - 1, i - Columns, i - 1, i - Columns, i);
        }

        acrossLength = Vector3.Distance(before[0], before[1]);
        view = Require<MeshView>();
        view.Mesh = mesh = new DynamicMesh(new MeshData { Positions = [.. before], Indices = [.. indices], Uvs = uvs });
    }

    protected override void OnPhysicsStep()
    {
        var points = mesh.Positions;
        var gravity = UseGravity ? Owner.DirectionToLocal(PhysicsRules.Gravity) : Vector3.Zero;
        float step = Clock.PhysicsStep, phase = Owner.Position.X + Owner.Position.Z;
        for (int i = Columns; i < points.Length; i++)
        {
            float gust = (2.4f * Noise.Perlin((Clock.Now * 0.6f) + phase, points[i].X + (points[i].Y * 0.4f))) - 1;
            var drift = (points[i] - before[i]) * Damping;
            before[i] = points[i];
            points[i] += drift + ((gravity + (Draught * gust)) * step * step);
        }

        for (int pass = 0; pass < Passes; pass++)
            Tighten(points);
        mesh.MarkChanged();
    }

    private void Tighten(Vector3[] points)
    {
        for (int i = Columns; i < points.Length; i++)
        {
            if (i % Columns > 0)
            {
                var pull = Excess(points[i] - points[i - 1], acrossLength) / 2;
                points[i] -= pull;
                points[i - 1] += pull;
            }

            // Only the lower point gives way, so the sheet cannot stretch under its own weight.
            var slack = Excess(points[i] - points[i - Columns], Size.Y / (Rows - 1));
            points[i] -= slack;
            if (i >= 2 * Columns)
                before[i - Columns] -= slack * 0.9f;
        }
    }

    private static Vector3 Excess(Vector3 thread, float length) => thread - (thread.Normalized() * length);
}
