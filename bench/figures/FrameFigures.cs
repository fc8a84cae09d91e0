using Sablemoor.Content;
using Sablemoor.Desktop;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The time to draw one frame at 1280x720 with the default settings.</summary>
internal sealed class FrameFigures : IFigures
{
    private const float EyeHeight = 1.65f;
    private const int Directions = 6;

    private static readonly Model Wall = new("Wall", m => m.With(Materials.PeelingPaint).At(0, 0, 2).Box(8, 6, 0.1f));

    public IEnumerable<Figure> All =>
    [
        new("frame.floor", "ms", Floor),
        .. Figures.Scenes.Select(scene => new Figure($"frame.{scene}", "ms", () => HeaviestView(scene))),
    ];

    private static Renderer Renderer => Darkroom.Renderer;

    /// <summary>The least a lit picture can cost here: one wall that fills the screen, under four lamps, tone-mapped.</summary>
    private static double Floor()
    {
        using var run = new TestRun();
        run.Open(() =>
        {
            Wall.Place(null);
            new SceneObject("Camera").Add<Camera>();
            for (int i = 0; i < 4; i++)
                new SceneObject("Lamp") { Position = new Vector3(i - 1.5f, i % 2 - 0.5f, 1) }.Add<Light>();
        });
        return FrameTime(run, samples: 41);
    }

    /// <summary>
    /// Looks all round from the start and from two corners of every room, and measures the slowest view with a flashlight on.
    /// </summary>
    private static double HeaviestView(string scene)
    {
        using var run = Play.In(scene);
        run.Seconds(1);
        run.WaitUntil(() => Search.First<CutsceneManager>() is not { IsPlaying: true }, seconds: 90);
        run.Seconds(2);
        var camera = Scenery.Current.Cameras.Where(camera => camera.Target is null).MinBy(camera => camera.Order)!;
        if (scene == SceneNames.MainMenu)
            return FrameTime(run, samples: 21);

        // Nobody comes for the player while the camera is away.
        Clock.Scale = 0;
        Photographer.AddFlashlight(camera.Owner);
        var views = Standpoints(camera.Owner.Position)
            .SelectMany(eye => Enumerable.Range(0, Directions).Select(i => (eye, yaw: 360f * i / Directions)));
        double Measure((Vector3 Eye, float Yaw) view, int samples) =>
            FrameTime(run, samples, () => (camera.Owner.Position, camera.Owner.Euler) = (view.Eye, new Vector3(5, view.Yaw, 0)));

        // One small frame each is a rough guess, so the few slowest are measured properly.
        var size = Viewport.Size;
        Viewport.Size = size / 3;
        var slowest = views.OrderByDescending(view => Measure(view, samples: 1)).Take(6).ToList();
        Viewport.Size = size;
        return slowest.Max(view => Measure(view, samples: 5));
    }

    private static IEnumerable<Vector3> Standpoints(Vector3 start)
    {
        yield return start;
        var rooms = Scenery.Current.Rooms;
        for (int room = 1; room < rooms.Count; room++)
        {
            var box = rooms.BoxOf(room);
            yield return Vector3.Lerp(box.Min, box.Max, 0.2f).WithY(box.Min.Y + EyeHeight);
            yield return Vector3.Lerp(box.Min, box.Max, 0.8f).WithY(box.Min.Y + EyeHeight);
        }
        foreach (var ground in Search.All<Terrain>())
        {
            var middle = ground.Owner.Position + ground.Size / 2;
            yield return middle.WithY(ground.HeightAt(middle) + EyeHeight);
        }
    }

    private static double FrameTime(TestRun run, int samples, Action? pose = null) => Figures.Median(warmUp: 1, samples, () =>
    {
        run.Frames();
        pose?.Invoke();
        return Figures.Milliseconds(() =>
        {
            Renderer.Draw();
            Renderer.WaitUntilDrawn();
        });
    });
}
