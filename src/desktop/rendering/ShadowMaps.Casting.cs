namespace Sablemoor.Desktop;

// Drawing the casters into a map, the same way for every map and for the rehearsal.
internal sealed partial class ShadowMaps
{
    private void DrawCasters(Surface map, in Matrix4x4 worldToClip, List<MeshView> views, bool backsCast) =>
        DrawCasters(map, worldToClip, views, backsCast, 0, views.Count, clears: true);

    // The sun needs both faces to cast, since a room's walls and ceiling have no outside. A map drawn over several frames is cleared
    // with its first share.
    private void DrawCasters(Surface map, in Matrix4x4 worldToClip, List<MeshView> views, bool backsCast, int first, int end, bool clears)
    {
        var gl = gpu.Gl;
        BeginCasting(map);
        if (clears)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        for (int i = first; i < end; i++)
        {
            var view = views[i];
            for (int section = 0; view.CastsShadows && section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                if (!Casts(material))
                    continue;
                var program = UseCasterProgram(view, material, worldToClip);
                gl.Switch(EnableCap.CullFace, !backsCast && !material.TwoSided);
                gpu.DrawSection(program, view, section);
            }
        }
    }

    // Whatever the pass before left on: a driver compiles apart for each way of blending, even into a map of depth alone.
    private void BeginCasting(Surface map)
    {
        var gl = gpu.Gl;
        map.Bind();
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // What is seen through, and what lies on a surface, casts nothing.
    private static bool Casts(Material material) => material.Blending < Blending.Transparent && !material.IsDecal;

    private ShaderProgram UseCasterProgram(MeshView view, Material material, in Matrix4x4 worldToClip)
    {
        var program = gpu.Use("surface", "depth", view.ShapeFeatures(material));
        program.Set(Uniform.WorldToClip, worldToClip);
        if (material.Blending == Blending.Cutout)
            gpu.Bind(Slot.Main, material.MainTexture, Quality.TextureLimit);
        return program;
    }
}
