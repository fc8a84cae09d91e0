using Sablemoor.Content;
using Sablemoor.Desktop;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Takes pictures of the current run. A label tells apart several pictures of one shot.</summary>
internal sealed class Photographer(Renderer renderer, string path)
{
    /// <summary>What the player sees now, with the interface.</summary>
    public void Take(string label = "")
    {
        // The first drawing wakes the monitors and settles the motion blur.
        renderer.Draw();
        renderer.Draw();
        string file = label == "" ? $"{path}.png" : $"{path}.{label}.png";
        renderer.ReadPicture().TrySave(file);
        Console.WriteLine($"{file} ({renderer.TrianglesDrawn} triangles)");
    }

    public void TakeAfter(TestRun run, float seconds, string label = "")
    {
        run.Seconds(seconds);
        Take(label);
    }

    /// <summary>The scene through a camera of our own, which can carry a flashlight, and without the interface.</summary>
    public void From(Vector3 eye, Vector3 target, string label = "", float fieldOfView = 60, bool flashlight = false)
    {
        var others = Scenery.Current.Cameras.Where(camera => camera.Target is null).ToList();
        var layers = others.MinBy(camera => camera.Order)?.CullingMask ?? LayerMask.All;
        others.ForEach(camera => camera.Enabled = false);
        var tripod = Tripod(eye, target, flashlight);
        (tripod.FieldOfView, tripod.CullingMask) = (fieldOfView, layers.Without(Layers.PlayerBody));
        var canvases = Search.All<Canvas>().Where(canvas => canvas.Enabled).ToList();
        canvases.ForEach(canvas => canvas.Enabled = false);
        Take(label);
        canvases.ForEach(canvas => canvas.Enabled = true);
        tripod.Owner.Active = false;
        others.ForEach(camera => camera.Enabled = true);
    }

    /// <summary>
    /// Frames what the callback builds, under even light. Yaw 0 shows its front, which faces +Z. The scene first runs for
    /// <paramref name="seconds"/>, so that clips and particles get going.
    /// </summary>
    public void Studio(Action<SceneObject> build, string label = "", float yaw = 30, float pitch = 15, float zoom = 1, float seconds = 0)
    {
        const float fieldOfView = 30;
        using var run = new TestRun();
        run.Open(() => build(new SceneObject("Subject")));
        run.Frames(1 + (int)(seconds * 60));
        var bounds = Scenery.Current.Views.Aggregate(Bounds.Empty, (all, view) => all.Including(Outline(view)));
        if (Scenery.Current.Views.Count == 0)
            bounds = Bounds.Around(Vec.Up * 0.5f, Vector3.One);
        LightStudio(yaw);
        float distance = MathF.Max(bounds.Size.Length() * 0.5f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) / zoom, 0.2f);
        From(bounds.Center - Rot.Euler(pitch, 180 + yaw, 0).Apply(Vec.Forward) * distance, bounds.Center, label, fieldOfView);
    }

    public static void AddFlashlight(SceneObject holder) => holder.AddChild("Flashlight", new Vector3(0.2f, -0.2f, 0.2f)).Add(new Light
    {
        Kind = LightKind.Spot,
        Intensity = 2,
        Range = 16,
        SpotAngle = 68,
        CastsShadows = true,
        Cookie = Lighting.FlashlightCookie,
    });

    public static Camera Tripod(Vector3 eye, Vector3 target, bool flashlight)
    {
        var tripod = new SceneObject("Tripod") { Position = eye, Rotation = Rot.Look(target - eye) };
        tripod.Add(new PostVolume { Profile = Looks.World() });
        if (flashlight)
            AddFlashlight(tripod);
        return tripod.Add<Camera>();
    }

    private static Bounds Outline(MeshView view) =>
        view is SkinnedMeshView skinned ? view.Bounds.Expanded(-0.6f * skinned.Margin) : view.Bounds;

    private static void LightStudio(float yaw)
    {
        var backdrop = Color.Hex(0x30343A);
        var lamp = new SceneObject("Studio light") { Euler = new Vector3(38, 215 + yaw, 0) };
        lamp.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF0DC), Intensity = 1.5f, CastsShadows = true });
        lamp.Add(new Atmosphere
        {
            AmbientAbove = Color.Hex(0x98A0B0),
            AmbientBelow = Color.Hex(0x605A55),
            FogColor = backdrop,
            SkyColor = backdrop,
            CloudCover = 0,
            FogDensity = 0,
        });
        Quality.ShadowDistance = 8;
    }
}
