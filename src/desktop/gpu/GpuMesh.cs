using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly Vertex[]? changing;
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        var vertices = Pack(mesh.Data, new Vertex[mesh.Positions.Length]);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        changing = mesh is DynamicMesh ? vertices : null;
        gl.BindVertexArray(layout);
        Upload(vertices);
        gl.DescribeVertices(3, 3, 2, 4, 4, 4, 4);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(MeshSection section)
    {
        gl.BindVertexArray(layout);
        if (mesh is DynamicMesh dynamic && dynamic.Version != version)
        {
            version = dynamic.Version;
            Upload(Pack(mesh.Data, changing!));
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)section.IndexCount, DrawElementsType.UnsignedInt, (void*)(section.FirstIndex * 4));
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static Vertex[] Pack(MeshData data, Vertex[] vertices)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            var color = data.Colors.Length > 0 ? data.Colors[i] : new Color(1, 1, 1, 1);
            var skin = data.Skin.Length > 0 ? data.Skin[i] : default;
            vertices[i] = new Vertex
            {
                Position = data.Positions[i],
                Normal = data.Normals[i].LengthSquared() > 0 ? data.Normals[i] : Vector3.UnitY,
                Uv = data.Uvs.Length > 0 ? data.Uvs[i] : default,
                Color = new Vector4(color.R, color.G, color.B, color.A),
                Bones = new Vector4(skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3),
                Weights = skin.Weights,
            };
        }
        FindTangents(vertices, data.Indices);
        return vertices;
    }

    // The tangent runs along u; the sign in w says whether cross(normal, tangent) runs along v or against it.
    private static void FindTangents(Vertex[] vertices, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            ref Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
            Vector2 uvB = b.Uv - a.Uv, uvC = c.Uv - a.Uv;
            float area = uvB.X * uvC.Y - uvC.X * uvB.Y;
            var alongU = new Vector4(((b.Position - a.Position) * uvC.Y - (c.Position - a.Position) * uvB.Y) * (area < 0 ? -1 : 1), area);
            a.Tangent += alongU;
            b.Tangent += alongU;
            c.Tangent += alongU;
        }
        foreach (ref var vertex in vertices.AsSpan())
        {
            var tangent = vertex.Tangent.AsVector3();
            tangent -= vertex.Normal * Vector3.Dot(tangent, vertex.Normal);
            if (!(tangent.LengthSquared() > 1e-24f))
                tangent = Vector3.Cross(vertex.Normal, new Vector3(0.36f, 0.8f, 0.48f)) + new Vector3(1e-6f);
            vertex.Tangent = new Vector4(Vector3.Normalize(tangent), vertex.Tangent.W < 0 ? -1 : 1);
        }
    }

    private void Upload(Vertex[] vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, changing is null
            ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public Vector4 Color;
        public Vector4 Tangent;
        public Vector4 Bones;
        public Vector4 Weights;
    }
}
