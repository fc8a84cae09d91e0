/*
 * Times a whole bake of the navigation mesh, and path searches between random points around the
 * moor.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>On the largest level: chapter two with its moor.</summary>
internal sealed class NavigationFigures : IFigures
{
    public IEnumerable<Figure> All => [new("nav.bake", "ms", Bake), new("nav.path", "us", Path)];

    private static double Bake()
    {
        using var game = Play.In(SceneNames.Cellars);
        return Figures.Median(0, 5, () => Figures.Milliseconds(NavMesh.Bake));
    }

    private static double Path()
    {
        using var game = Play.In(SceneNames.Cellars);
        var (grounds, path, random) = (game["Moor"].Position + Vec.Up, new NavPath(), new Random(1));
        // Up to 16 to either side of the point above the moor's position, and 4 to 36 along Z.
        Vector3 Anywhere() => grounds + new Vector3((random.NextSingle() - 0.5f) * 32, 0, 4 + (random.NextSingle() * 32));
        var trips = Enumerable.Range(0, 1000).Select(_ => (From: Anywhere(), To: Anywhere())).ToList();
        // A thousand searches in 25 ms are 25 us each, so the milliseconds need no conversion.
        return Figures.Median(10, 9, () => Figures.Milliseconds(() => trips.ForEach(trip => NavMesh.FindPath(trip.From, trip.To, path))));
    }
}
