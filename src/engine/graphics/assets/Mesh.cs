namespace Vantor.Engine.Graphics;

/// <summary>A shape made on first use and shared by every view of it.</summary>
public class Mesh : Asset
{
    private readonly Lazy<MeshData> data;
    private Bounds bounds;

    public Mesh(Func<MeshData> build) => data = new Lazy<MeshData>(() => Measure(build()));

    public Mesh(MeshData data) : this(() => data)
    {
    }

    /// <summary>A unit square in the XY plane that is seen by someone looking along +Z.</summary>
    public static Mesh Quad { get; } = new(() => Rectangle(new Vector2(-0.5f), new Vector2(0.5f)));

    public string Name { get; init; } = "";

    public MeshData Data => data.Value;

    public Vector3[] Positions => Data.Positions;

    public int[] Indices => Data.Indices;

    public Bounds Bounds
    {
        get
        {
            Prepare();
            return bounds;
        }
        protected set => bounds = value;
    }

    public override void Prepare() => _ = Data;

    internal static MeshData Rectangle(Vector2 min, Vector2 max) => new()
    {
        Positions = [new(min.X, min.Y, 0), new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private MeshData Measure(MeshData built)
    {
        if (built.Normals.Length == 0)
            built.RecalculateNormals();
        bounds = built.MeasureBounds();
        return built;
    }
}
