namespace Sablemoor.Content;

/// <summary>For each vertex, the places in a mesh's index list where it stands.</summary>
internal sealed class VertexFans
{
    private readonly int[] starts;
    private readonly int[] corners;

    public VertexFans(int vertexCount, int[] indices)
    {
        starts = new int[vertexCount + 2];
        corners = new int[indices.Length];
        foreach (int vertex in indices)
            starts[vertex + 2]++;
        for (int i = 2; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        for (int corner = 0; corner < indices.Length; corner++)
            corners[starts[indices[corner] + 1]++] = corner;
    }

    public ReadOnlySpan<int> CornersOf(int vertex) => corners.AsSpan(starts[vertex]..starts[vertex + 1]);
}
