/*
 * Tests what reaches the picture: rooms seen through doorways, the camera's arithmetic, the share
 * and culling of shapes, materials and particles. Tests that need a scene open a TestRun and
 * dispose of it at their end, while those of lens, frustum and material work on plain values. Most
 * expected values follow from simple geometry around an eye at the origin that looks along
 * positive Z.
 */
namespace Sablemoor.Tests;

public sealed class GraphicsTests
{
    /// <summary>
    /// The near room ends at z = 6 and the next begins at 6.3, with the doorway between them at
    /// 6.15. A line from the eye to (4, 0, 10) passes there at x = 2.46, beside the opening, while
    /// (4, 0, 5) is in the camera's own room and needs no doorway.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(4, 0, 10, false)]
    [InlineData(4, 0, 5, true)]
    [InlineData(0, 0, -2, false)]
    public void A_thing_next_door_is_only_seen_through_the_open_doorway(float x, float y, float z, bool isSeen)
    {
        using var run = new TestRun();
        MeshView thing = null!;
        SceneObject door = null!;
        run.Open(() =>
        {
            new SceneObject("Camera").Add<Camera>();
            new SceneObject("Here").Add(new RoomVolume { Size = new Vector3(10, 3, 12) });
            new SceneObject("There").Add(new RoomVolume { Center = new Vector3(0, 0, 9.3f), Size = new Vector3(10, 3, 6) });
            new SceneObject("Doorway") { Position = new Vector3(0, 0, 6.15f) }.Add(new Portal { Door = door = new SceneObject("Door") });
            thing = new SceneObject("Thing") { Position = new Vector3(x, y, z) }.Add(new MeshView(Mesh.Quad));
        });
        // With the door shut, only what is in the camera's own room can be seen. Ten degrees ajar
        // is enough to open the view.
        Assert.Equal(isSeen && z < 6, thing.IsVisible);
        door.Euler = new Vector3(0, 10, 0);
        Assert.Equal(isSeen, thing.IsVisible);
    }

    [Fact]
    public void Screen_points_start_at_the_bottom_left_and_agree_with_the_lens_and_with_rays()
    {
        using var run = new TestRun();
        var camera = new SceneObject("Camera") { Position = new Vector3(1, 2, 3), Euler = new Vector3(20, 70, 0) }.Add<Camera>();
        var point = camera.Owner.PointToWorld(new Vector3(1, 0.5f, 4));
        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.Lens.WorldToClip);
        var ray = camera.ScreenRay(onScreen.AsVector2());

