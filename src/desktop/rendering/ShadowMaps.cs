namespace Sablemoor.Desktop;

/// <summary>
/// The shadows of the beam and of the sun. The sun has two maps: a wide one of what stands still, which is rarely redrawn,
/// and a close one of small and moving things. The wide one takes longer to draw than a whole frame usually does, so while the
/// player walks it is drawn afresh over a few frames beside the one in use.
/// </summary>
internal sealed class ShadowMaps(Gpu gpu) : IDisposable
{
    private const float SunDepth = 80;
    private const float MovingReach = 12;
    private const float SmallThing = 0.6f;
    private const int FramesPerStillMap = 8;

    // A map whose centre the eye has left by up to this share of its reach still shades the next few metres all round.
    private const float WellInside = 0.75f;

    private static readonly Texture NoCookie = Texture.Paint(4, 4, (_, _) => Color.White, repeats: false);

    private readonly Surface blank = new(gpu.Gl, new SurfaceShape(4, 4, null, HasDepth: true));
    private readonly Sight beamSight = new();
    private readonly List<MeshView> casters = [];
    private readonly List<MeshView> movingCasters = [];
    private readonly List<MeshView> stillNearby = [];
    private readonly StillMapInProgress next = new();
    private SunMap still = new() { Casters = [] };
    private SunMap moving;
    private Surface? beamMap;
    private Surface? speck;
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
        float beamTexel = lights.Beam is null || beamMap is null ? 0 : 2 / lights.BeamLens.Projection.M11 / beamMap.Width;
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

    /// <summary>Lets go of the maps, which a new scene draws anew anyway, so that they take no memory while it loads.</summary>
    public void Forget()
    {
        foreach (var surface in (Surface?[])[beamMap, still.Surface, next.Map.Surface, moving.Surface])
            surface?.Dispose();
        (beamMap, still.Surface, next.Map.Surface, moving.Surface) = (null, null, null, null);
        next.Abandon();
    }

    public void Dispose()
    {
        Forget();
        blank.Dispose();
        speck?.Dispose();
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
        stillNearby.Clear();
        foreach (var view in scenery.Views)
        {
            if (!sun.CastsShadows || !view.CastsShadows || view.Mesh is null || !layers.Contains(view.Owner.Layer))
                continue;
            var bounds = view.Bounds;
            ulong rooms = scenery.Rooms.RoomsOf(view, bounds) & sunlitRooms;
            bool isStill = view.IsStill && bounds.Size.LengthSquared() > SmallThing * SmallThing;
            bool isNear = (rooms & sight.Rooms) != 0 && inClose.Touches(bounds);
            if (isStill && rooms != 0 && inWide.Touches(bounds))
            {
                casters.Add(view);
                if (isNear)
                    stillNearby.Add(view);
            }
            else if (!isStill && isNear)
            {
                movingCasters.Add(view);
            }
        }
        stillTexel = Reach / size;

        // Until the wide map catches up, what it lacks casts in the close one.
        if (!RefreshStill(size * 2, wide, sight.Lens.Position))
        {
            foreach (var view in stillNearby)
            {
                if (!still.Casters.Contains(view))
                    movingCasters.Add(view);
            }
        }
        Refresh(ref moving, size, close, movingCasters);
    }

    /// <summary>
    /// Keeps the wide map in use while its successor is drawn, a share of the casters a frame. Only when it cannot stand in for
    /// that long, or there is none, is the new one drawn whole at once.
    /// </summary>
    /// <returns>Whether the map in use shows all the casters as they are now.</returns>
    private bool RefreshStill(int size, in Matrix4x4 worldToClip, Vector3 eye)
    {
        int contents = ContentsOf(size, casters);
        if (Shows(still, contents, worldToClip))
        {
            next.Abandon();
            return true;
        }
        if (!CanStandIn(still, size, eye))
        {
            next.Abandon();
            still.Casters.Clear();
            still.Casters.AddRange(casters);
            Redraw(ref still, size, contents, worldToClip, casters);
            return true;
        }
        if (!next.IsDrawing)
        {
            next.Begin(gpu.Gl, size, contents, worldToClip, casters);
            Clear(next.Map.Surface!);
        }
        int done = next.Drawn;
        next.TakeShare(FramesPerStillMap);
        DrawCasters(next.Map.Surface!, next.Map.WorldToClip, next.Map.Casters, backsCast: true, done, next.Drawn);
        if (next.Drawn == next.Map.Casters.Count)
            next.FinishInto(ref still);
        return false;
    }

    /// <summary>Whether the map may be shown a few frames more: it has the eye well inside it, and the size that is asked for.</summary>
    private static bool CanStandIn(in SunMap map, int size, Vector3 eye)
    {
        if (map.Surface?.Width != size)
            return false;
        var clip = Vector3.Transform(eye, map.WorldToClip);
        return MathF.Abs(clip.X) < WellInside && MathF.Abs(clip.Y) < WellInside && MathF.Abs(clip.Z) < WellInside;
    }

