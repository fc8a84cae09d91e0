namespace Sablemoor.Desktop;

// What a coming scene's casters make the driver compile.
internal sealed partial class ShadowMaps
{
    /// <summary>Draws each kind of caster once into a speck of a map, so that the driver compiles for it when a scene comes.</summary>
    public void Rehearse(List<MeshView> views)
    {
        var seen = new HashSet<(Features, TextureKind)>();
        speck ??= new Surface(gpu.Gl, new SurfaceShape(4, 4, null, HasDepth: true));
        BeginCasting(speck);
        foreach (var view in views)
        {
            for (int section = 0; view.CastsShadows && section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                var picture = material.Blending == Blending.Cutout ? gpu.KindOf(material.MainTexture) : default(TextureKind);
                if (!Casts(material) || picture is not { } kind || !seen.Add((view.ShapeFeatures(material), kind)))
                    continue;
                gpu.DrawFirstTriangle(UseCasterProgram(view, material, Matrix4x4.Identity), view, section);
            }
        }
    }
}
