/*
 * Keeps a mesh's vertices and indices on the graphics card, sending the vertices again when a
 * DynamicMesh changes. The constructor and Bind share one path: Pack gathers the mesh's separate
 * arrays into Vertex values, FindTangents adds the tangents, and Upload squeezes each into a
 * CardVertex and fills the vertex buffer. Bind must come before Draw, which relies on the vertex
 * array being bound. Only vertices are sent again, so the vertex count and the index buffer stay
 * as the constructor set them.
 */
using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Null unless the mesh is a DynamicMesh. Bind packs into this array again after each change,
    /// and its being null makes Upload choose StaticDraw.
    /// </summary>
    private readonly Vertex[]? changing;
    private readonly CardVertex[]? sent;
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        var vertices = Pack(mesh.Data, new Vertex[mesh.Positions.Length]);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        changing = mesh is DynamicMesh ? vertices : null;
        sent = changing is null ? null : new CardVertex[vertices.Length];
        // The vertex array records the attribute pointers and the index buffer binding, so it is
        // bound before both. Upload leaves the vertex buffer bound, and DescribeCardVertices
        // points into that buffer.
        gl.BindVertexArray(layout);
        Upload(vertices);
        DescribeCardVertices();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Binds the mesh's vertices, sending them again first if they have changed.</summary>
    public void Bind()
    {
        gl.BindVertexArray(layout);
        if (mesh is DynamicMesh dynamic && dynamic.Version != version)
        {
            version = dynamic.Version;
            Upload(Pack(mesh.Data, changing!));
        }
    }

    /// <summary>Draws a section of the bound mesh; <see cref="Gpu.Draw(GpuMesh, MeshSection)"/> is the way in.</summary>
    public void Draw(MeshSection section) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)section.IndexCount, DrawElementsType.UnsignedInt, (void*)(section.FirstIndex * 4));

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
            // Colours, skin and texture coordinates may be empty, giving white, a default skin and
            // (0, 0), but positions and normals must cover every vertex.
            var color = data.Colors.Length > 0 ? data.Colors[i] : new Color(1, 1, 1, 1);
            var skin = data.Skin.Length > 0 ? data.Skin[i] : default;
            // A new Vertex also puts Tangent back to zero. FindTangents adds to it, so a reused
            // array would otherwise carry the old sums along. A normal of no length becomes
            // straight up.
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
            // The sum is not divided by area, so triangles that cover more of the texture count
            // for more; only the sign is put right. With uvB (-1, 0) and uvC (0, 1), area is -1
            // and the result is a.Position - b.Position, the way in which u grows.
            var alongU = new Vector4(((b.Position - a.Position) * uvC.Y - (c.Position - a.Position) * uvB.Y) * (area < 0 ? -1 : 1), area);
            a.Tangent += alongU;
            b.Tangent += alongU;
            c.Tangent += alongU;
        }
        foreach (ref var vertex in vertices.AsSpan())
        {
            var tangent = vertex.Tangent.AsVector3();
            // Taking away the part along the normal leaves the tangent at right angles to it,
            // provided the normal has length one.
            tangent -= vertex.Normal * Vector3.Dot(tangent, vertex.Normal);
            // The negated comparison sends NaN to the fallback as well as a length near zero. The
            // tiny vector added keeps Normalize from dividing by zero if the normal lies along the
            // fixed direction.
            if (!(tangent.LengthSquared() > 1e-24f))
                tangent = Vector3.Cross(vertex.Normal, new Vector3(0.36f, 0.8f, 0.48f)) + new Vector3(1e-6f);
            vertex.Tangent = new Vector4(Vector3.Normalize(tangent), vertex.Tangent.W < 0 ? -1 : 1);
        }
    }

    private void Upload(Vertex[] vertices)
    {
        // Kept only for a mesh that changes, which sends its vertices again and again.
        var card = sent ?? new CardVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            card[i] = CardVertex.From(vertices[i]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<CardVertex>(BufferTargetARB.ArrayBuffer, card, changing is null
            ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// A vertex takes 48 bytes, with its fields at 0, 12, 16, 24, 32, 36 and 40. The types and
    /// counts here must match how CardVertex.From packs each field.
    /// </summary>
    private void DescribeCardVertices()
    {
        void Attribute(uint index, int count, VertexAttribPointerType type, bool normalized, string field)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, type, normalized, (uint)sizeof(CardVertex), (void*)Marshal.OffsetOf<CardVertex>(field));
        }

        Attribute(0, 3, VertexAttribPointerType.Float, false, nameof(CardVertex.Position));
        Attribute(1, 4, VertexAttribPointerType.Int2101010Rev, true, nameof(CardVertex.Normal));
        Attribute(2, 2, VertexAttribPointerType.Float, false, nameof(CardVertex.Uv));
        Attribute(3, 4, VertexAttribPointerType.HalfFloat, false, nameof(CardVertex.Color));
        Attribute(4, 4, VertexAttribPointerType.Int2101010Rev, true, nameof(CardVertex.Tangent));
        // Not normalized, so the shader gets bone numbers as whole floats from 0 to 255.
        Attribute(5, 4, VertexAttribPointerType.UnsignedByte, false, nameof(CardVertex.Bones));
        Attribute(6, 4, VertexAttribPointerType.UnsignedShort, true, nameof(CardVertex.Weights));
    }

    /// <summary>
    /// What the card keeps of a vertex, in half the room: directions in ten bits a component, colours in half floats, weights in
    /// sixteen bits. A software renderer holds every buffer in the process.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    internal struct CardVertex
    {
        public Vector3 Position;
        public uint Normal;
        public Vector2 Uv;
        public ulong Color;
        public uint Tangent;
        public uint Bones;
        public ulong Weights;

        /// <summary>
        /// Each bone number must lie between 0 and 255, for a larger one would spill into its
        /// neighbour's byte.
        /// </summary>
        internal static CardVertex From(in Vertex vertex) => new()
        {
            Position = vertex.Position,
            Normal = Direction(new Vector4(vertex.Normal, 0)),
            Uv = vertex.Uv,
            Color = Halves(vertex.Color),
            Tangent = Direction(vertex.Tangent),
            Bones = (uint)vertex.Bones.X | (uint)vertex.Bones.Y << 8 | (uint)vertex.Bones.Z << 16 | (uint)vertex.Bones.W << 24,
            Weights = Shorts(vertex.Weights),
        };

        // x, y and z in ten signed bits each from the lowest, and w in the top two.
        internal static uint Direction(Vector4 value)
        {
            // The mask keeps the low bits of the two's complement value: -1 scales to -511 and is
            // kept as 0x201, while a w of -1 is kept as 3.
            static uint Field(float component, float scale, uint mask) =>
                (uint)(int)MathF.Round(Math.Clamp(component, -1, 1) * scale) & mask;
            return Field(value.X, 511, 0x3FF) | Field(value.Y, 511, 0x3FF) << 10 | Field(value.Z, 511, 0x3FF) << 20
                | Field(value.W, 1, 0x3) << 30;
        }

        private static ulong Halves(Vector4 value) =>
            BitConverter.HalfToUInt16Bits((Half)value.X) | (ulong)BitConverter.HalfToUInt16Bits((Half)value.Y) << 16
            | (ulong)BitConverter.HalfToUInt16Bits((Half)value.Z) << 32 | (ulong)BitConverter.HalfToUInt16Bits((Half)value.W) << 48;

        internal static ulong Shorts(Vector4 value)
        {
            static ulong Field(float share) => (ulong)MathF.Round(Math.Clamp(share, 0, 1) * ushort.MaxValue);
            return Field(value.X) | Field(value.Y) << 16 | Field(value.Z) << 32 | Field(value.W) << 48;
        }
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    internal struct Vertex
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
