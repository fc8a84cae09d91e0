/*
 * Draws small scenes off screen with Easel and judges the light by the brightness or colour at
 * chosen points of the world. A test builds its scene in the callback, which also fills the
 * captured locals, then takes readings, changes a lamp, a door, a thing or the camera, and reads
 * again. Each reading steps the run and draws a new picture, so the order of changes and readings
 * matters. Easel.Draw also fails on anything the renderer did not foresee, and some tests rest on
 * that check alone.
 */
using static Sablemoor.Tests.Easel;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public sealed class LightingTests
{
    [PictureTheory]
    [InlineData(LightKind.Spot)]
    [InlineData(LightKind.Directional)]
    public void A_shadow_falls_behind_a_thing_follows_it_and_ends_at_the_shadow_distance(LightKind kind)
    {
        // The light at (6, 0, 2) looks along (-1, 0, 1), so its middle ray passes the blocker at
        // (2, 0, 6) and meets the wall at (0, 0, 8), the point that is read. That holds for the
        // spot and the directional light alike.
        MeshView blocker = null!;
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 8), 20, 12);
            blocker = Card(new Vector3(2, 0, 6), 1, 1);
            new SceneObject("Light") { Position = new Vector3(6, 0, 2), Euler = new Vector3(0, -45, 0) }
                .Add(new Light { Kind = kind, Range = 25, SpotAngle = 80, CastsShadows = true });
        });
        float shadowed = easel.BrightnessAt(0, 0, 8);
        // The blocker ends at y = 0.5. The spot's ray to this higher point passes it at y = 1, and
        // the directional one at 1.5, so both clear it.
        Assert.True(easel.BrightnessAt(0, 1.5f, 8) > shadowed + 40);

        // Raised, the blocker spans y from 1 to 2 and leaves the ray at y = 0 free.
        blocker.Owner.Position += Vec.Up * 1.5f;
        Assert.True(easel.BrightnessAt(0, 0, 8) > shadowed + 40);

        blocker.Owner.Position -= Vec.Up * 1.5f;
        Assert.Equal(shadowed, easel.BrightnessAt(0, 0, 8), tolerance: 2);
        // The blocker is back in place, so only the distance can remove the shadow: the wall point
        // is 8 from the camera, well past 3.
        Quality.ShadowDistance = 3;
        Assert.True(easel.BrightnessAt(0, 0, 8) > shadowed + 40);
    }

    [PictureFact]
    public void A_lamp_next_door_shines_through_an_open_doorway_but_not_through_the_wall_or_a_shut_door()
    {
        // No wall is modelled, so the rooms and the portal alone must hold the light back. One
        // room ends at z = 6, the next begins at 6.3, and the doorway stands between them at 6.15,
        // with the lamp beyond it at z = 8.
        Light lamp = null!;
        SceneObject door = null!;
        using var easel = new Easel(() =>
        {
            Floor();
            new SceneObject("Here").Add(new RoomVolume { Center = new Vector3(0, 0.5f, 2), Size = new Vector3(10, 3, 8) });
            new SceneObject("There").Add(new RoomVolume { Center = new Vector3(0, 0.5f, 9.3f), Size = new Vector3(10, 3, 6) });
            door = new SceneObject("Door");
            new SceneObject("Doorway") { Position = new Vector3(0, 0, 6.15f) }.Add(new Portal { Door = door });
            lamp = new SceneObject("Lamp")
            {
                Position = new Vector3(0, 0.8f,
                8)
            }.Add(new Light { Range = 12, Intensity = 2, Enabled = false });
        });
        // Both points are on the floor of the near room, read with the lamp off as the measure of
        // darkness. The first lies straight before the doorway. The lamp's line to the second
        // crosses z = 6.15 at x = 1.85, beside the opening.
        float darkAhead = easel.BrightnessAt(0, -1, 5), darkAside = easel.BrightnessAt(3, -1, 5);

        lamp.Enabled = true;
        Assert.Equal(darkAhead, easel.BrightnessAt(0, -1, 5), tolerance: 1);

        // An unturned door counts as shut. Turned by 80 degrees it lets the lamp reach the point
        // ahead, while the one aside must stay dark.
        door.Euler = new Vector3(0, 80, 0);
        Assert.True(easel.BrightnessAt(0, -1, 5) > darkAhead + 40);
        Assert.Equal(darkAside, easel.BrightnessAt(3, -1, 5), tolerance: 1);
    }

    // Five spots down to one take each of the shader's forms for shaped lamps in turn. The weakest goes out first, so that a lamp
    // left over from the frame before would show.
    [PictureFact]
    public void Every_spot_lights_its_own_patch_of_a_wall_and_one_put_out_leaves_nothing_behind()
    {
        var spots = new Light[5];
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 8), 20, 12);
            for (int i = 0; i < spots.Length; i++)
            {
                // Bearings run from -30 to 30 degrees on a circle of 5 around the camera. The
                // spots all face +Z, so their patches lie at x = -2.5, -1.29, 0, 1.29 and 2.5, and
                // intensities fall from 3 to 2.6.
                float bearing = float.DegreesToRadians(15 * i - 30);
                spots[i] = new SceneObject("Spot") { Position = new Vector3(MathF.Sin(bearing), 0, MathF.Cos(bearing)) * 5 }
                    .Add(new Light { Kind = LightKind.Spot, Range = 8, SpotAngle = 20, Intensity = 3 - 0.1f * i, Enabled = false });
            }
        });
        // Takes one draw for each spot, and reads the wall straight ahead of it.
        float[] Patches() => [.. spots.Select(spot => easel.BrightnessAt(spot.Owner.Position.X, 0, 8))];
        float[] dark = Patches();

        foreach (var spot in spots)
            spot.Enabled = true;
        // The step puts out the last lit spot and lowers the count together: after the pass with 5
        // lit, spot 4 goes out and lit is 4. The loop ends once spot 0 is out, so the last pass
        // has one spot burning.
        for (int lit = spots.Length; lit > 0; spots[--lit].Enabled = false)
        {
            float[] patches = Patches();
            for (int i = 0; i < spots.Length; i++)
            {
                if (i < lit)
                    Assert.True(patches[i] > dark[i] + 40, $"Spot {i} of {lit} gives {patches[i]} against {dark[i]}.");
                else
                    Assert.Equal(dark[i], patches[i], tolerance: 1);
            }
        }
    }

    [PictureFact]
    public void A_normal_map_tilts_a_surface_along_its_texture()
    {
        // One texel tilts the whole card. A normal map stores -1 to 1 as 0 to 1, so 0.85 means
        // 0.7, 0.5 means no tilt and 0.15 means -0.7.
        Material Tilted(float red, float green) => new() { NormalMap = Texture.Paint(1, 1, (_, _) => new Color(red, green, 0.85f)) };
        using var easel = new Easel(() =>
        {
            foreach (var (x, red, green) in new[] { (-3, 0.85f, 0.5f), (-1, 0.15f, 0.5f), (1, 0.5f, 0.85f), (3, 0.5f, 0.15f) })
                Card(new Vector3(x, 0, 5), 1, 1, Tilted(red, green));
            // A directional light strikes all four cards at the same angle, so a difference within
            // a pair comes from the tilt and not from the place.
            new SceneObject("From the upper right") { Euler = new Vector3(35, -45, 0) }.Add(new Light { Kind = LightKind.Directional });
        });
        // More red leans the surface to the right and more green leans it up, in both cases
        // towards the light, so the first of each pair must be brighter.
        Assert.True(easel.BrightnessAt(-3, 0, 5) > easel.BrightnessAt(-1, 0, 5) + 40);
        Assert.True(easel.BrightnessAt(1, 0, 5) > easel.BrightnessAt(3, 0, 5) + 40);
    }

    [PictureFact]
    public void The_suns_shadow_stays_in_every_frame_while_the_eye_walks_and_is_there_at_once_after_a_jump()
    {
        using var easel = new Easel(() =>
        {
            // The same wall and blocker stand at x = 0 and x = 500, so readings from the first set
            // also serve as the expected values for the second.
            foreach (float x in (float[])[0, 500])
            {
                Card(new Vector3(x, 0, 8), 20, 12);
                Card(new Vector3(x + 2, 0, 6), 1, 1);
            }
            new SceneObject("Sun") { Euler = new Vector3(0, -45, 0) }.Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        });
        float shadowed = easel.BrightnessAt(0, 0, 8), lit = easel.BrightnessAt(0, 1.5f, 8);
        Assert.True(lit > shadowed + 40);

        // Far enough to need a new map of the sun's shadows, which is drawn over the next frames.
        easel.Camera.Owner.Position = new Vector3(0, 0, -15);
        // Each reading draws a picture, so a shadow that dropped out while the new map was being
        // made would fail one of these twelve.
        for (int frame = 0; frame < 12; frame++)
            Assert.Equal(shadowed, easel.BrightnessAt(0, 0, 8), tolerance: 8);

        // No frames are allowed for settling here: the first picture after the jump must already
        // have the shadow.
        easel.Camera.Owner.Position = new Vector3(500, 0, 0);
        Assert.Equal(shadowed, easel.BrightnessAt(500, 0, 8), tolerance: 8);
        Assert.Equal(lit, easel.BrightnessAt(500, 1.5f, 8), tolerance: 8);
    }

    // What a driver would compile anew is made ready when a scene comes: each kind of thing in each light that may reach it, here a
    // lamp switched on, a torch taken out, and a thing that was put away, all seen from near and far.
    [PictureFact]
    public void Whatever_lights_a_scene_later_was_foreseen_when_it_came()
    {
        var brick = new Material { Name = "Brick", MainTexture = Texture.Paint(64, 64, (u, v) => new Color(u, v, 0.5f)) };
        var glass = new Material { Name = "Glass", Blending = Blending.Transparent, Color = new Color(1, 1, 1, 0.3f) };
        var tin = new Material { Name = "Tin", MainTexture = Texture.Paint(48, 48, (_, _) => Color.Grey(0.7f), repeats: false) };
        var stain = new Material { Name = "Stain", Blending = Blending.Transparent, IsDecal = true, MainTexture = Texture.White };
        Light switched = null!, torch = null!;
        MeshView putAway = null!;
        using var easel = new Easel(() =>
        {
            Floor();
            Card(new Vector3(0, 0, 8), 20, 12, brick);
            Card(new Vector3(0, 0, 7.9f), 2, 2, stain);
            Card(new Vector3(1, 0, 4), 1, 2, glass);
            putAway = Card(new Vector3(-2, 0, 5), 1, 1, tin);
            // Put away before the first draw, so the card is not seen until it is made active
            // below. Its material must have been foreseen from the scene alone.
            putAway.Owner.Active = false;
            foreach (float x in (float[])[-6, -3, 3])
                new SceneObject("Lamp") { Position = new Vector3(x, 2, 6) }.Add(new Light { Kind = LightKind.Point, Range = 6 });
            new SceneObject("Spot") { Position = new Vector3(5, 2, 4) }.Add(new Light { Kind = LightKind.Spot, Range = 8, SpotAngle = 40 });
            switched = new SceneObject("Switched") { Position = new Vector3(-5, 2, 4) }
                .Add(new Light { Kind = LightKind.Spot, Range = 8, SpotAngle = 40, Enabled = false });
            torch = new SceneObject("Torch").Add(new Light { Kind = LightKind.Spot, Range = 10, SpotAngle = 30, CastsShadows = true, Enabled = false });
            new SceneObject("Sun") { Euler = new Vector3(40, -45, 0) }.Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        });
        easel.Draw();

        void LookFrom(params Vector3[] places)
        {
            foreach (var place in places)
            {
                // The torch travels with the eye, as if carried, so once it is lit it falls on
                // different things from each place.
                easel.Camera.Owner.Position = torch.Owner.Position = place;
                easel.Draw();
            }
        }
        // The start, close to the wall, off to either side, and far back. They are visited three
        // times: as the scene came, with the switched lamp on, and with the torch and the put-away
        // card added.
        Vector3[] places = [new(0, 0, 0), new(0, 0, 6), new(-4, 0, 6), new(4, 0, 6), new(0, 0, -30)];
        LookFrom(places);
        switched.Enabled = true;
        LookFrom(places);
        torch.Enabled = true;
        putAway.Owner.Active = true;
        LookFrom(places);
        Assert.Empty(easel.Renderer.Unforeseen);
    }

    // Each draw is checked against what was shown the driver when the scene came (Easel.Draw), so the tests below only go where
    // that went wrong: a beam through a room's wall into the open, seen from within, where the sun does not reach the eye's rooms.
    [PictureFact]
    public void A_thing_across_a_wall_is_foreseen_without_the_sun_as_seen_from_inside()
    {
        using var easel = new Easel(() =>
        {
            new SceneObject("Hall").Add(new RoomVolume { Center = new Vector3(0, 0.5f, 2), Size = new Vector3(10, 3, 8) });
            // The card spans x from 3 to 6 and so sticks out through the hall's side at x = 5.
            Card(new Vector3(4.5f, 0, 4), 3, 1);
            new SceneObject("Sun") { Euler = new Vector3(40, -45, 0) }.Add(new Light { Kind = LightKind.Directional });
        });
        easel.Draw();
        // The first draw was from within the hall, and this one is from outside it, as the hall
        // ends at z = -2.
        easel.Camera.Owner.Position = new Vector3(0, 0, -20);
        easel.Draw();
    }

    // A box that is dragged from one lamp to another of another form: its place in the scene is no promise.
    [PictureFact]
    public void A_thing_that_can_be_moved_is_foreseen_under_any_lamps()
    {
        MeshView box = null!;
        using var easel = new Easel(() =>
        {
            box = Card(new Vector3(-2, 0, 5), 1, 1, new Material { MainTexture = Texture.Paint(48, 48, (_, _) => Color.Grey(0.6f), repeats: false) });
            // The Body is what marks the box as a thing that can be moved.
            box.Owner.Add(new Body { IsKinematic = true });
            new SceneObject("Lamp") { Position = new Vector3(-2, 0, 4) }.Add(new Light { Kind = LightKind.Point, Range = 2 });
            new SceneObject("Spot") { Position = new Vector3(2, 0, 4) }.Add(new Light { Kind = LightKind.Spot, Range = 2, SpotAngle = 60 });
        });
        easel.Draw();
        // The box leaves the point lamp, 1 away, for the spot, now 1 away. Before the move the
        // spot was about 4.1 off, beyond its range of 2, so the first draw could not have shown
        // this pairing.
        box.Owner.Position = new Vector3(2, 0, 5);
        easel.Draw();
    }

    // The glow works on parts of the picture a quarter and a sixteenth of its size, whose sides may come out powers of two.
    [PictureFact]
    public void Glow_is_foreseen_on_a_picture_whose_parts_have_sides_that_are_powers_of_two()
    {
        using var easel = new Easel(() => Card(new Vector3(0, 0, 4), 2, 2, Unlit(new Color(1, 1, 1))), new Bloom());
        // Set after the Easel is built, since its constructor sets a size of its own. At 256 by
        // 144 the parts are 64 by 36 and 16 by 9, so both widths are powers of two.
        Viewport.Size = new Vector2(256, 144);
        easel.Draw();
    }

    // A probe takes its pictures at a size that is a power of two, and water in them shows a copy of such a picture.
    [PictureFact]
    public void Water_in_a_probes_picture_is_foreseen()
    {
        ReflectionProbe probe = null!;
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, -1, 4), 6, 6, new Material { Shader = Shader.Water, Blending = Blending.Transparent }, new Vector3(90, 0, 0));
            probe = new SceneObject("Probe") { Position = new Vector3(0, 0, 3) }.Add<ReflectionProbe>();
        });
        easel.Draw();
        // Asks for new pictures from the probe, which hangs above the water, so the next draw
        // covers water as the probe sees it.
        probe.Render();
        easel.Draw();
    }

    [PictureFact]
    public void A_mirror_shows_what_is_behind_the_camera_as_of_the_probes_last_request()
    {
        MeshView behind = null!;
        ReflectionProbe probe = null!;
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 3), 4, 4, new Material { Metallic = 1, Roughness = 0.1f });
            // The red card is behind the camera, turned to face the mirror, and covers x and y
            // from 0 to 4. Sight from the origin to (1, 1, 3) bounces back to about (2.3, 2.3) at
            // z = -1 and meets it. By way of -1 on either axis it lands at -2.3 and misses.
            behind = Card(new Vector3(2, 2, -1), 4, 4, Unlit(new Color(1, 0, 0)), new Vector3(0, 180, 0));
            probe = new SceneObject("Probe") { Position = new Vector3(0, 0, 3) }.Add<ReflectionProbe>();
        });
        Assert.True(easel.ColorAt(1, 1, 3).X > 150);
        Assert.True(easel.ColorAt(-1, 1, 3).X < 100 && easel.ColorAt(1, -1, 3).X < 100);

        // Hiding the card alone must not change the mirror, which keeps the probe's earlier
        // picture until Render is called.
        behind.Enabled = false;
        Assert.True(easel.ColorAt(1, 1, 3).X > 150);
        probe.Render();
        Assert.True(easel.ColorAt(1, 1, 3).X < 100);
    }
}
