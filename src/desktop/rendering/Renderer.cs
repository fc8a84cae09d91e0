namespace Sablemoor.Desktop;

/// <summary>Draws the current run into a picture of the viewport's size.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Comparison<Camera> LowestFirst = (a, b) => a.Order - b.Order;

    private readonly Gpu gpu;
    private readonly AssetLoader assets;
    private readonly ScreenPasses passes;
    private readonly WorldPass world;
    private readonly ProbeCapture probe;
    private readonly CustomEffects effects;
    private readonly Finishing finishing;
    private readonly InterfacePass flat;
    private readonly List<Camera> stack = [];
    private Surface? picture;
    private Surface? scene;
    private Surface? multisampled;
    private Lens earlierLens;
    private Scene? drawnScene;

    /// <param name="loader">One that is shown scenes before they go live; without it, a scene's first frame waits for its assets.</param>
    public Renderer(GL gl, AssetLoader? loader = null)
    {
        gpu = new Gpu(gl);
        assets = loader ?? new AssetLoader();
        assets.Gpu = gpu;
        passes = new ScreenPasses(gpu);
        world = new WorldPass(gpu, passes);
        probe = new ProbeCapture(gpu);
        effects = new CustomEffects(gpu, passes);
        finishing = new Finishing(gpu, passes);
        flat = new InterfacePass(gpu, passes);
    }

    public bool IsSoftware => gpu.IsSoftware;

    public int TrianglesDrawn => world.TrianglesDrawn;

    /// <summary>Which scenes are drawn in every way they may be drawn when they come; all, unless told otherwise.</summary>
    public Func<Scene, bool> Rehearses { get; init; } = _ => true;

    /// <summary>Set to a list, this gathers what was drawn in a way that the scene's rehearsal did not foresee.</summary>
    internal List<string>? Unforeseen { get => world.Unforeseen; set => world.Unforeseen = value; }

    /// <summary>How many meshes and textures are on the graphics card.</summary>
    public int ResourceCount => gpu.ResourceCount;

    public void Draw()
    {
        gpu.BeginFrame();
        world.TrianglesDrawn = 0;
        var shape = new SurfaceShape(Viewport.Width, Viewport.Height, InternalFormat.Rgba8);
        if (picture?.Shape != shape)
            passes.FreeIdle();
        var target = Surface.Fit(gpu.Gl, ref picture, shape);
        foreach (var text in Scenery.Current.Texts)
            text.Reletter();
        bool isNewScene = SceneDirector.Active != drawnScene;
        if (isNewScene)
        {
            drawnScene = SceneDirector.Active;
            world.Forget();

            // A software driver keeps in the process all that it compiled for the programs, so they go with the scene.
            gpu.ForgetPrograms();
        }
        assets.BeginFrame();
        if (isNewScene && Rehearses(SceneDirector.Active))
            Rehearse();
        DrawCameras(target);
        flat.Draw(DrawList.Current, target);
        while (Display.PendingScreenshots.TryDequeue(out string? path))
            ReadPicture().TrySave(path);
    }

    /// <summary>Stretches the picture over the window's pixels.</summary>
    public void Present(int width, int height)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture!.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        var filter = width == picture.Width && height == picture.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public Snapshot ReadPicture()
    {
        var snapshot = new Snapshot(picture!.Width, picture.Height);
        picture.Bind();
        gpu.Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, snapshot.Pixels.AsSpan());
        return snapshot;
    }

    public void WaitUntilDrawn() => gpu.Gl.Finish();

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[picture, scene, multisampled, flat, probe, world, passes, gpu])
            part?.Dispose();
    }

    // In the scene's first frame, which waits for its last assets anyway. The empty scene that a run starts in has nothing to rehearse.
    private void Rehearse()
    {
        var drawing = SceneAssets.DrawnBy(SceneDirector.Active);
        if (drawing.Views.Count == 0)
            return;
        world.Rehearse(Scenery.Current, drawing, probe.Cube);
        finishing.Rehearse(drawing.Effects);
        effects.Rehearse(drawing.ImageEffects);
        passes.Rehearse();
        flat.Rehearse();
    }

    private void DrawCameras(Surface target)
    {
        foreach (var camera in Scenery.Current.Cameras)
        {
            if (camera.Target is null)
                stack.Add(camera);
            else if (gpu.Get(camera.Target) is var monitor && monitor.UsedInFrame >= gpu.Frame - 1)
                DrawMonitor(camera, monitor.Surface);
        }
        stack.Sort(LowestFirst);

        // Of several cameras of the lowest order, the one enabled last has the screen.
        while (stack.Count > 1 && stack[1].Order == stack[0].Order)
            stack.RemoveAt(0);
        if (stack.Count > 0)
        {
            DrawStack(target);
        }
        else
        {
            target.Bind();
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        stack.Clear();
    }

    private void DrawMonitor(Camera camera, Surface target)
    {
        var lit = passes.Borrow(target.Width, target.Height, hasDepth: true);
        var look = new Look();
        look.Include(camera);
        world.Draw(lit, camera.Lens, camera.CullingMask, overlay: false);
        finishing.Draw(lit, target, look, camera.Lens, camera.Lens);
        passes.Return(lit);
    }

    private void DrawStack(Surface target)
    {
        var shape = new SurfaceShape(target.Width, target.Height, InternalFormat.Rgba16f, HasDepth: true);
        int samples = Math.Min(Quality.Antialiasing, gpu.MaxSamples);
        var lit = Surface.Fit(gpu.Gl, ref scene, shape);
        var canvas = samples > 1 ? Surface.Fit(gpu.Gl, ref multisampled, shape with { Samples = samples }) : lit;
        var lens = stack[0].Lens;
        var look = new Look();
        foreach (var camera in stack)
            look.Include(camera);
        probe.Update(world, stack[0]);
        foreach (var camera in stack)
        {
            world.Draw(canvas, camera.Lens, camera.CullingMask, overlay: camera != stack[0]);
            if (camera == stack[0] && look.Occlusion is { } occlusion)
            {
                if (canvas != lit)
                    canvas.CopyDepthTo(lit);
                finishing.MeasureOcclusion(lit, lens, occlusion);
            }
            effects.Run(camera, canvas);
        }
        if (canvas != lit)
            passes.Copy(canvas, lit);
        finishing.Draw(lit, target, look, lens, earlierLens);
        earlierLens = lens;
    }
}
