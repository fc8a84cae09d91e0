using Sablemoor.Desktop;

namespace Sablemoor.Bench;

/// <summary>A named script that starts a run, poses or plays it, and takes one or more pictures.</summary>
internal sealed record Shot(string Name, Action<Photographer> Script);

/// <summary>A group of shots. Every implementation in this program is part of the tour.</summary>
internal interface IShots
{
    IEnumerable<Shot> All { get; }
}

/// <summary>Draws the shots into PNG files without a window, for looking over the game.</summary>
internal static class Tour
{
    public static int Take(string folder, string prefix)
    {
        int failures = 0;
        foreach (var shot in Figures.Discover<IShots>().SelectMany(group => group.All))
        {
            if (!shot.Name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            try
            {
                shot.Script(new Photographer(Darkroom.Renderer, Path.Combine(folder, shot.Name)));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
                failures++;
            }
        }
        return failures > 0 ? 1 : 0;
    }
}

/// <summary>The program's one off-screen renderer.</summary>
internal static class Darkroom
{
    private static readonly Lazy<Renderer> Shared = new(() => new Renderer(GlWindow.OffScreen().Gl));

    public static Renderer Renderer => Shared.Value;
}
