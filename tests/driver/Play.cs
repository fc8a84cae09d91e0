using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>The real game without a window, and a scripted player who acts on it through input devices alone.</summary>
public sealed partial class Play : TestRun
{
    private Scene? settledIn;

    private Play(string? dataFolder, int seed, GameOptions? options, Func<RuntimeOptions, RuntimeOptions>? configure)
        : base(dataFolder, seed, host => configure is null ? Game.Configure(host) : configure(Game.Configure(host))) =>
        Game.SetUp(options ?? new GameOptions { Advertisements = false });

    /// <summary>Plays a game that is already running under another host.</summary>
    public Play(Runtime hosted, Action<float> step)
        : base(hosted, step) => Settle();

    public Controller Controller { get; set; } = new KeysAndMouse();

    /// <summary>The keys and the mouse, which are there whatever is in the hands.</summary>
    private KeysAndMouse Desk => Controller as KeysAndMouse ?? new KeysAndMouse();

    /// <summary>Starts the game in one of its scenes. Unless options say otherwise, there are no advertisements.</summary>
    public static Play In(
        string scene, string? dataFolder = null, int seed = 1, GameOptions? options = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null) =>
        new Play(dataFolder, seed, options, configure).Start(scene);

    /// <summary>Starts the game in a scene made for the occasion. It is added as "Test", so that it can be saved and loaded.</summary>
    public static Play In(Action build, string? dataFolder = null, int seed = 1, GameOptions? options = null) =>
        In("Test", dataFolder, seed, options, host => host with { Scenes = [.. host.Scenes, new("Test", build)] });

    /// <summary>An object by name or by the end of its path. An active one is preferred.</summary>
    public SceneObject this[string name] =>
        Search.Named(name) ?? Search.Named(name, includeInactive: true) ?? throw new InvalidOperationException($"There is no \"{name}\".");

    public T Find<T>() where T : class =>
        Search.First<T>() ?? Search.First<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Waits until a scene is loaded and has settled.</summary>
    public void WaitForScene(string name, float seconds = 30)
    {
        WaitUntil(() => SceneDirector.Active.Name == name, seconds, $"the scene {name}");
        Settle();
    }

    /// <summary>Waits out the loading screen and the fade into a level.</summary>
    public void Arrive(string level)
    {
        // A quick loading screen may be over already.
        WaitUntil(() => SceneDirector.Active != settledIn, 30);
        WaitForScene(level);
        WaitUntil(() => Saves.fadeControl!.IsFadedOut);
    }

    /// <summary>From now on, lets each advertisement run to its end with the hands kept still.</summary>
    public void SitThroughAdvertisements() => Stepped += () =>
    {
        while (Runtime.Interlude is not null)
            Runtime.Step(FrameTime);
    };

    /// <summary>Plugs a gamepad in and makes it the game's device, as the options would.</summary>
    public void UseGamepad()
    {
        Controller = new PadController();
        Settle();
        InputHandler.MaskInputByDevice(InputHandler.Device.XboxGamepad);
        InputHandler.SendInputUpdateEvent();
        Frames(2);
    }

    public void Press(Verb verb, float seconds = 0) => Hold(down => Controller.Set(verb, down), seconds);

    public void Press(Key key, float seconds = 0) => Hold(down => Desk.SetKey(key, down), seconds);

    public void Press(MouseButton button, float seconds = 0) => Hold(down => Desk.SetButton(button, down), seconds);

    public void Press(PadButton button, float seconds = 0) => Hold(down => Devices.Gamepad!.Set(button, down), seconds);

    /// <summary>Keeps a button down during other steps.</summary>
    public void Holding(Verb verb, Action steps)
    {
        Controller.Set(verb, true);
        Frames(2);
        steps();
        Controller.Set(verb, false);
        Frames(2);
    }

    private void Hold(Action<bool> set, float seconds)
    {
        set(true);
        Frames(2);
        Seconds(seconds);
        set(false);
        Frames(2);
    }

    private Play Start(string scene)
    {
        SceneDirector.Open(scene);
        Settle();
        return this;
    }

    // Devices are detected, files read and saves restored over a scene's first frames.
    private void Settle()
    {
        settledIn = SceneDirector.Active;
        Frames(12);
    }
}
