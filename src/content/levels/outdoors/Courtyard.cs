/*
 * Builds a walled yard with a fountain, lamps and a bell, and puts a first-person walker in it.
 * ByDay and ByNight are the ways in: each makes its light and sky first, then hands the light to
 * Build, which needs it for the keys that switch between sun and moon. Build places the scenery
 * under one root, then adds the bell's interaction, the help strip with its two buttons, and the
 * walker with the camera.
 */
namespace Sablemoor.Content;

/// <summary>One small yard under two skies, where the demo and test components can be tried.</summary>
public static class Courtyard
{
    /// <summary>
    /// Distance from the middle to each wall, so the yard is 14 across.
    /// </summary>
    private const float Half = 7;
    private const float WallHeight = 3.2f;

    private static readonly Material Polished = new() { Name = "Polished", Color = Color.Hex(0xD8D4C8), Metallic = 1, Roughness = 0.12f };

    private static readonly Model Yard = new("Yard", m =>
    {
        // The extra 1 carries the cobbles half a unit past each wall line, so no gap shows at the
        // foot of the walls.
        m.With(Materials.Cobbles).At(0, -0.3f, 0).Block(2 * Half + 1, 0.3f, 2 * Half + 1, 0).Solid(2 * Half + 1, 0.3f, 2 * Half + 1);
        foreach (var side in m.Around(4))
            Arcade(side.At(0, 0, -Half));
    });

    private static readonly Model Fountain = new("Fountain", m =>
    {
        // Collision is two plain boxes, one for the basin and one for the column, so it only
        // roughly follows the round stone.
        var stone = m.With(Materials.Concrete).Sides(16).Solid(2.9f, 0.5f, 2.9f).Solid(0.6f, 2, 0.6f);
        // Points are (radius, height) spun round the upright axis: up the outside, over the rim at
        // 0.54, then down to the basin's floor at 0.1.
        stone.Lathe((1.7f, 0), (1.7f, 0.1f), (1.58f, 0.14f), (1.58f, 0.42f), (1.68f, 0.46f),
            (1.68f, 0.54f), (1.4f, 0.54f), (1.36f, 0.1f), (0, 0.1f));
        stone.Lathe((0.4f, 0.1f), (0.36f, 0.5f), (0.16f, 0.65f), (0.22f, 0.9f), (0.12f, 1.1f), (0.3f, 1.22f), (0, 1.24f));
        // With its centre at 1.6 and a radius of 0.4, the ball's underside is at 1.2, just inside
        // the cup's rim at 1.22.
        m.With(Polished).Sides(28).At(0, 1.6f, 0).Sphere(0.4f);
    });

    private static readonly Model Bell = new("Bell", m =>
    {
        m.With(Materials.Iron).Pipe(0.02f, 0.1f, new(0, 0.5f, -0.45f), new(0, 0.5f, 0), new(0, 0.3f, 0));
        m.With(Materials.Brass).Lathe((0, 0.03f), (0.2f, 0), (0.14f, 0.08f), (0.11f, 0.25f), (0.06f, 0.32f), (0, 0.33f));
    });

    public static void ByDay()
    {
        // Daylight is the moon's light made stronger and recoloured. Its Atmosphere's colours,
        // clouds and fog must be set as well, or the night's values would stay under a bright sun.
        var sun = Lighting.Moon(yaw: 55, pitch: 42, intensity: 2.2f);
        var air = sun.Require<Atmosphere>();
        sun.Color = Color.Hex(0xFFF0D8);
        (air.AmbientAbove, air.AmbientBelow) = (Color.Hex(0xA4B4CC), Color.Hex(0x847C70));
        (air.SkyColor, air.CloudColor, air.CloudCover) = (Color.Hex(0x6C94C8), Color.Hex(0xE8E8EC), 0.47f);
        (air.FogColor, air.FogDensity) = (Color.Hex(0xB4C0CC), 0.006f);
        Build(sun, lampsLit: false, wind: 0.35f);
    }

    public static void ByNight()
    {
        var moon = Lighting.Moon(yaw: 170, pitch: 27);
        moon.Require<Atmosphere>().CloudCover = 0.45f;
        Build(moon, lampsLit: true, wind: 0.6f);
    }

