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

    /// <summary>Hears every log line, on any thread. Without it, warnings and errors go to the terminal.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }
}
