/*
 * Draws one section of a mesh in the light it stands in. DrawSurface first works out the features,
 * which pick the program, then sets the values of the pass, the material and the lights, and
 * draws. The order matters: for a lit item FeaturesOf also chooses lamps into the shared lamp set,
 * and SetLights later sends that same set. Values that hold for a whole pass are set once for each
 * program.
 */
namespace Sablemoor.Desktop;

internal sealed partial class WorldPass
{
    private const float GlossyBelow = 0.6f;

    /// <summary>
    /// By the usual encoding of normal maps 2 * 0.5 - 1 = 0, so this reads as (0, 0, 1): straight
    /// out of the surface, with no relief.
    /// </summary>
    private static readonly Texture Flat = Texture.Paint(4, 4, (_, _) => new Color(0.5f, 0.5f, 1), exact: true);

    // Large enough to be packed as the walls' pictures are, so that a driver compiles nothing apart for things without a picture.
    private static readonly Texture Unpainted = Texture.Paint(32, 32, (_, _) => Color.White);

    private static Texture PictureOf(Material material) => material.MainTexture ?? Unpainted;

    private static Texture ReliefOf(Material material) => material.NormalMap ?? Flat;

    private void DrawSurface(in Item item)
    {
        var material = item.View.MaterialOf(item.Section);
        var features = FeaturesOf(item, material);
        var program = gpu.Use("surface", "surface", features);
        // The stamp rises with every Draw, so a program gets the lens and fog at its first use in
        // a pass and keeps them for the items after.
        if (program.PassStamp != stamp)
            SetPassValues(program, features);
        SetMaterial(program, material);
        SetLights(program, item, features, material);
        gpu.DrawSection(program, item.View, item.Section);
        TrianglesDrawn += item.View.IndicesOf(item.Section).IndexCount / 3;
    }

    private Features FeaturesOf(in Item item, Material material)
    {
        // What lights an unlit thing does not change its program, and finding that out costs a search of the lamps at every draw.
        if (material.Shader == Shader.Unlit)
            return FeaturesOf(item.View, material, default);
        int layer = item.View.Owner.Layer;
        // Must run before lamps.Features is read below. The choice stays in the shared set until
        // SetLights sends it, so no other item may be chosen for in between.
        lights.Choose(lamps, item.Bounds, item.Rooms, layer);
        // This pattern takes the pair apart and so fails on null: without a probe, nothing
        // reflects. Nor does a roughness of exactly 0.6.
        bool reflects = material.Roughness < GlossyBelow && Reflections is var (probe, _)
            && item.Bounds.DistanceTo(probe.Owner.Position) < probe.Range;
        return FeaturesOf(item.View, material, new LightSituation(lamps.Features, lights.SunReaches(item.Rooms & sight.Rooms, layer),
            lights.BeamReaches(item.Bounds, layer), reflects));
    }

    /// <summary>
    /// The program that draws a thing of the material in the light it stands in. What is made ready before play asks this too, of
    /// each light a thing may meet.
    /// </summary>
    private static Features FeaturesOf(MeshView view, Material material, in LightSituation lighting)
    {
        var features = view.ShapeFeatures(material);
        if (material.Shader == Shader.Unlit)
            return features | Features.Unlit;
        // An opaque thing with no shape features, under the sun alone, gets the LampForm, Detailed
        // and Sun; one with a shape feature gets AnyLamps in place of the form. The test for
        // Detailed relies on the order of Blending, as Sort does.
        return features
            | (IsCommon(features, material) ? lighting.LampForm : Features.AnyLamps)
            | (material.Shader == Shader.Water ? Features.Water : 0)
            | (material.Shader == Shader.Terrain ? Features.Terrain : 0)
            | (material.Blending < Blending.Transparent ? Features.Detailed : 0)
            | (lighting.Beam ? Features.Beam : 0)
            | (lighting.Sun ? Features.Sun : 0)
            | (lighting.Reflects ? Features.Probe : 0);
    }

