using Sablemoor.Content;

namespace Sablemoor.Desktop;

/// <summary>What the command line asks for. A size is only present when it was given, and then holds over the stored settings.</summary>
internal sealed record Launch(
    string Scene, string DataFolder, (int Width, int Height)? Size, int Seed, int? Frames, string? Screenshot, GameOptions Game);
