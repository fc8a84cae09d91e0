using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>Textured, tinted triangles that are made anew for every frame.</summary>
internal sealed class SpriteBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];

    public SpriteBuffer(GL gl)
    {
        (this.gl, layout, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeVertices(3, 2, 4);
    }

    public void Add(Vector3 position, Vector2 uv, Vector4 color) => vertices.Add(new Vertex(position, uv, color));

    /// <summary>How many vertices have been added since the last flush or clearing.</summary>
    public int Count => vertices.Count;

    /// <summary>Sends what was added, to be drawn a run at a time; it is kept until <see cref="Clear"/>.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    public void Bind()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
    }

    /// <summary>Draws a run of what was uploaded last, once bound; <see cref="Gpu.Draw(SpriteBuffer, int, int)"/> is the way in.</summary>
    public void Draw(int first, int count) => gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);

    public void Clear() => vertices.Clear();

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color);
}
