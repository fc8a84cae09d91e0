namespace Vantor.Engine.Graphics;

/// <summary>
/// Flat shapes drawn in order over the finished picture. The renderer empties the list and asks the painters to fill it.
/// </summary>
public sealed class DrawList
{
    private static readonly RunLocal<DrawList> Local = new(() => new DrawList());

    public static DrawList Current => Local.Value;

    /// <summary>Raised once for every picture that is drawn, and so never in a run without a window.</summary>
    public event Action<DrawList>? Painting;

    /// <summary>Shapes added from now on are cut to this rectangle of the screen.</summary>
    public Rect? Clip { get; set; }

    /// <summary>While above 0, shapes show the world behind them blurred by about this many pixels, times their tint.</summary>
    public float Blur { get; set; }

    public List<FlatVertex> Vertices { get; } = [];

    public List<DrawBatch> Batches { get; } = [];

    public void Repaint()
    {
        Vertices.Clear();
        Batches.Clear();
        (Clip, Blur) = (null, 0);
        Painting?.Invoke(this);
    }

    /// <summary>Adds a triangle of either winding. Without a texture it is plain.</summary>
    public void AddTriangle(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (Batches.Count > 0 && Batches[^1] is var last && last.Texture == texture && last.Clip == Clip && last.Blur == Blur)
            Batches[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            Batches.Add(new DrawBatch(texture, Clip, Blur, Vertices.Count, 3));
        Vertices.AddRange(a, b, c);
    }

    /// <summary>Adds four corners, given in order around the shape.</summary>
    public void AddQuad(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }
}
