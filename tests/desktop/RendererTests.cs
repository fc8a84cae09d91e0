/*
 * Checks what the renderer puts on the screen and what it keeps on the graphics card. Most tests
 * build cards of plain red and green through an Easel, draw, and look at the pixel where a point
 * of the world lands, with AssertShows deciding which colour it is. Those on resources open a
 * second level through the easel's Run, and draw it, before looking at what was freed, kept or
 * made again. The test of allocations plays a real level with a renderer of its own.
 */
using Sablemoor.Content;
using Sablemoor.Desktop;
using static Sablemoor.Tests.Easel;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    [PictureFact]
    public void A_later_camera_draws_its_own_layer_over_nearer_things()
    {
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 1), 4, 4, Unlit(Red));
            Card(new Vector3(0, 0, 5), 1, 1, Unlit(Green)).Owner.Layer = 10;
            // This camera sees layer 10 alone and comes second, so the green card at depth 5
            // covers the red one at depth 1.
            new SceneObject("Hands").Add(new Camera { Order = 1, CullingMask = LayerMask.Of(10) });
        });
        AssertShows(Green, easel.ColorAt(0, 0, 5));
        // Beside the green card, which ends at x = 0.5, the first camera's picture must remain.
        AssertShows(Red, easel.ColorAt(2, 0, 5));
    }

    [PictureFact]
    public void A_monitor_shows_its_camera_or_a_video_frame_upright_and_is_black_once_released()
    {
        var target = new RenderTarget(64, 64);
        Camera watcher = null!;
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 2), 2, 2, Unlit(Color.White, target));
            // The card spans y = 0 to 10 and the watcher stands at y = 0, so green fills only the
            // upper half of its view. An inverted monitor would fail.
            Card(new Vector3(100, 5, 2), 20, 10, Unlit(Green));
            watcher = new SceneObject("Watcher") { Position = new Vector3(100, 0, 0) }.Add(new Camera { Target = target });
        });
        AssertShows(Green, easel.ColorAt(0, 0.5f, 2));
        Assert.True(easel.BrightnessAt(0, -0.5f, 2) < 50);

        // The camera must stop first, or it would draw over the frame shown next.
        watcher.Enabled = false;
        // Red in the upper left quarter alone tells a picture flipped either way from an upright
        // one.
        target.Show(Texture.Paint(8, 8, (u, v) => v > 0.5f && u < 0.5f ? Red : Green));
        AssertShows(Red, easel.ColorAt(-0.5f, 0.5f, 2));

        target.Release();
        Assert.True(easel.BrightnessAt(0, 0.5f, 2) < 15);
    }

    [PictureFact]
    public void A_picture_packed_in_blocks_is_drawn_upright_in_its_colours()
    {
        // The comparisons bind before the equality: upper left is red, lower right is green, and
        // the other two quarters are blue.
        var picture = Texture.Paint(64, 64, (u, v) => u < 0.5f == v > 0.5f ? (u < 0.5f ? Red : Green) : Color.Hex(0x2040E0));
        using var easel = new Easel(() => Card(new Vector3(0, 0, 2), 2, 2, Unlit(Color.White, picture)));
        // Makes sure that this picture is of the kind that gets packed, or the colours below would
        // prove nothing about packing.
        Assert.True(PackedTexture.Suits(picture));
        AssertShows(Red, easel.ColorAt(-0.5f, 0.5f, 2));
        AssertShows(Green, easel.ColorAt(0.5f, -0.5f, 2));
        Assert.True(easel.ColorAt(0.5f, 0.5f, 2).Z > 150);
    }

    [PictureFact]
    public void A_redrawn_band_of_a_changing_picture_replaces_only_those_rows_the_right_way_up()
    {
        var picture = new DynamicTexture(8, 8) { Repeats = false };
        // Writes whole rows of eight pixels and marks only those as changed: Fill(4, 4, Red)
        // touches pixels 32 to 63.
        void Fill(int firstRow, int rows, Color color)
        {
            for (int i = firstRow * 8; i < (firstRow + rows) * 8; i++)
                Texture.Store(picture.Pixels, i, color.ToVector());
            picture.MarkChanged(firstRow, rows);
        }
        Fill(0, 8, Green);
        using var easel = new Easel(() => Card(new Vector3(0, 0, 2), 2, 2, Unlit(Color.White, picture)));
        AssertShows(Green, easel.ColorAt(0, -0.5f, 2));

        // Rows count from the top, so rows 4 to 7 are the card's lower half, and the upper half
        // must keep its green.
        Fill(4, 4, Red);
        AssertShows(Red, easel.ColorAt(0, -0.5f, 2));
        AssertShows(Green, easel.ColorAt(0, 0.5f, 2));
    }

    [PictureFact]
    public void A_changing_picture_let_go_by_a_scene_comes_back_whole_and_clear_where_never_drawn()
    {
        var picture = new DynamicTexture(8, 8) { Repeats = false };
        for (int i = 0; i < 3 * 8; i++)
            Texture.Store(picture.Pixels, i, Green.ToVector());
        // Only the top three rows are ever marked. On a card two units high they reach from y = 1
        // down to 0.25, so 0.8 shows green and -0.5 falls in a row never drawn.
        picture.MarkChanged(0, 3);
        void Shown() => Card(new Vector3(0, 0, 2), 2, 2, Unlit(Color.White, picture));
        static void Elsewhere() => Card(new Vector3(0, 0, 2), 2, 2, Unlit(Red));
        using var easel = new Easel(Shown);
        easel.Draw();

        // A level without the picture lets the card's copy go, and the picture comes back unchanged.
        foreach (var scene in new Action[] { Elsewhere, Shown })
        {
            easel.Run.Open(() =>
            {
                // The opened level replaces the easel's scene, so it has to bring a camera of its
                // own.
                new SceneObject("Camera").Add<Camera>();
                scene();
            });
            easel.Draw();
        }
        AssertShows(Green, easel.ColorAt(0, 0.8f, 2));
        Assert.True(easel.BrightnessAt(0, -0.5f, 2) < 15);
    }

    [PictureFact]
    public void Flat_shapes_are_drawn_last_tinted_and_clipped()
    {
        using var easel = new Easel(() => Card(new Vector3(0, 0, 1), 4, 4, Unlit(Red)));
        DrawList.Current.Painting += list =>
        {
            FlatVertex Corner(float x, float y) => new(new Vector2(x, y), default, Color.Hex(0x204080));
            // The quad runs from 10 to 90 but the clip ends at 50 and 40, so pixel 49, 39 is the
            // last one inside.
            list.Clip = new Rect(0, 0, 50, 40);
            list.AddQuad(null, Corner(10, 10), Corner(10, 90), Corner(90, 90), Corner(90, 10));
        };
        var picture = easel.Draw();
        // The exact colour is asked for, which it could not keep if the picture's finishing were
        // applied over it.
        Assert.Equal(new Vector3(0x20, 0x40, 0x80), picture[49, 39]);
        Assert.All([picture[50, 39], picture[49, 40], picture[9, 20]], color => AssertShows(Red, color));
    }

    [PictureFact]
    public void A_new_level_frees_what_only_the_last_one_used()
    {
        static void Level()
        {
            new SceneObject("Camera").Add<Camera>();
            // Each opening paints twenty new textures, so without freeing the old ones the count
            // would grow.
            for (int i = 0; i < 20; i++)
                Card(new Vector3(0, 0, 2), 1, 1, Unlit(Red, Texture.Paint(2, 2, (_, _) => Green)));
        }
        using var easel = new Easel(Level);
        easel.Draw();
        int held = easel.Renderer.ResourceCount;
        easel.Run.Open(Level);
        easel.Draw();
        Assert.Equal(held, easel.Renderer.ResourceCount);
    }

    [PictureFact]
    public void A_shape_lets_go_of_its_vertices_once_on_the_card_and_is_made_again_for_a_later_level()
    {
        List<WeakReference> made = [];
        var card = new Mesh(() =>
        {
            var data = new MeshData
            {
                Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
                Indices = [0, 1, 2, 0, 2, 3],
            };
            // A weak reference, so that this list does not itself keep the data alive.
            made.Add(new WeakReference(data));
            return data;
        });
        void Level(Mesh shown)
        {
            new SceneObject("Camera").Add<Camera>();
            new SceneObject("Card") { Position = new Vector3(0, 0, 2) }.Add(new MeshView(shown, Unlit(Red)));
        }
        Vector3 Middle(Easel easel) => easel.Draw()[Width / 2, Height / 2];

        using var easel = new Easel(() => Level(card));
        AssertShows(Red, Middle(easel));
        AssertShows(Red, Middle(easel));
        GC.Collect();
        Assert.False(Assert.Single(made).IsAlive);

        // A level without the card has to be drawn in between, so that the renderer lets the shape
        // go and the next level must call the factory a second time.
        easel.Run.Open(() => Level(Mesh.Quad));
        easel.Draw();
        easel.Run.Open(() => Level(card));
        AssertShows(Red, Middle(easel));
        Assert.Equal(2, made.Count);
    }

    [PictureFact]
    public void Drawing_a_level_with_every_effect_allocates_nothing()
    {
        using var window = GlWindow.OffScreen();
        using var renderer = new Renderer(window.Gl);
        using var game = Play.In(SceneNames.Sanatorium);
        Viewport.Size = new Vector2(Width, Height);
        game.Seconds(1);
        foreach (var effect in Search.All<PostVolume>().SelectMany(volume => volume.Profile.Effects))
            effect.Enabled = true;
        foreach (var blood in Search.All<CameraBloodEffect>())
            blood.bloodAmount = 0.5f;

        long Allocated()
        {
            game.Frames();
            // The game's own step stays outside the measurement; only the drawing is counted.
            return Allocations.During(renderer.Draw);
        }

        // Lists still grow now and then, so it is the usual frame that counts.
        Assert.Equal(0, Enumerable.Range(0, 21).Select(_ => Allocated()).Order().ElementAt(10));
        // Guards against passing by drawing next to nothing.
        Assert.True(renderer.TrianglesDrawn > 1000);
    }

    /// <summary>
    /// Doubling and subtracting one turns red into (1, -1, -1), so the product is red less green
    /// less blue. A pixel of 200, 20, 20 gives 160 and passes; a grey of 100 gives -100 and fails.
    /// </summary>
    private static void AssertShows(Color expected, Vector3 pixel) =>
        Assert.True(Vector3.Dot(expected.ToVector().AsVector3() * 2 - Vector3.One, pixel) > 60, $"Expected {expected} but saw {pixel}");
}
