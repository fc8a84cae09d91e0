/*
 * Draws the world around the nearest reflection probe into a cube map and hands that cube to the
 * world pass. Update compares the probe and its request count with those last taken, and calls
 * Capture only when either differs. Capture draws one face at a time into a temporary picture,
 * copies it into the cube, then rebuilds the smaller levels. The one cube is reused for whichever
 * probe is nearest, so it holds a single probe's surroundings at a time.
 */
namespace Sablemoor.Desktop;

/// <summary>Keeps the cube map of the scene's reflection probe up to date.</summary>
internal sealed unsafe class ProbeCapture(Gpu gpu) : IDisposable
{
    private const int Size = 128;

    // A cube map's faces in their order, as (pitch, yaw). They are stored top row first, so each is copied upside down.
    private static readonly (float Pitch, float Yaw)[] Faces = [(0, 90), (0, -90), (-90, 0), (90, 0), (0, 0), (0, 180)];

    private readonly uint cube = MakeCube(gpu);
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private (ReflectionProbe? Probe, int Requests) taken;

    public uint Cube => cube;

    public void Update(WorldPass world, Camera camera)
    {
        var nearest = Nearest(camera.Owner.Position);
        if (nearest is not null && (nearest != taken.Probe || nearest.Requests != taken.Requests))
        {
            // The faces are drawn without reflections, or they would sample the cube while it is
            // being overwritten.
            world.Reflections = null;
            Capture(world, nearest.Owner.Position, camera);
        }
        // With no probe this becomes (null, 0), so a probe that returns later is captured again.
        taken = (nearest, nearest?.Requests ?? 0);
        world.Reflections = nearest is null ? null : (nearest, cube);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteTexture(cube);
        gpu.Gl.DeleteFramebuffer(framebuffer);
    }

    // Some drivers refuse to draw into a face until the cube has all of its faces and levels.
    private static uint MakeCube(Gpu gpu)
    {
        var gl = gpu.Gl;
        uint cube = gl.GenTexture();
        gpu.Bind(Slot.Probe, cube, TextureTarget.TextureCubeMap);
        for (var face = TextureTarget.TextureCubeMapPositiveX; face <= TextureTarget.TextureCubeMapNegativeZ; face++)
            gl.TexImage2D(face, 0, InternalFormat.Rgba16f, Size, Size, 0, PixelFormat.Rgba, PixelType.Float, null);
        gl.SetSampling(TextureTarget.TextureCubeMap, GLEnum.LinearMipmapLinear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.GenerateMipmap(TextureTarget.TextureCubeMap);
        return cube;
    }

    private static ReflectionProbe? Nearest(Vector3 eye)
    {
        ReflectionProbe? nearest = null;
        foreach (var probe in Scenery.Current.Probes)
        {
            // On equal distances the probe listed first stays.
            if (nearest is null || Vector3.Distance(probe.Owner.Position, eye) < Vector3.Distance(nearest.Owner.Position, eye))
                nearest = probe;
        }
        return nearest;
    }

    private void Capture(WorldPass world, Vector3 position, Camera camera)
    {
        var gl = gpu.Gl;
        using var picture = new Surface(gl, new SurfaceShape(Size, Size, InternalFormat.Rgba16f, HasDepth: true));
        for (int i = 0; i < Faces.Length; i++)
        {
            var rotation = Rot.Euler(Faces[i].Pitch, Faces[i].Yaw, 0);
            // Six square views of 90 degrees meet edge to edge and cover every direction.
            world.Draw(picture, Lens.Perspective(position, rotation, 90, 1, 0.1f, camera.Far), camera.CullingMask, overlay: false);
            var face = TextureTarget.TextureCubeMapPositiveX + i;
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, face, cube, 0);
            // The target's rows run from Size down to 0, so row 0 lands in row 127. Only the draw
            // side was bound above: the source is what world.Draw left bound for reading.
            gl.BlitFramebuffer(0, 0, Size, Size, 0, Size, Size, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        // The copies filled level 0 only, and mipmaps are generated for the bound texture.
        gpu.Bind(Slot.Probe, cube, TextureTarget.TextureCubeMap);
        gl.GenerateMipmap(TextureTarget.TextureCubeMap);
    }
}
