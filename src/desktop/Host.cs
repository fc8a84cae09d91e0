using System.Diagnostics;
using System.Runtime.InteropServices;
using Sablemoor.Content;

namespace Sablemoor.Desktop;

/// <summary>Runs the game in a window: feeds it time and devices, draws it and plays its sound.</summary>
internal sealed class Host : IDisposable
{
    private const float FrameTime = 1 / 60f;

    // Drawing in software takes its time from the same cores as loading does.
    private const float LoadingFrameTime = 1 / 20f;

    // Drawing in software costs nearly all of the frame, so a graphics card alone starts with smooth edges.
    private const int HardwareSamples = 4;

    private readonly Launch launch;
    private readonly AssetLoader assets = new();
    private readonly Runtime run;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly DeviceFeed devices;
    private readonly SoundOutput? sound;
    private readonly PosixSignalRegistration termination;
    private volatile bool terminated;

    public Host(Launch launch)
    {
        this.launch = launch;

        // Asked to end, the game ends as it does when its window is closed: what is being saved is finished first.
        termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            terminated = true;
        });
        run = StartRun();
        Game.SetUp(launch.Game);
        var firstScene = Task.Run(() => SceneDirector.Prebuild(launch.Scene));

        // A player may start the first level in the menu's first frame, so its making begins while the menu is being made.
        if (launch.Frames is null && launch.Scene == SceneNames.MainMenu)
            assets.Anticipate(Listed(SceneNames.Sanatorium), Listed(SceneNames.Loader));

        window = new GameWindow(Game.Name, launch.Size ?? (1280, 720));
        // The menu is to come as soon as it can, and nothing is played in it, so it compiles what it shows when it shows it.
        renderer = new Renderer(window.Gl, assets) { Rehearses = scene => scene.Name != SceneNames.MainMenu };
        devices = new DeviceFeed(window);
        sound = SoundOutput.Open(Mixer.Current);
        window.Describe();
        Display.SizeIsGiven = launch.Size is not null;
        Quality.Antialiasing = renderer.IsSoftware ? 0 : HardwareSamples;
        DrawNothing();
        SceneDirector.Loaded += scene => Log.Info($"Entered {scene.Name}.");
        assets.UploadUntil(firstScene);
        firstScene.GetAwaiter().GetResult()();
    }

    public int Run()
    {
        try
        {
            if (launch.Frames is { } count)
                RunCounted(count);
            else
                RunInRealTime();
        }
        catch (Exception error)
        {
            // Such as a shader that a driver refuses. Started without a terminal, the game would vanish and leave no trace.
            Log.Exception(error);
            return 1;
        }
        if (launch.Screenshot is { } path)
            renderer.ReadPicture().TrySave(path);
        return launch.Frames is not null && run.ErrorCount > 0 ? 1 : 0;
    }

    /// <summary>Runs one frame of the game on what the devices did since the last.</summary>
    public void Step(float seconds, bool mayWait = false)
    {
        devices.Poll();
        if (terminated)
            App.Quit();
        window.FollowGame(verticalSync: mayWait && Quality.VerticalSync);
        run.Step(seconds);
    }

    public void Show()
    {
        renderer.Draw();
        renderer.Present(window.PixelSize.Width, window.PixelSize.Height);
        window.Swap();
    }

    public void Dispose()
    {
        sound?.Dispose();
        devices.Dispose();
        run.Dispose();
        renderer.Dispose();
        window.Dispose();
        termination.Dispose();
    }

    private static SceneDefinition Listed(string name) => Game.Scenes.First(scene => scene.Name == name);

    /// <summary>Gets the code and the shaders of every frame compiled while the first scene is still being made.</summary>
    private void DrawNothing()
    {
        SceneDirector.Open(new SceneDefinition("", () => new SceneObject("Camera").Add(new PostVolume { Profile = Looks.World() })
            .Owner.Add<Camera>()));
        renderer.Draw();
    }

    private Runtime StartRun()
    {
        try
        {
            return new Runtime(Game.Configure(new RuntimeOptions
            {
                DataFolder = Path.GetFullPath(launch.DataFolder),
                Seed = launch.Seed,
                Lockstep = launch.Frames is not null,
                PrepareScene = assets.Prepare,
                ReadinessToShow = scene => renderer?.ReadinessToShow(scene) ?? 1,
            }));
        }
        catch (FolderInUseException)
        {
            throw new StartupException($"The data folder \"{launch.DataFolder}\" is in use by another copy of {Game.Name}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder \"{launch.DataFolder}\" cannot be written: {error.Message}");
        }
    }

    private void RunCounted(int count)
    {
        for (int frame = 0; frame < count && !run.QuitRequested; frame++)
            Frame(FrameTime, mayWait: false);
    }

    private void RunInRealTime()
    {
        Frame(FrameTime, mayWait: true);
        var clock = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        for (float seconds = FrameTime; !run.QuitRequested;)
        {
            Frame(seconds, mayWait: true);

            // Counted from when the last frame was due, or each sleep's overshoot would add up to a dropped frame.
            due += TimeSpan.FromSeconds(renderer.IsSoftware && assets.IsBusy ? LoadingFrameTime : FrameTime);
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
                Pass(spare);
            else
                due = clock.Elapsed;
            var now = clock.Elapsed;
            (seconds, last) = ((float)(now - last).TotalSeconds, now);
        }
    }

    private void Pass(TimeSpan spare)
    {
        if (assets.IsBusy)
            assets.UploadUntil(Task.Delay(spare));
        else
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
    }

    private void Frame(float seconds, bool mayWait)
    {
        Step(seconds, mayWait);
        if (!mayWait || !window.IsMinimised)
            Show();
    }
}
