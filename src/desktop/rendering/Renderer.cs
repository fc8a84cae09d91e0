using System.Diagnostics;

namespace Sablemoor.Desktop;

/// <summary>Draws the current run into a picture of the viewport's size.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Comparison<Camera> LowestFirst = (a, b) => a.Order - b.Order;

    // How long each frame of the loading screen spends on making ready the scene that is to come.
    private static readonly TimeSpan PreparationPerFrame = TimeSpan.FromMilliseconds(40);

    // The driver compiles a coming scene's draws on this many threads at once, one a core: the drawing thread mostly waits meanwhile.
    private static readonly int SideThreads = Math.Clamp(Environment.ProcessorCount, 0, 8);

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
    private Preparation? preparing;
    private Preparation? prepared;
    private int rehearsedSamples;
    private (int, int)? rehearsedPicture;
    private bool sideCompilingPays = true;
    private SideCompilers? side;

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

    /// <summary>
    /// Whether a scene's draws are first compiled on contexts of their own, several at once, before the drawing thread draws them
    /// and finds them in the driver's store; where the driver gives no such contexts or keeps no store, it compiles them itself.
    /// </summary>
    public bool CompilesAside { get; init; } = true;

    /// <summary>Whether each draw is checked for a state that no rehearsal showed the driver, at some cost; for tests and trials.</summary>
    internal bool ChecksDraws { get => gpu.Check is not null; init => gpu.Check = value ? new DrawCheck() : null; }

    /// <summary>The states that draws met, when checked, that no rehearsal or earlier draw had shown the driver.</summary>
    internal IReadOnlyList<string> Unforeseen => gpu.Check?.Unforeseen ?? [];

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
        }
        assets.BeginFrame();
        long keptSince = isNewScene ? Enter(SceneDirector.Active) : 0;
        if (!isNewScene && CanvasSamples != rehearsedSamples && Rehearses(SceneDirector.Active))
            RehearseAgain(SceneDirector.Active);
        else if (!isNewScene && rehearsedPicture is { } size && size != PictureSize)
            RehearseFinishingAgain(SceneDirector.Active);
        DrawCameras(target);
        flat.Draw(DrawList.Current, target);

        // A software driver keeps in the process all that it compiled for the programs, so those that the scene has no use for go.
        if (isNewScene)
            gpu.ForgetProgramsUnusedSince(keptSince);
        PrepareAhead();
        while (Display.PendingScreenshots.TryDequeue(out string? path))
            ReadPicture().TrySave(path);
    }

    /// <summary>
    /// How far the drawing of a built scene that is yet to go live has been made ready, from 0 to 1. That work is done a little in
    /// each frame drawn meanwhile, so that the picture moves on and the window stays alive.
    /// </summary>
    public float ReadinessToShow(Scene scene)
    {
        if (prepared?.Scene == scene || !Rehearses(scene))
            return 1;
        if (preparing?.Scene != scene)
        {
            preparing = new Preparation(scene);

            // Started while the scene is still being built, the helper is ready by the time the first draw is handed to it.
            if (MayCompileAside)
                StartHelper();
        }
        return preparing.Share;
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
        foreach (var part in (IDisposable?[])[side, picture, scene, multisampled, flat, probe, world, passes, gpu])
            part?.Dispose();
    }

    /// <summary>
    /// In a scene's first frame, rehearses what was not rehearsed before it came: all of a scene opened at once, and of one that was
    /// made ready, only what it made as it started. Returns the frame since which the programs in use are the scene's own.
    /// </summary>
    private long Enter(Scene scene)
    {
        if (preparing is { Steps: not null, Scene: var coming } unfinished && coming == scene)
        {
            RunSteps(unfinished, TimeSpan.MaxValue);
            prepared = unfinished;
        }
        else if (prepared?.Scene != scene)
        {
            prepared = null;
            world.ForgetRehearsal();
        }
        preparing = null;
        long since = prepared?.StartFrame ?? gpu.Frame;
        // What the whole picture's passes were made ready for when the scene was, if it was ahead, still holds unless the options
        // or the window changed meanwhile.
        bool passesHold = prepared?.Scene == scene && rehearsedSamples == CanvasSamples && rehearsedPicture == PictureSize;
        if (!passesHold)
            rehearsedPicture = null;
        // Of a scene made ready ahead, only the few draws of what it made as it started are left: drawn here, they are done
        // sooner than a round trip to the helper.
        if (Rehearses(scene))
            RehearseAtOnce(scene, withScreenPasses: !passesHold, aside: !passesHold);
        LetHelperGo();
        return since;
    }

    /// <summary>How many samples the world's picture is drawn with; none but where smooth edges are asked for and to be had.</summary>
    private int CanvasSamples => Math.Min(Quality.Antialiasing, gpu.MaxSamples) is > 1 and var samples ? samples : 0;

    // Smooth edges switched on or off in the options: every program meets a target of another kind.
    private void RehearseAgain(Scene scene)
    {
        world.ForgetRehearsal();
        RehearseAtOnce(scene, withScreenPasses: true);
    }

    // The window took another size: the last pass meets parts of the picture of other kinds.
    private void RehearseFinishingAgain(Scene scene)
    {
        var drawing = SceneAssets.DrawnBy(scene);
        var preparation = new Preparation(scene);
        rehearsedPicture = PictureSize;
        Begin(preparation, finishing.PlanRehearsal(drawing.Effects, PicturesFinished(drawing)));
        RunSteps(preparation, TimeSpan.MaxValue);
        LetHelperGo();
    }

    private static (int, int) PictureSize => (Viewport.Width, Viewport.Height);

    /// <summary>The sizes of the pictures that the last pass makes: the window's, and those of the monitors that the scene shows.</summary>
    private static (int, int)[] PicturesFinished(SceneDrawing drawing)
    {
        var monitors = drawing.Views.SelectMany(view => view.Materials).Select(material => material.MainTexture).OfType<RenderTarget>();
        return [PictureSize, .. monitors.Select(monitor => (monitor.Width, monitor.Height))];
    }

    // What was rehearsed already is left out.
    private void RehearseAtOnce(Scene scene, bool withScreenPasses, bool aside = true)
    {
        var preparation = new Preparation(scene);
        Begin(preparation, Plan(SceneLayout.Of(Scenery.Current), scene, withScreenPasses), aside);
        RunSteps(preparation, TimeSpan.MaxValue);
    }

    private bool MayCompileAside => CompilesAside && sideCompilingPays && SideThreads > 0;

    private void Begin(Preparation preparation, List<Action> steps, bool aside = true)
    {
        preparation.Begin(steps, aside && MayCompileAside ? StartHelper : null);
    }

    private SideCompilers StartHelper() => side ??= new SideCompilers(SideThreads, gpu.DriverName);

    // It is not needed again soon, and what it holds goes when it ends.
    private void LetHelperGo()
    {
        side?.Dispose();
        side = null;
    }

    /// <summary>
    /// What the rehearsal of a scene draws, step by step. The empty scene that a run starts in has nothing to rehearse. The passes over
    /// the whole picture hang only on the scene's effects, the window and smooth edges, so a scene made ready ahead leaves them out as
    /// it starts; what it makes then may bring new kinds of thing and of picture.
    /// </summary>
    private List<Action> Plan(SceneLayout layout, Scene scene, bool withScreenPasses = true)
    {
        int samples = rehearsedSamples = CanvasSamples;
        var drawing = SceneAssets.DrawnBy(scene);
        if (drawing.Views.Count == 0)
            return [];
        var steps = world.PlanRehearsal(layout, drawing, probe.Cube, samples);
        if (withScreenPasses)
        {
            rehearsedPicture = PictureSize;
            steps.AddRange(finishing.PlanRehearsal(drawing.Effects, PicturesFinished(drawing)));
        }
        steps.Add(() => effects.Rehearse(drawing.ImageEffects));
        if (withScreenPasses)
            steps.AddRange(passes.PlanRehearsal(samples));
        steps.AddRange(flat.PlanRehearsal());
        return steps;
    }

    /// <summary>Spends a little of the frame on the scene that is to come, once it is built.</summary>
    private void PrepareAhead()
    {
        if (preparing is not { } coming)
            return;
        if (coming.Steps is null)
        {
            // Planned only once the pictures are all on the card, since the card tells their kinds.
            if (assets.HasUploadsWaiting)
                return;
            world.ForgetRehearsal();
            coming.StartFrame = gpu.Frame;
            Begin(coming, Plan(SceneLayout.Planned(coming.Scene), coming.Scene));
        }
        RunSteps(coming, PreparationPerFrame);
        if (!coming.IsDone)
            return;
        (prepared, preparing) = (coming, null);
        gpu.ForgetProgramsUnusedSince(coming.StartFrame);
        LetHelperGo();
    }

    private void RunSteps(Preparation preparation, TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        world.ResumeRehearsal();
        gpu.Check?.IsForeseeing = true;
        while (!preparation.IsDone && Stopwatch.GetElapsedTime(start) < budget && preparation.RunNext(gpu, mayWait: budget == TimeSpan.MaxValue))
        {
        }
        gpu.Check?.IsForeseeing = false;
        world.PauseRehearsal();
        if (!preparation.IsDone)
            return;
        world.EndRehearsal();

        // Found in the store, a draw compiled aside takes a few milliseconds here; compiled again, a tenth of a second and more. A
        // step draws more than what it brought that is new, so only a preparation with many such draws tells.
        const int enoughToTell = 20;
        if (preparation.CompiledAside >= enoughToTell && preparation.DrawingTime > preparation.CompiledAside * TimeSpan.FromMilliseconds(50))
        {
            sideCompilingPays = false;
            Log.Warning("The driver does not keep what it compiles, so the graphics are prepared on one core.");
        }
    }

    /// <summary>
    /// A rehearsal of a scene, run a step at a time. With side compilers, the steps are run twice: first with each draw handed to
    /// them rather than made, and once they have compiled all, those that brought a new state again with the draws made, which then
    /// find their programs ready.
    /// </summary>
    private sealed class Preparation(Scene scene)
    {
        // Of the time a preparation takes, the part that is its own drawing, once the side compilers have done theirs.
        private const float DrawingShare = 0.1f;

        private readonly HashSet<string> given = [];

        // The steps that drew in a state not yet drawn here; the others are left out when the draws are made.
        private readonly HashSet<int> bringingNew = [];
        private Func<SideCompilers>? makeCompilers;
        private SideCompilers? aside;
        private bool isForeseen;
        private int next;

        public Scene Scene { get; } = scene;

        /// <summary>Planned once the scene is built and its assets made; until then it has not begun.</summary>
        public List<Action>? Steps { get; private set; }

        public long StartFrame { get; set; }

        public bool IsDone => Steps is not null && isForeseen && next == Steps.Count;

        // Whether the steps were first run with their draws handed to the side compilers.
        private bool WasForeseen => makeCompilers is not null;

        /// <summary>How many draws the side compilers were given.</summary>
        public int CompiledAside => given.Count;

        /// <summary>How long the steps took to run with their draws made.</summary>
        public TimeSpan DrawingTime { get; private set; }

        public float Share
        {
            get
            {
                if (Steps is null)
                    return 0;
                if (Steps.Count == 0)
                    return 1;
                float drawn = (float)next / Steps.Count;
                if (!isForeseen)
                    return 0;
                if (given.Count == 0)
                    return drawn;
                return aside is null ? 1 - DrawingShare + DrawingShare * drawn : (1 - DrawingShare) * aside.Done / aside.Given;
            }
        }

        /// <param name="compilers">What compiles the draws aside, made once a draw is met that has not been rehearsed here yet.</param>
        public void Begin(List<Action> steps, Func<SideCompilers>? compilers)
        {
            (Steps, makeCompilers, isForeseen) = (steps, compilers, compilers is null || steps.Count == 0);
        }

        /// <summary>Runs the next step, unless it would have to wait for the side compilers and may not.</summary>
        public bool RunNext(Gpu gpu, bool mayWait)
        {
            if (!isForeseen)
            {
                gpu.Foresee = state => Give(gpu, state);
                try
                {
                    Steps![next++]();
                }
                finally
                {
                    gpu.Foresee = null;
                }
                if (next == Steps.Count)
                {
                    (isForeseen, next) = (true, 0);
                    aside?.EndGiving();
                }
                return true;
            }
            if (aside is { IsIdle: false })
            {
                if (!mayWait)
                    return false;
                aside.WaitUntilIdle();
            }
            aside = null;
            if (WasForeseen && !bringingNew.Contains(next))
            {
                next++;
                return true;
            }
            long start = Stopwatch.GetTimestamp();
            gpu.IsRehearsing = true;
            try
            {
                Steps![next++]();
            }
            finally
            {
                gpu.IsRehearsing = false;
            }
            DrawingTime += Stopwatch.GetElapsedTime(start);
            return true;
        }

        private void Give(Gpu gpu, DrawState state)
        {
            if (gpu.HasRehearsed(state) || !given.Add(state.Key))
                return;
            bringingNew.Add(next - 1);
            aside ??= makeCompilers!();
            aside.Give(state);
        }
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
        int samples = CanvasSamples;
        var lit = Surface.Fit(gpu.Gl, ref scene, shape);
        var canvas = samples > 0 ? Surface.Fit(gpu.Gl, ref multisampled, shape with { Samples = samples }) : lit;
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
