namespace Sablemoor.Desktop;

/// <summary>
/// The shadows of the beam and of the sun. The sun has two maps: a wide one of what stands still, which is rarely redrawn,
/// and a close one of small and moving things.
/// </summary>
internal sealed class ShadowMaps(Gpu gpu) : IDisposable
{
    private const float SunDepth = 80;
    private const float MovingReach = 12;
    private const float SmallThing = 0.6f;

    private static readonly Texture NoCookie = Texture.Paint(4, 4, (_, _) => Color.White, repeats: false);

    private readonly Surface blank = new(gpu.Gl, new SurfaceShape(4, 4, null, HasDepth: true));
    private readonly Sight beamSight = new();
    private readonly List<MeshView> casters = [];
    private readonly List<MeshView> movingCasters = [];
    private SunMap still;
    private SunMap moving;
    private Surface? beamMap;
    private float stillTexel;

    private static float Reach => MathF.Max(Quality.ShadowDistance, 1);

    public void Draw(Scenery scenery, LightRig lights, Sight sight, LayerMask layers)
    {
        int size = 256 << Quality.ShadowResolution;
        DrawBeam(scenery, lights, layers, size);
        if (lights.Sun is { } sun && (sight.Rooms & lights.SunlitRooms) != 0)
            DrawSun(scenery, sun, lights.SunlitRooms, sight, layers, size);
    }

    public void Bind(LightRig lights)
    {
        gpu.Bind(Slot.BeamShadow, (beamMap ?? blank).Depth);
        gpu.Bind(Slot.StillShadow, (still.Surface ?? blank).Depth);
        gpu.Bind(Slot.MovingShadow, (moving.Surface ?? blank).Depth);
        gpu.Bind(Slot.Cookie, lights.Beam?.Cookie ?? NoCookie);
    }

    /// <summary>How far surfaces are lifted so as not to shadow themselves: by the metre along the beam, and in the sun.</summary>
    public Vector4 Lift(LightRig lights)
    {
        float beamTexel = lights.Beam is null ? 0 : 2 / lights.BeamLens.Projection.M11 / beamMap!.Width;
        return new Vector4(beamTexel * 2.5f, stillTexel * 1.6f, stillTexel / SunDepth, 0);
    }

    public static void SetBeam(ShaderProgram program, LightRig lights)
    {
        var beam = lights.Beam!;
        program.Set(Uniform.WorldToBeam, lights.BeamLens.WorldToClip);
        program.Set(Uniform.Beam,
            new Vector4(beam.Owner.Position, 1 / (beam.Range * beam.Range)),
            new Vector4(beam.Color.Linear() * beam.Intensity, beam.Cookie is null ? 1.5f : 8));
    }

    // The two maps look the same way, so a scale and a shift lead from one to the other.
    public void SetSun(ShaderProgram program, LightRig lights, bool isOutdoors)
    {
        float scale = MathF.Max(Reach / MovingReach, 1);
        var shift = moving.WorldToClip.Translation - still.WorldToClip.Translation * new Vector3(scale, scale, 1);
        program.Set(Uniform.WorldToSun, still.WorldToClip);
        program.Set(Uniform.Sun,
            new Vector4(-lights.Sun!.Owner.Forward, 0),
            new Vector4(lights.SunColor * (1 + 3 * lights.Air.Flash), isOutdoors ? 1 : 0),
            new Vector4(shift, scale));
    }

    public void Dispose()
    {
        blank.Dispose();
        beamMap?.Dispose();
        still.Surface?.Dispose();
        moving.Surface?.Dispose();
    }

    // The box moves in coarse steps of whole texels, so that it is seldom redrawn and its edges never crawl.
    private static Matrix4x4 Around(Vector3 eye, Quaternion rotation, float reach)
    {
        var box = new Vector3(reach, reach, SunDepth);
        var aroundOrigin = Lens.Parallel(Vector3.Zero, rotation, box).WorldToClip * Slant(rotation);
        var step = new Vector3(reach / 4) / box;
        return aroundOrigin * Matrix4x4.CreateTranslation(-Vector3.Round(Vector3.Transform(eye, aroundOrigin) / step) * step);
    }

    // An edge that runs almost along a row of texels shows as long steps. Uprights lie exactly along the columns, and this
    // lays the rows along the sills and bars of the walls that face the light.
    private static Matrix4x4 Slant(Quaternion rotation)
    {
        Vector3 right = rotation.Apply(Vec.Right), up = rotation.Apply(Vec.Up);
        float slope = MathF.Abs(right.X) > MathF.Abs(right.Z) ? up.X / right.X : up.Z / right.Z;
        return Matrix4x4.Identity with { M12 = -slope };
    }

