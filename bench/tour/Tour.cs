/*
 * Runs each discovered shot whose name starts with the prefix, and returns 1 if any of them
 * failed, otherwise 0.
 */
namespace Sablemoor.Bench;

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
                // A failing shot is reported and counted, and the tour goes on with the next one.
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
                failures++;
            }
        }
        return failures > 0 ? 1 : 0;
    }
}
