namespace Sablemoor.Content;

/// <summary>A colour map and a normal map that come out of one baking. Each is handed to its texture and not kept here.</summary>
internal sealed class MapPair(Func<(byte[] Colors, byte[] Normals)> bake)
{
    private readonly Lock baking = new();
    private byte[]? colors;
    private byte[]? normals;

    public byte[] TakeColors() => Take(ref colors);

    public byte[] TakeNormals() => Take(ref normals);

    private byte[] Take(ref byte[]? map)
    {
        lock (baking)
        {
            if (map is null)
                (colors, normals) = bake();
            return Interlocked.Exchange(ref map, null)!;
        }
    }
}
