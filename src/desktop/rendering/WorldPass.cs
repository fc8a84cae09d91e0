namespace Sablemoor.Desktop;

/// <summary>Draws what one lens sees: solid things from near to far, the sky, then what is see-through from far to near.</summary>
internal sealed partial class WorldPass(Gpu gpu, ScreenPasses passes) : IDisposable
{
    private static readonly Comparison<Item> InOrder = (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index;
    private static readonly Predicate<Item> IsWater = item => item.View?.MaterialOf(item.Section).Shader == Shader.Water;

    private readonly Sight sight = new();
    private readonly LightRig lights = new();
    private readonly LampSet lamps = new();
    private readonly ShadowMaps shadows = new(gpu);
    private readonly ParticleDrawing particles = new(gpu);
    private readonly List<MeshView> seen = [];
    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];
    private bool isOverlay;
    private int stamp;

    /// <summary>The probe that glossy things reflect, with its cube map.</summary>
    public (ReflectionProbe Probe, uint Cube)? Reflections { get; set; }

    public int TrianglesDrawn { get; set; }

    /// <summary>An overlay keeps the picture, the lights and the shadows of the pass before it.</summary>
    public void Draw(Surface target, in Lens lens, LayerMask layers, bool overlay)
    {
        var scenery = Scenery.Current;
        isOverlay = overlay;
        stamp++;
        sight.Look(lens, scenery.Rooms);
        if (!overlay)
        {
            lights.Gather(scenery, lens);
            shadows.Draw(scenery, lights, sight, layers);
        }
        Sort(scenery, layers);
        Begin(target);
        DrawOccluders();
        foreach (var item in solid)
            DrawSurface(item);
        gpu.Gl.DepthMask(false);
        if (!overlay && (sight.Rooms & 1UL << RoomMap.Outdoors) != 0)
            DrawSky();
        var mirrored = seeThrough.Exists(IsWater) ? CopyForWater(target) : null;
        foreach (var item in seeThrough)
        {
            // Water hides the creases under it from the ambient occlusion.
            gpu.Gl.DepthMask(IsWater(item));
            if (item.Emitter is { } emitter)
                particles.Draw(emitter, item.Quads, lens);
            else
                DrawSurface(item);
        }
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        passes.Return(mirrored);
        seen.Clear();
        solid.Clear();
        seeThrough.Clear();
    }

    /// <summary>Lets go of the shadows kept for the scene before.</summary>
    public void Forget() => shadows.Forget();

    public void Dispose()
    {
        shadows.Dispose();
        particles.Dispose();
    }

    private void Sort(Scenery scenery, LayerMask layers)
    {
        var eye = sight.Lens.Position;
        sight.Collect(scenery.Views, layers, seen);
        foreach (var view in seen)
        {
            var bounds = view.Bounds;
            ulong rooms = scenery.Rooms.RoomsOf(view, bounds);

            // By the far corner, so that a room's shell comes after the furniture that hides it.
            float farthest = (Vector3.Abs(bounds.Center - eye) + bounds.Size / 2).Length();
            for (int section = 0; section < view.SectionCount(); section++)
            {
                if (view.MaterialOf(section).Blending < Blending.Transparent)
                    solid.Add(new Item(farthest, solid.Count, view, section, bounds, rooms));
                else
                    seeThrough.Add(new Item(-farthest, seeThrough.Count, view, section, bounds, rooms));
            }
        }
        particles.Begin();
        foreach (var emitter in scenery.Emitters)
        {
            if (emitter.Live.IsEmpty || !layers.Contains(emitter.Owner.Layer))
                continue;
            var bounds = ParticleDrawing.BoundsOf(emitter);
            if (sight.Sees(bounds, 1UL << scenery.Rooms.RoomAt(emitter.Owner.Position)))
            {
                var quads = particles.Lay(emitter, sight.Lens, lights, scenery.Rooms);
                seeThrough.Add(new Item(-Vector3.Distance(bounds.Center, eye), seeThrough.Count, null!, Emitter: emitter, Quads: quads));
            }
        }
        solid.Sort(InOrder);
        seeThrough.Sort(InOrder);
    }

    private void Begin(Surface target, uint? probeCube = null)
    {
        var gl = gpu.Gl;
        var fog = lights.FogColor;
        target.Bind();
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.PolygonOffset(-1, -4);
        gpu.Bind(Slot.Noise, NoiseTexture.Shared);
        gpu.Bind(Slot.Probe, probeCube ?? Reflections?.Cube ?? 0, TextureTarget.TextureCubeMap);
        shadows.Bind(lights);
        gl.ClearColor(fog.X, fog.Y, fog.Z, 1);
        gl.Clear(isOverlay ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Lays down the depth of whatever covers many pixels with few triangles, walls above all. No order of drawing can keep a room's
    /// shell from being shaded behind itself or behind its neighbour's.
    /// </summary>
    private void DrawOccluders()
    {
        // Each triangle costs about as much to lay down as a patch of pixels does to shade, so detailed shapes are left out.
        const float leastSharePerTriangle = 1 / 5000f;
        BeginOccluding();
        foreach (var item in solid)
        {
            var material = item.View.MaterialOf(item.Section);
            if (!MayOcclude(material)
                || sight.Lens.ShareOfPicture(item.Bounds) < leastSharePerTriangle * item.View.IndicesOf(item.Section).IndexCount / 3)
                continue;
            gpu.DrawSection(UseOccluderProgram(item.View, material, sight.Lens.WorldToClip), item.View, item.Section);
        }
        gpu.Gl.ColorMask(true, true, true, true);
    }

    // What lies on a surface or lets light through hides nothing behind it.
    private static bool MayOcclude(Material material) => material is { Blending: Blending.Opaque, IsDecal: false };

    /// <summary>Sets the state that occluders lay down their depth in, whatever was drawn before.</summary>
    private void BeginOccluding()
    {
        var gl = gpu.Gl;
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
    }

    private ShaderProgram UseOccluderProgram(MeshView view, Material material, in Matrix4x4 worldToClip)
    {
        var program = gpu.Use("surface", "depth", view.ShapeFeatures(material));
        program.Set(Uniform.WorldToClip, worldToClip);
        return program;
    }

    private Surface CopyForWater(Surface target)
    {
        int shrink = target.Shape.Samples > 0 ? 1 : 2;
        var copy = passes.Borrow(target.Width / shrink, target.Height / shrink);
        passes.Copy(target, copy);
        target.Bind();
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Bind(Slot.Mirrored, copy.Color);
        return copy;
    }

    private void DrawSky()
    {
        var (air, lens) = (lights.Air, sight.Lens);
        var toDirection =
            Matrix4x4.CreateScale(1 / lens.Projection.M11, 1 / lens.Projection.M22, 1) * Matrix4x4.CreateFromQuaternion(lens.Rotation);
        var program = gpu.Use("screen", "sky");
        program.Set(Uniform.ClipToDirection, toDirection);
        program.Set(Uniform.Fog, new Vector4(lights.FogColor, 0));
        program.Set(Uniform.Sky, new Vector4(air.SkyColor.Linear(), Clock.Now),
            new Vector4(air.CloudColor.Linear(), air.CloudCover));
        program.Set(Uniform.Sun, new Vector4(-lights.Sun?.Owner.Forward ?? Vector3.UnitY, air.Flash), new Vector4(lights.SunColor, 0));
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Fill();
    }

    private readonly record struct Item(
        float Order, int Index, MeshView View, int Section = 0, Bounds Bounds = default, ulong Rooms = 0, Particles? Emitter = null,
        (int First, int Count) Quads = default);
}
