/*
 * Four scripts photograph the open-air scenes. Two build a set inside a bare TestRun and the
 * courtyard pair opens a whole scene by name. Each script holds its run in a using, so it ends
 * before the next shot starts.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The house, the moor and the courtyard.</summary>
internal sealed class OutdoorShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("outdoors.house", House),
        new("outdoors.moor", Grounds),
        new("outdoors.day", photo => Yard(photo, SceneNames.CourtyardByDay)),
        new("outdoors.night", photo => Yard(photo, SceneNames.CourtyardByNight)),
    ];

    private static void House(Photographer photo)
    {
        using var run = new TestRun();
        run.Open(() => Exterior.Build().Owner.Add(new PostVolume { Profile = Looks.World() }));
        photo.TakeAfter(run, 2);
        // The flash comes and goes, so the script waits for a bright moment and draws at once.
        run.WaitUntil(() => Search.First<Atmosphere>()!.Flash > 0.7f);
        photo.Take("lightning");
    }

    private static void Grounds(Photographer photo)
    {
        using var run = new TestRun();
        Moor moor = null!;
        run.Open(() => moor = Moor.Build(Vector3.Zero));
        foreach (var (label, z) in new[] { ("door", 2), ("graves", 7), ("gate", 28) })
        {
            var eye = moor.Ground(0, z) + Vec.Up * 1.65f;
            var camera = Photographer.Tripod(eye, (label == "graves" ? moor.Ground(9, 13) : moor.Gate) + Vec.Up, flashlight: true);
            camera.Owner.Tag = Tags.MainCamera;
            photo.TakeAfter(run, 1, label);
            // Each pass makes its own tripod, so the used one is switched off before the next
            // picture.
            camera.Owner.Active = false;
        }
    }

    private static void Yard(Photographer photo, string scene)
    {
        using var game = Play.In(scene);
        photo.TakeAfter(game, 0.5f);
    }
}