    private static void Build(Light sky, bool lampsLit, float wind)
    {
        var root = new SceneObject("Courtyard");
        Yard.PlaceSolid(root);
        Fountain.PlaceSolid(root);
        // The yard is walled but open above: wind over the arcades, and the basin's water close by.
        root.LoopEverywhere(Sounds.Wind, wind);
        root.AddChild("Basin water", Vec.Up * 0.45f).Loop(Sounds.WaterLapping, volume: 0.8f, reach: 10).MinDistance = 1.5f;
        // Two square sheets, one turned 45 degrees, fill the round basin better than one. The turn
        // also lifts the second by 45 * 0.0001 = 0.0045, which keeps the two surfaces from
        // flickering through each other.
        foreach (int turn in (int[])[0, 45])
            Effects.Water(new SceneObject("Basin", root) { LocalPosition = Vec.Up * (0.4f + turn * 1e-4f), LocalEuler = Vec.Up * turn },
                new Vector2(2.3f));
        // The index picks the tree model. The first tree stands inside the yard; the other two are
        // beyond the walls, at x = -10 and z = 12.
        foreach (var (index, place) in new Vector3[] { new(4.6f, 0, 4.4f), new(-10, 0, 9), new(3, 0, 12) }.Index())
            MoorModels.DeadTree(index).PlaceSolid(root, place);
        foreach (var place in (Vector3[])[new(-4.5f, 0, 4.5f), new(4.5f, 0, -3.5f)])
        {
            var post = MoorModels.LampPost.PlaceSolid(root, place);
            if (lampsLit)
                Moor.Kindle(post, range: 9);
            else
                post.Require<MeshView>().Materials = [Materials.Iron, Materials.Porcelain];
        }
        Dress(root);
        // Sits at the centre of the fountain's polished ball, the surface that shows its
        // reflections best.
        var probe = root.AddChild("Probe", Vec.Up * 1.6f).Add<ReflectionProbe>();
        root.Add(new UIKeys { sunlight = sky, probes = [probe] });
        var bell = Bell.Place(root, new Vector3(0, 1.5f, Half - 0.7f), new Vector3(0, 180, 0), solid: true);
        // Add returns the component, which AddHelp needs for its touch button.
        AddHelp(bell.Add(new InteractNew { useAction = new InputAction("Use", ActionType.Button) }));
        AddWalker();
    }

    private static void Dress(SceneObject root)
    {
        HouseModels.Front.Place(root, new Vector3(3, 0, 42), Vec.Up * 180);
        HouseModels.Body.Place(root, new Vector3(3, 0, 42), Vec.Up * 180);
        foreach (var (x, z, yaw) in new[] { (-2.8f, 6.2f, 180), (2.8f, 6.2f, 180), (6.2f, 0, -90), (-6.2f, 0, 90) })
            Furniture.Bench.Place(root, new Vector3(x, 0, z), Vec.Up * yaw, solid: true);
        Furniture.Wheelchair.Place(root, new Vector3(3.3f, 0, 1.2f), Vec.Up * -115, solid: true);
        Furniture.Barrel.Place(root, new Vector3(-6, 0, 6), solid: true);
        Joinery.ShutDoor.Place(root, new Vector3(0, 0, 0.2f - Half));

        // The fixed seed gives the same grass on each run. Every call draws two numbers, x and
        // then depth, so another draw in between would shift all the tufts after it.
        var random = new Random(4);
        // i % 4 deals the tufts out to the four walls in turn, in a strip from 6.1 to 6.5 from the
        // middle, just short of the wall line at 7.
        Vector3 AlongWalls(int i) =>
            Rot.Euler(0, i % 4 * 90, 0).Apply(new Vector3(random.NextSingle() * 13 - 6.5f, 0, 6.5f - random.NextSingle() * 0.4f));
        Undergrowth.Tussocks(root, [.. Enumerable.Range(0, 70).Select(AlongWalls)]);
        // A ring of radius 1 around the tree inside the yard. Seven steps of one radian nearly
        // close the circle of 6.28.
        Undergrowth.Heather(root, [.. Enumerable.Range(0, 7).Select(i => new Vector3(4.6f + MathF.Sin(i), 0, 4.4f + MathF.Cos(i)))]);
    }

