namespace Sablemoor.Desktop;

/// <summary>
/// Turns an emitter's particles into quads. Light and fog are worked out once for each particle. The quads of a pass are all laid
/// out before it draws anything, while the shadows are still being drawn, and sent in one go before the first is drawn.
/// </summary>
internal sealed class ParticleDrawing(Gpu gpu) : IDisposable
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly SpriteBuffer sprites = new(gpu.Gl);
    private bool isSent;

    public static Bounds BoundsOf(Particles emitter)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var particle in emitter.Live)
            bounds = bounds.Including(particle.Position);
        return bounds.Expanded(emitter.Size.Max * MathF.Max(emitter.Growth, 1));
    }

    /// <summary>Forgets the quads of the pass before.</summary>
    public void Begin()
    {
        sprites.Clear();
        isSent = false;
    }

    /// <summary>Adds the emitter's quads to those of the pass, and returns the run of vertices that they take.</summary>
    public (int First, int Count) Lay(Particles emitter, in Lens lens, LightRig lights, RoomMap rooms)
    {
        int first = sprites.Count;
        var material = emitter.Material;
        var tint = new Vector4(material.Color.Linear() * material.EmissionStrength, material.Color.A);
        Vector4 young = new(emitter.StartColor.Linear(), emitter.StartColor.A), old = new(emitter.EndColor.Linear(), emitter.EndColor.A);
        int room = rooms.RoomAt(emitter.Owner.Position);
        var inView = new Frustum(lens.WorldToClip, Frustum.WholePicture);
        foreach (ref readonly var particle in emitter.Live)
        {
            var position = particle.Position;
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * float.Lerp(1, emitter.Growth, life);
            var axes = Axes(emitter, particle, size / 2, lens);

            // Rain falls all round the eye, and what is behind it would be lit and laid out for nothing.
            if (!inView.Touches(position, axes.Right.Length() + axes.Up.Length()))
                continue;

            // Weather stays outside.
            if (room == RoomMap.Outdoors && rooms.RoomAt(position) != room)
                continue;
            var color = Vector4.Lerp(young, old, life) * tint;
            if (material.Shader != Shader.Unlit)
                color *= new Vector4(lights.LightAt(position, room), 1);
            float distance = Vector3.Distance(position, lens.Position);
            color.W *= MathF.Min((life + 1e-4f) / (emitter.FadeIn + 1e-4f), 1) * MathF.Exp(-distance * lights.Air.FogDensity);

            // A large puff, or a long streak, thins out before it fills the view.
            float extent = size + 2 * emitter.Streak * particle.Velocity.Length();
            color.W *= Math.Clamp(distance / extent - 0.7f, 0, 1);
            if (color.W > 0.002f)
                AddQuad(position, axes, color);
        }
        return (first, sprites.Count - first);
    }

    public void Draw(Particles emitter, (int First, int Count) run, in Lens lens)
    {
        if (run.Count == 0)
            return;
        if (!isSent)
            sprites.Upload();
        isSent = true;
        DrawRun(emitter.Material, lens.WorldToClip, run.First, run.Count);
    }

    /// <summary>Draws a speck with each kind of picture and blending that the emitters have, so none is first compiled in play.</summary>
    public void Rehearse(List<Particles> emitters)
    {
        var seen = new HashSet<(TextureKind, Blending)>();
        Begin();
        for (int i = 0; i < 3; i++)
            sprites.Add(default, default, default);
        foreach (var emitter in emitters)
        {
            var material = emitter.Material;
            if (gpu.KindOf(material.MainTexture) is not { } kind || !seen.Add((kind, material.Blending)))
                continue;
            if (!isSent)
                sprites.Upload();
            isSent = true;
            DrawRun(material, Matrix4x4.Identity, 0, 3);
        }
        Begin();
    }

    private void DrawRun(Material material, in Matrix4x4 worldToClip, int first, int count)
    {
        gpu.Use("sprite", "sprite").Set(Uniform.WorldToClip, worldToClip);
        gpu.Bind(Slot.Main, material.MainTexture);
        gpu.Gl.SetBlending(material.Blending);

        // Not lifted, as a decal drawn just before would be, and seen through.
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Gl.DepthMask(false);
        gpu.Draw(sprites, first, count);
    }

    public void Dispose() => sprites.Dispose();

    private static (Vector3 Right, Vector3 Up) Axes(Particles emitter, in Particle particle, float radius, in Lens lens)
    {
        if (emitter.Streak > 0)
        {
            var velocity = particle.Velocity;
            var side = Vector3.Cross(velocity, particle.Position - lens.Position).Normalized();
            return (side * radius, velocity * (emitter.Streak / 2) + velocity.Normalized() * radius);
        }
        var right = emitter.LiesFlat ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, lens.Rotation);
        var up = emitter.LiesFlat ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitY, lens.Rotation);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    private void AddQuad(Vector3 center, (Vector3 Right, Vector3 Up) axes, Vector4 color)
    {
        foreach (var uv in Corners)
            sprites.Add(center + axes.Right * (uv.X * 2 - 1) + axes.Up * (uv.Y * 2 - 1), uv, color);
    }
}
