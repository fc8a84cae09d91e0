/*
 * Groups index positions by vertex with a counting sort, so that Gather must run before CornersOf.
 */
namespace Sablemoor.Content;

/// <summary>For each vertex, the places in a mesh's index list where it stands.</summary>
internal sealed class VertexFans(int vertexCount, int mostCorners)
{
    private readonly int[] starts = new int[vertexCount + 2];
    private readonly int[] corners = new int[mostCorners];

    public void Gather(ReadOnlySpan<int> indices)
    {
        Array.Clear(starts);
        foreach (int vertex in indices)
            starts[vertex + 2]++;
        for (int i = 2; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        // Counts were stored two places up, so each start can serve as a write cursor here and
        // ends as the next vertex's start.
        for (int corner = 0; corner < indices.Length; corner++)
            corners[starts[indices[corner] + 1]++] = corner;
    }

    public ReadOnlySpan<int> CornersOf(int vertex) => corners.AsSpan(starts[vertex]..starts[vertex + 1]);
}