    private static void AddHelp(InteractNew bell)
    {
        const string keys = "F  sun or moon        1  day        2  night        Space  jump        Escape  quit";
        var canvas = Ui.NewCanvas("Help");
        canvas.AddPicture("Strip", Theme.Ink.WithAlpha(0.8f)).Across(Anchor.Bottom, 0, Theme.Margin + Theme.RowHeight);
        canvas.AddText(keys, Theme.Prompt).At(Vector2.Zero, Theme.Margin, Theme.Margin / 2, 1200, Theme.RowHeight);
        canvas.AddButton("Bind touch", bell.IsPressedButton).At(Vector2.UnitX, -Theme.Margin, Theme.Margin / 2, 240, Theme.RowHeight);
        // AddSamples runs here, while the yard is being built, and the button keeps the action it
        // returns. The offset clears the first button's width of 240 and a gap.
        canvas.AddButton("Write test file", AddSamples())
            .At(Vector2.UnitX, -Theme.Margin - 240 - Theme.Gap, Theme.Margin / 2, 280, Theme.RowHeight);
    }

    /// <summary>Logs each jump through the input handler. Returns a call that writes a small JSON file.</summary>
    private static Action AddSamples()
    {
        var holder = new SceneObject("Samples");
        CoreServices.AddTo(holder);
        holder.Add(new InputSystemExample { ActionName = "Jump", isButton = true, pressOnce = true });
        var file = holder.Add(new JsonHandler { JsonFilename = "Courtyard", debugMode = true });
        return () =>
        {
            // Emptied first, so that a second press does not add to the entries of the one before.
            file.ClearArray();
            file.Add("scene", SceneTool.GetCurrentScene());
            file.SerializeJsonData();
        };
    }

    private static void AddWalker()
    {
        // Half of the body's height of 1.8 is 0.9, so at 0.95 the walker starts just clear of the
        // cobbles.
        var walker = new SceneObject("Walker") { Position = new Vector3(-1.5f, 0.95f, -5.2f), Euler = Vec.Up * 14, Layer = Layers.Player };
        walker.Add(new CharacterBody { Height = 1.8f, Radius = 0.35f });
        walker.Add(new FPController { speed = 3, mouseSensitivity = 2, jumpSpeed = 4 });

        // The walker writes the camera's own rotation in every frame, so a finger turns the head above it.
        var head = walker.AddChild("Head", Vec.Up * 0.72f);
        head.Add<CameraMovement>();
        var eye = head.AddChild("Camera");
        eye.Tag = Tags.MainCamera;
        eye.Add<Camera>();
        eye.Add<SoundListener>();
        eye.Add(new PostVolume { Profile = Looks.World() });
    }

    private static void Arcade(Shaper wall)
    {
        // Collision rises to 6, well above the 3.2 of brick, so the wall can't be climbed over.
        // Its depth of 0.9 reaches 0.45 forward, to the face of the arches at 0.32 + 0.13.
        wall.With(Materials.Brick).Block(2 * Half, WallHeight, 0.4f, 0).Solid(2 * Half, 6, 0.9f);
        wall.With(Materials.Concrete).At(0, WallHeight, 0.1f).Block(2 * Half + 0.6f, 0.16f, 0.95f);
        // Five bays of 2.8 fill the wall's 14 exactly, and each is drawn as two mirrored halves of
        // 1.4.
        foreach (var bay in wall.With(Materials.Stone).At(0, 0, 0.32f).Row(5, 2 * Half / 5))
        {
            if (bay.Vary(0, 1) < 0.6f)
                bay.With(Foliage.Ivy, 0x54683C).At(bay.Vary(-0.4f, 0.4f), 1.3f, -0.09f).Scale(bay.Pick(-1, 1), 1, 1).Card(2.6f, 2.6f);
            foreach (var half in bay.BothSides())
            {
                // Half an arch: the pier runs from 1.08 to 1.4, and the curve climbs from 1.9 at
                // the pier to 2.8 in the middle. The block below tops out at 1.78 + 0.12 = 1.9,
                // where the curve begins.
                half.Extrude(0.26f, (1.4f, 0), (1.4f, WallHeight), (0, WallHeight), (0, 2.8f),
                    (0.45f, 2.7f), (0.85f, 2.4f), (1.08f, 1.9f), (1.08f, 0));
                half.With(Materials.Concrete).At(1.22f, 1.78f, 0).Block(0.36f, 0.12f, 0.36f);
            }
        }
    }
}
