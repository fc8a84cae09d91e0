namespace Sablemoor.Content;

/// <summary>What a host can change about the game.</summary>
public sealed record GameOptions
{
    /// <summary>The address of a hosted back-end. Without one, the embedded store is used.</summary>
    public Uri? Backend { get; init; }
    public bool Advertisements { get; init; } = true;

    /// <summary>With a key, saves are encrypted. See <see cref="Storage.ProblemWith"/>.</summary>
    public string? SaveKey { internal get; init; }
}