    private static int ContentsOf(int size, List<MeshView> views)
    {
        int contents = size;
        foreach (var view in views)
            contents += HashCode.Combine(view, view.Mesh, view.ChangedInFrame);
        return contents;
    }

    private static bool Shows(in SunMap map, int contents, in Matrix4x4 worldToClip) =>
        map.Surface is not null && map.Contents == contents && map.WorldToClip == worldToClip;

    private void Refresh(ref SunMap map, int size, in Matrix4x4 worldToClip, List<MeshView> views) =>
        Redraw(ref map, size, ContentsOf(size, views), worldToClip, views);

    /// <summary>Draws the map whole, unless it shows these casters from there already.</summary>
    private void Redraw(ref SunMap map, int size, int contents, in Matrix4x4 worldToClip, List<MeshView> views)
    {
        if (Shows(map, contents, worldToClip))
            return;
        (map.Contents, map.WorldToClip) = (contents, worldToClip);
        DrawCasters(Surface.Fit(gpu.Gl, ref map.Surface, new SurfaceShape(size, size, null, HasDepth: true)), worldToClip, views,
            backsCast: true);
    }

    private void Clear(Surface map)
    {
        map.Bind();
        gpu.Gl.DepthMask(true);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCasters(Surface map, in Matrix4x4 worldToClip, List<MeshView> views, bool backsCast)
    {
        Clear(map);
        DrawCasters(map, worldToClip, views, backsCast, 0, views.Count);
    }

    // The sun needs both faces to cast, since a room's walls and ceiling have no outside.
    private void DrawCasters(Surface map, in Matrix4x4 worldToClip, List<MeshView> views, bool backsCast, int first, int end)
    {
        var gl = gpu.Gl;
        BeginCasting(map);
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

    /// <summary>Draws each kind of caster once into a speck of a map, so that the driver compiles for it when a scene comes.</summary>
    public void Rehearse(List<MeshView> views)
    {
        var seen = new HashSet<(Features, TextureKind)>();
        speck ??= new Surface(gpu.Gl, new SurfaceShape(4, 4, null, HasDepth: true));
        BeginCasting(speck);
        foreach (var view in views)
        {
            for (int section = 0; view.Mesh is not null && view.CastsShadows && section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                var picture = material.Blending == Blending.Cutout ? gpu.KindOf(material.MainTexture) : default(TextureKind);
                if (!Casts(material) || picture is not { } kind || !seen.Add((view.ShapeFeatures(material), kind)))
                    continue;
                gpu.DrawFirstTriangle(UseCasterProgram(view, material, Matrix4x4.Identity), view, section);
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

    private struct SunMap
    {
        public Surface? Surface;
        public Matrix4x4 WorldToClip;
        public int Contents;

        /// <summary>What the wide map was drawn with.</summary>
        public List<MeshView> Casters;
    }

    /// <summary>The wide map being drawn, and how far it has come. It takes over the surface of the map it replaces.</summary>
    private sealed class StillMapInProgress
    {
        public SunMap Map = new() { Casters = [] };

        public bool IsDrawing { get; private set; }

        public int Drawn { get; private set; }

        private int triangles;

        // Its surface is made when first needed rather than with the first map, which comes as a level's load ends, while the
        // memory in use is at its height.
        public void Begin(GL gl, int size, int contents, in Matrix4x4 worldToClip, List<MeshView> casters)
        {
            Surface.Fit(gl, ref Map.Surface, new SurfaceShape(size, size, null, HasDepth: true));
            (Map.Contents, Map.WorldToClip, IsDrawing, Drawn, triangles) = (contents, worldToClip, true, 0, 0);
            Map.Casters.Clear();
            Map.Casters.AddRange(casters);
            foreach (var view in casters)
                triangles += TrianglesOf(view);
        }

        /// <summary>Moves on by about a frame's share of the triangles, and at least one caster.</summary>
        public void TakeShare(int frames)
        {
            int share = Math.Max(triangles / frames, 1), taken = 0;
            while (Drawn < Map.Casters.Count && taken < share)
                taken += TrianglesOf(Map.Casters[Drawn++]);
        }

        /// <summary>Puts the finished map in the place of the one in use.</summary>
        public void FinishInto(ref SunMap shown)
        {
            (shown, Map) = (Map, shown);
            Abandon();
        }

        public void Abandon() => IsDrawing = false;

        private static int TrianglesOf(MeshView view)
        {
            int count = 0;
            for (int section = 0; section < view.SectionCount(); section++)
                count += view.IndicesOf(section).IndexCount / 3;
            return count;
        }
    }
}
