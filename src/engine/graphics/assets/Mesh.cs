namespace Vantor.Engine.Graphics;

/// <summary>
/// A shape made on first use and shared by every view of it. Once on the graphics card its vertices may be forgotten; what drawing
/// needs in every frame stays, and the rest is made again if it is asked for.
/// </summary>
public class Mesh : Asset
{
    private readonly Remade<MeshData> data;
    private Bounds bounds;
    private MeshSection[] sections = [];
    private Matrix4x4[] bindPoses = [];
    private volatile bool isMeasured;

    public Mesh(Func<MeshData> build) => data = new Remade<MeshData>(() => Measure(build()));

    public Mesh(MeshData data) : this(() => data)
    {
    }

    /// <summary>A unit square in the XY plane that is seen by someone looking along +Z.</summary>
    public static Mesh Quad { get; } = new(() => Rectangle(new Vector2(-0.5f), new Vector2(0.5f)));

    public string Name { get; init; } = "";

    /// <summary>Whether the vertices outlast the upload: for a mesh that is slow to make and that this side reads again.</summary>
    public bool KeepsVertices { get; init; }

    public MeshData Data => data.Value;

    public Vector3[] Positions => Data.Positions;

    public int[] Indices => Data.Indices;

    public Bounds Bounds
    {
        get
        {
            EnsureMeasured();
            return bounds;
        }
        protected set => bounds = value;
    }

    /// <summary>The runs of indices to draw, one for each material; a mesh without sections is one run.</summary>
    public MeshSection[] Sections
    {
        get
        {
            EnsureMeasured();
            return sections;
        }
    }

    /// <inheritdoc cref="MeshData.BindPoses"/>
    public Matrix4x4[] BindPoses
    {
        get
        {
            EnsureMeasured();
            return bindPoses;
        }
    }

    public override void Prepare() => _ = Data;

    public override void Forget()
    {
        if (!KeepsVertices)
            data.Forget();
    }

    internal static MeshData Rectangle(Vector2 min, Vector2 max) => new()
    {
        Positions = [new(min.X, min.Y, 0), new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private void EnsureMeasured()
    {
        if (!isMeasured)
            Prepare();
    }

    private MeshData Measure(MeshData built)
    {
        if (built.Normals.Length == 0)
            built.RecalculateNormals();
        bounds = built.MeasureBounds();
        sections = built.Sections is { Length: > 0 } own ? own : [new MeshSection(0, built.Indices.Length)];
        bindPoses = built.BindPoses;
        isMeasured = true;
        return built;
    }
}
