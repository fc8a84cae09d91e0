namespace Sablemoor.Desktop;

/// <summary>What every pass that draws meshes has in common.</summary>
internal static class ViewDrawing
{
    public static int SectionCount(this MeshView view) => view.ShapeOf().Sections.Length;

    public static MeshSection IndicesOf(this MeshView view, int section) => view.ShapeOf().Sections[section];

    /// <summary>
    /// The view's shape, or one that stands in for a shape made only as the scene starts, as cloth's is: all shapes' vertices are laid
    /// out alike, which is what a driver compiles for.
    /// </summary>
    public static Mesh ShapeOf(this MeshView view) => view.Mesh ?? Mesh.Quad;

    public static Material MaterialOf(this MeshView view, int section) => view.Materials[Math.Min(section, view.Materials.Length - 1)];

    public static Features ShapeFeatures(this MeshView view, Material material) =>
        (view is SkinnedMeshView { Bones.Length: > 0 } ? Features.Skinned : 0) | (material.Blending == Blending.Cutout
            ? Features.Cutout : 0);

    public static void DrawSection(this Gpu gpu, ShaderProgram program, MeshView view, int section) =>
        gpu.DrawPart(program, view, section, view.IndicesOf(section));

    /// <summary>Enough for the driver to make ready all that drawing the section takes.</summary>
    public static void DrawFirstTriangle(this Gpu gpu, ShaderProgram program, MeshView view, int section)
    {
        var whole = view.IndicesOf(section);
        gpu.DrawPart(program, view, section, whole with { IndexCount = Math.Min(whole.IndexCount, 3) });
    }

    private static void DrawPart(this Gpu gpu, ShaderProgram program, MeshView view, int section, MeshSection part)
    {
        if (view is SkinnedMeshView { Bones.Length: > 0 } skinned)
        {
            Span<Matrix4x4> pose = stackalloc Matrix4x4[skinned.Bones.Length];
            skinned.GetPose(pose);
            program.Set(Uniform.Bones, pose);
        }
        else
        {
            program.Set(Uniform.Model, view.Owner.WorldMatrix);
        }
        var material = view.MaterialOf(section);
        program.Set(Uniform.Tiling, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        gpu.Draw(gpu.Get(view.ShapeOf()), part);
    }
}