    private void DrawBeam(Scenery scenery, LightRig lights, LayerMask layers, int size)
    {
        if (lights.Beam is null)
            return;
        casters.Clear();
        if (lights.Beam.CastsShadows)
        {
            var lens = lights.BeamLens;
            float far = Math.Clamp(Quality.ShadowDistance, lens.Near * 2, MathF.Max(lens.Far, lens.Near * 2));
            beamSight.Look(Lens.Perspective(lens.Position, lens.Rotation, lights.Beam.SpotAngle, 1, lens.Near, far), scenery.Rooms);
            beamSight.Collect(scenery.Views, layers, casters);
            DropSpecks(casters, lens.Position);
        }
        DrawCasters(Surface.Fit(gpu.Gl, ref beamMap, new SurfaceShape(size, size, null, HasDepth: true)),
            lights.BeamLens.WorldToClip, casters, backsCast: false);
    }

    // The beam starts beside the eye, so something small and far hides its own shadow.
    private static void DropSpecks(List<MeshView> views, Vector3 origin)
    {
        const float leastSizePerMetre = 0.09f;
        int kept = 0;
        for (int i = 0; i < views.Count; i++)
        {
            var bounds = views[i].Bounds;
            if (bounds.Size.Length() > leastSizePerMetre * Vector3.Distance(bounds.Center, origin))
                views[kept++] = views[i];
        }
        views.RemoveRange(kept, views.Count - kept);
    }

    private void DrawSun(Scenery scenery, Light sun, ulong sunlitRooms, Sight sight, LayerMask layers, int size)
    {
        var wide = Around(sight.Lens.Position, sun.Owner.Rotation, Reach);
        var close = Around(sight.Lens.Position, sun.Owner.Rotation, MathF.Min(Reach, MovingReach));
        Frustum inWide = new(wide, Frustum.WholePicture), inClose = new(close, Frustum.WholePicture);
        casters.Clear();
        movingCasters.Clear();
        foreach (var view in scenery.Views)
        {
            if (!sun.CastsShadows || !view.CastsShadows || view.Mesh is null || !layers.Contains(view.Owner.Layer))
                continue;
            var bounds = view.Bounds;
            ulong rooms = scenery.Rooms.RoomsOf(view, bounds) & sunlitRooms;
            bool isStill = view.IsStill && bounds.Size.LengthSquared() > SmallThing * SmallThing;
            if (isStill && rooms != 0 && inWide.Touches(bounds))
                casters.Add(view);
            else if (!isStill && (rooms & sight.Rooms) != 0 && inClose.Touches(bounds))
                movingCasters.Add(view);
        }
        stillTexel = Reach / size;
        Refresh(ref still, size * 2, wide, casters);
        Refresh(ref moving, size, close, movingCasters);
    }

    private void Refresh(ref SunMap map, int size, in Matrix4x4 worldToClip, List<MeshView> views)
    {
        int contents = size;
        foreach (var view in views)
            contents += HashCode.Combine(view, view.Mesh, view.ChangedInFrame);
        if (map.Surface is not null && map.Contents == contents && map.WorldToClip == worldToClip)
            return;
        (map.Contents, map.WorldToClip) = (contents, worldToClip);
        DrawCasters(Surface.Fit(gpu.Gl, ref map.Surface, new SurfaceShape(size, size, null, HasDepth: true)), worldToClip, views,
            backsCast: true);
    }

    // The sun needs both faces to cast, since a room's walls and ceiling have no outside.
    private void DrawCasters(Surface map, in Matrix4x4 worldToClip, List<MeshView> views, bool backsCast)
    {
        var gl = gpu.Gl;
        map.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        foreach (var view in views)
        {
            for (int section = 0; view.CastsShadows && section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                if (material.Blending >= Blending.Transparent || material.IsDecal)
                    continue;
                var program = gpu.Use("surface", "depth", view.ShapeFeatures(material));
                program.Set(Uniform.WorldToClip, worldToClip);
                gl.Switch(EnableCap.CullFace, !backsCast && !material.TwoSided);
                if (material.Blending == Blending.Cutout)
                    gpu.Bind(Slot.Main, material.MainTexture, Quality.TextureLimit);
                gpu.DrawSection(program, view, section);
            }
        }
    }

    private struct SunMap
    {
        public Surface? Surface;
        public Matrix4x4 WorldToClip;
        public int Contents;
    }
}
