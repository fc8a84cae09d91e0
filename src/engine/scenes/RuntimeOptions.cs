namespace Vantor.Engine.Scenes;

public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    /// <summary>It need not exist yet.</summary>
    public string DocumentsFolder { get; init; } =
        Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments, Environment.SpecialFolderOption.DoNotVerify);

    public string ProductName { get; init; } = "Game";
    public int Seed { get; init; }

    /// <summary>The scenes that can be loaded; a scene's index is its place here.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Each frame first waits for the background work under way, which makes a run repeatable.</summary>
    public bool Lockstep { get; init; }

    /// <summary>
    /// Called with each newly built scene before it goes live, on the thread that built it. The place to make its assets.
    /// </summary>
    public Action<Scene>? PrepareScene { get; init; }

    /// <summary>
    /// How far the host has got, from 0 to 1, in making ready to show a built scene that was loaded in the background. Asked on the
    /// main thread once a frame; the scene goes live only at 1. The host does that work in the frames it draws meanwhile.
    /// </summary>
    public Func<Scene, float>? ReadinessToShow { get; init; }

    /// <summary>Hears every log line, on any thread. Without it, warnings and errors go to the terminal.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }
}