        // The values fit a picture of 1280 by 720 and a view of 60 degrees. The point is above the
        // axis and its 437.9 is above the middle at 360, so Y counts upwards. The third number is
        // the depth in front of the camera.
        Assert.True(Vector3.Distance(new Vector3(795.9f, 437.9f, 4), onScreen) < 0.1f);
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Viewport.Size, onScreen.AsVector2()) < 0.1f);
        // The cross product is zero when the point lies on the line of the ray.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 0.001f);
        Assert.True(camera.WorldToViewport(camera.Owner.Position - camera.Owner.Forward).Z < 0);
    }

    [Theory]
    [InlineData(0, 0, 10, 1, 0.004, 0.006)] // small and ahead
    [InlineData(0, 0, 1, 4, 1, 1)]          // fills the view
    [InlineData(0, 0, 0, 4, 1, 1)]          // around the eye
    [InlineData(30, 0, 5, 1, 0, 0)]         // off to the side
    [InlineData(0, 0, -5, 1, 0, 0)]         // behind, clear of the near plane
    public void A_box_takes_its_share_of_the_picture(float x, float y, float z, float size, float least, float most)
    {
        // At a distance of 10 this lens takes in about 20.5 by 11.5, so a box of size 1 covers
        // roughly 0.004 of it, and a little more by its nearer face.
        var lens = Lens.Perspective(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        float share = lens.ShareOfPicture(Bounds.Around(new Vector3(x, y, z), new Vector3(size)));
        Assert.InRange(share, least, most);
    }

    [Theory]
    [InlineData(0, 0, 10, 0.1f, true)]
    [InlineData(12, 0, 10, 0.1f, false)]  // past the right edge
    [InlineData(12, 0, 10, 2, true)]      // and reaching back into the view
    [InlineData(0, 0, -1, 0.5f, false)]   // behind the eye
    [InlineData(0, 0, -1, 1.5f, true)]    // round it
    [InlineData(0, 0, 101, 0.5f, false)]  // beyond the far plane
    [InlineData(0, 0, 101, 2, true)]
    public void A_ball_is_in_view_while_any_of_it_is(float x, float y, float z, float radius, bool isSeen)
    {
        // At a depth of 10 the right edge is at x = 10.26, and a ball at 12 is about 1.2 from that
        // slanted plane: a radius of 0.1 misses it and 2 crosses it. The near plane is 1.1 from z
        // = -1, and the far plane 1 from z = 101.
        var lens = Lens.Perspective(Vector3.Zero, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100);
        Assert.Equal(isSeen, new Frustum(lens.WorldToClip, Frustum.WholePicture).Touches(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void A_point_belongs_to_the_room_it_is_in_or_close_to_and_else_to_the_outdoors()
    {
        using var run = new TestRun();
        run.Open(() =>
        {
            new SceneObject("Here").Add(new RoomVolume { Size = new Vector3(10, 3, 12) });
            new SceneObject("There").Add(new RoomVolume { Center = new Vector3(20, 0, 0), Size = new Vector3(4, 3, 4) });
        });
        // Rooms are numbered from 1 in the order they were added. Here ends at x = 5, so 5.2 still
        // belongs to it and 5.4 does not.
        var rooms = Scenery.Current.Rooms;
        (Vector3 Point, int Room)[] cases =
        [
            (new(0, 0, 0), 1), (new(5.2f, 0, 0), 1), (new(5.4f, 0, 0), RoomMap.Outdoors), (new(12, 0, 0), RoomMap.Outdoors),
            (new(20, 0, 2.1f), 2), (new(40, 0, 0), RoomMap.Outdoors), (new(0, 9, 0), RoomMap.Outdoors),
        ];
        foreach (var (point, room) in cases)
            Assert.Equal(room, rooms.RoomAt(point));
    }

    [Fact]
    public void Changing_a_views_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        shared.SetFloat("_BlurSize", 1);
        var view = new MeshView(Mesh.Quad, shared);
        // Asking the view for its material gives it a copy of its own, which these changes go to.
        view.Material.SetKeyword("_EMISSION", true);
        view.Material.SetFloat("_BlurSize", 2);
        var own = view.Material;
        view.Material = shared;

        // Assigning the shared material again brings back the same copy with its settings, not a
        // fresh one.
        Assert.Same(own, view.Material);
        Assert.Equal((true, 2), (own.Emits, own.GetFloat("_BlurSize")));
        Assert.Equal((false, 1), (shared.Emits, shared.GetFloat("_BlurSize")));
    }

    [Fact]
    public void Particles_stop_with_their_children_play_out_and_a_burst_removes_itself()
    {
        using var run = new TestRun();
        var foam = new SceneObject("Foam").Add(new Particles { Rate = 20 });
        var child = foam.Owner.AddChild("Child").Add(new Particles { Rate = 20 });
        var burst = new SceneObject("Burst").Add(new Particles { Burst = 5, Loops = false, DestroyWhenDone = true });
        run.Seconds(0.5f);
        Assert.Equal(5, burst.Live.Length);

        foam.Stop();
        // Stopping the parent ends the child's emission too, but the child counts as playing while
        // its live particles last.
        Assert.True(child is { IsEmitting: false, IsPlaying: true });
        run.Seconds(1.1f);
        Assert.False(foam.IsPlaying || child.IsPlaying || burst.Exists());

        foam.Play();
        run.Seconds(0.2f);
        // Playing the parent again must also start the child, which was never told to play itself.
        Assert.False(child.Live.IsEmpty);
    }
}
