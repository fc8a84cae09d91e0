/*
 * Finds the groups of figures by reflection and prints those whose name starts with the given
 * prefix. Measuring happens inside the print loop, one figure at a time, so a figure that is
 * passed over costs nothing. The groups build their measurements from Median and Milliseconds.
 */
using System.Diagnostics;
using System.Globalization;
using Sablemoor.Content;

namespace Sablemoor.Bench;

/// <summary>Prints the figures, and holds what their groups share.</summary>
internal static class Figures
{
    /// <summary>The loading screen is left out: it needs a level to load.</summary>
    public static IEnumerable<string> Scenes => Game.Scenes.Select(scene => scene.Name).Where(name => name != SceneNames.Loader);

    public static void Print(string prefix)
    {
        foreach (var figure in Discover<IFigures>().SelectMany(group => group.All))
        {
            if (figure.Name.StartsWith(prefix, StringComparison.Ordinal))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name} {figure.Measure():0.###} {figure.Unit}"));
        }
    }

    /// <summary>
    /// Sorted by type name to keep the report's order steady. Each type found needs a constructor
    /// without parameters.
    /// </summary>
    public static IEnumerable<T> Discover<T>() =>
        typeof(Figures).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    public static double Median(int warmUp, int samples, Func<double> sample)
    {
        for (int i = 0; i < warmUp; i++)
            sample();
        // For 300 samples this is element 150, the upper of the middle two. At least one sample is
        // needed.
        return Enumerable.Range(0, samples).Select(_ => sample()).Order().ElementAt(samples / 2);
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
