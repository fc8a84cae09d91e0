namespace Sablemoor.Desktop;

/// <summary>
/// The shadows of the beam and of the sun. The sun has two maps: a wide one of what stands still, which is rarely redrawn,
/// and a close one of small and moving things. The wide one takes longer to draw than a whole frame usually does, so while the
/// player walks it is drawn afresh over a few frames beside the one in use.
/// </summary>
internal sealed partial class ShadowMaps(Gpu gpu) : IDisposable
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
}
