/*
 * Plays the courtyard and probes the moor. The courtyard test drives a single running game through
 * keys, mouse and touch, so each step starts from the state the one before it left, up to the
 * request to quit. The moor test builds the land directly and asks it for ground textures and ray
 * hits.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class OutdoorTests
{
    [Fact]
    public void The_courtyard_is_walked_and_its_keys_switch_the_sun_the_sky_and_the_game_off()
    {
        using var game = Play.In(SceneNames.CourtyardByDay);
        var start = game["Walker"].Position;
        game.Press(Key.W, seconds: 0.5f);
        Assert.InRange(Vector3.Distance(start, game["Walker"].Position), 0.5f, 2);

        // The bell is projected to the screen only now, after the walk; a view that moved between
        // here and the click could make the click miss.
        var bell = Camera.Main!.WorldToScreen(Play.MiddleOf(game["Bell"]));
        Devices.MoveMouse(bell.AsVector2(), Vector2.Zero);
        game.Press(MouseButton.Left);
        Assert.Contains("Mouse Down!!!", game.Logged(LogLevel.Info));
        game.Click("Bind touch");
        Assert.Single(game.Find<InteractNew>().useAction.Bindings);

        // Touch 0 goes right by 12 at a time, held down for steps 0 to 9 and released at step 10.
        // Frames runs in the iterator, so the game sees each position before the next is set.
        for (int step = 0; step <= 10; step++, game.Frames())
            Devices.SetTouch(0, Viewport.Size / 2 + Vector2.UnitX * 12 * step, down: step < 10);
        Assert.InRange(game["Head"].LocalEuler.Y, 8.5f, 10.5f);

        game.Press(Key.F);
        Assert.Equal((false, 1), (game.Find<UIKeys>().sunlight.Enabled, game.Find<ReflectionProbe>().Requests));
        game.Press(Key.Digit2);
        game.WaitForScene(SceneNames.CourtyardByNight);
        game.Press(Key.Space, seconds: 0.2f);
        Assert.Single(game.Logged(LogLevel.Info), "Action Jump is pressed once!");
        game.Click("Write test file");
        Assert.Contains(SceneNames.CourtyardByNight, File.ReadAllText(Path.Combine(game.DataFolder, "Data", "Courtyard.json")));
        game.Press(Key.Escape);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_moor_has_three_kinds_of_ground_and_no_way_out_but_the_gate()
    {
        using var run = new TestRun();
        Moor moor = null!;
        // The moor stands away from the origin, so a lookup that mixed up local and world
        // positions would tend to find the wrong ground.
        run.Open(() => moor = Moor.Build(new Vector3(40, -6, 12)));
        foreach (var (x, z, ground) in new[] { (0, 1, Materials.Rock), (0, 19, Materials.Mud), (-6, 36, Materials.Grass) })
            Assert.Same(ground.MainTexture, Utilities.TerrainPosToTex(moor.Land.Terrain, moor.Ground(x, z)));

        Assert.NotNull(Utilities.TerrainPosToTex(moor.Land.Terrain, new Vector3(-900, 0, 900)));
        // One ray per degree over 281 headings, each of which must hit something within 32 units.
        // The 79 headings from 141 to 219 are not tried.
        for (int yaw = -140; yaw <= 140; yaw++)
            Assert.True(Cast.Ray(moor.Ground(0, Moor.GateDistance - 7) + Vec.Up * 2.5f, Rot.Euler(0, yaw, 0).Apply(Vec.Forward), out _, 32),
                $"A gap at {yaw} degrees");
    }
}