    // Most of what is drawn: it has a program for each form its nearest lamps take, the rest one that takes any lamps.
    private static bool IsCommon(Features shape, Material material) => shape == 0 && material.Blending == Blending.Opaque;

    private void SetPassValues(ShaderProgram program, Features features)
    {
        program.PassStamp = stamp;
        program.Set(Uniform.WorldToClip, sight.Lens.WorldToClip);
        program.Set(Uniform.Eye, new Vector4(sight.Lens.Position, Clock.Now));
        // Dividing by ln 2 turns a power of e into a power of 2: a density of 0.02 becomes about
        // 0.0289, and 2^(-0.0289 d) equals e^(-0.02 d).
        program.Set(Uniform.Fog, new Vector4(lights.FogColor, lights.Air.FogDensity / MathF.Log(2)));
        if ((features & Features.Beam) != 0)
            ShadowMaps.SetBeam(program, lights);
        program.Set(Uniform.ShadowLift, shadows.Lift(lights));
    }

    /// <summary>
    /// Sets each switch on or off at every draw, since the item before may have left it either way.
    /// WarmUpNext relies on this too, outside of Draw.
    /// </summary>
    private void SetMaterial(ShaderProgram program, Material material)
    {
        var gl = gpu.Gl;
        gl.SetBlending(material.Blending);
        gl.Switch(EnableCap.CullFace, !material.TwoSided && material.Shader != Shader.Water);
        gl.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        var glow = material.Emits ? material.EmissionColor.Linear() * material.EmissionTint.Linear() * material.EmissionStrength : default;
        float brightness = material.Shader == Shader.Unlit ? material.EmissionStrength : 1;
        program.Set(Uniform.Color, new Vector4(material.Color.Linear() * brightness, material.Color.A));
        program.Set(Uniform.Glow, new Vector4(glow, material.Blending == Blending.Additive ? 0 : 1));
        program.Set(Uniform.Finish, new Vector4(material.Roughness, material.Metallic, material.NormalStrength, material.Weathering));
        gpu.Bind(Slot.NormalMap, ReliefOf(material), Quality.TextureLimit);
        gpu.Bind(Slot.Main, PictureOf(material), Quality.TextureLimit);
        if (material.Shader != Shader.Terrain)
            return;
        gpu.Bind(Slot.Layer1, material.GetTexture("_Layer1"), Quality.TextureLimit);
        gpu.Bind(Slot.Layer2, material.GetTexture("_Layer2"), Quality.TextureLimit);
        program.Set(Uniform.Layers, material.GetVector("_LayerRepeats"), material.GetVector("_LayerRoughness"));
    }

    private static void SetRoomAround(ShaderProgram program, in Bounds water)
    {
        const float openAir = 20;
        var rooms = Scenery.Current.Rooms;
        // The centre alone decides, so water that spans two rooms gets the box of one. Outdoors
        // the water's own bounds, expanded by 20, serve instead.
        int room = rooms.RoomAt(water.Center);
        var box = room == RoomMap.Outdoors ? water.Expanded(openAir) : rooms.BoxOf(room);
        program.Set(Uniform.Room, new Vector4(box.Min, 0), new Vector4(box.Max, 0));
    }

    private void SetLights(ShaderProgram program, in Item item, Features features, Material material)
    {
        var tint = lights.AmbientTint(item.Rooms);
        program.Set(Uniform.Ambient,
            new Vector4(lights.Air.AmbientAbove.Linear() * tint, isOverlay ? 0 : 1),
            new Vector4(lights.Air.AmbientBelow.Linear() * tint, material.Blending >= Blending.Transparent ? 1 : 0));
        // FeaturesOf returns for unlit things before it chooses lamps, so the set may still hold
        // another item's. They carry no Water or Sun either, so the checks below pass them by.
        if ((features & Features.Unlit) == 0)
            lamps.SendTo(program);
        if ((features & Features.Water) != 0)
            SetRoomAround(program, item.Bounds);
        if ((features & Features.Sun) != 0)
            shadows.SetSun(program, lights, isOutdoors: (item.Rooms & 1UL << RoomMap.Outdoors) != 0);
    }
}
