/*
 * Builds small houses from a plan and tests them with rays and a walking player. Raise makes the
 * first room, hands it to the plan and finishes the building, either in a bare TestRun or on a
 * stage that Play walks through. For a doorway, the physics answer from Cast and the drawn
 * triangles seen by IsDrawnAcross have to agree.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Tests;

public sealed class RoomTests
{
    private static readonly Vector2 Forwards = new(0, 1);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_doorway_is_open_where_it_is_drawn_and_joins_its_rooms(int wall)
    {
        var side = Side.All[wall];
        Doorway way = null!;
        using var run = new TestRun();
        run.Open(() => Raise(first => way = first.DoorTo(first.Annex(side, "Second", 4, 4, Palette.Ward, along: 0.7f, rise: -1), 1.5f)));
        run.Frames();

        // One ray goes through the doorway, the other runs parallel to it, 0.8 to the side. The
        // second has to hit the wall, which shows that both ways of looking can find one.
        var through = new Ray(way.Beyond(-1) + Vec.Up, side.Outward);
        var beside = new Ray(through.Origin - side.Along * 0.8f, side.Outward);

        Assert.Equal(1.5f, Vector3.Dot(way.Position, side.Along), 0.001f);
        Assert.Equal((false, false), (Cast.Ray(through, out _, 2), IsDrawnAcross(through, 2)));
        Assert.Equal((true, true), (Cast.Ray(beside, out _, 2), IsDrawnAcross(beside, 2)));
        Assert.Equal(2, Assert.Single(Scenery.Current.Rooms.Openings).Across(1));
    }

    [Fact]
    public void The_player_climbs_stairs_to_a_higher_room_and_is_stopped_by_its_window()
    {
        using var game = Play.In(() => Stage.Build(_ => Raise(first =>
        {
            var upper = first.Annex(Side.North, "Upper", 4, 4, Palette.Ward, rise: 1.5f);
            first.Stairs(0, 0.6f, Side.North, 1.4f, 1.5f, 2.4f, Materials.Oak);
            first.DoorTo(upper);
            upper.Window(Side.North, sill: 0);
        }), start: new Vector3(0, 0, -1)));

        game.Walk(Forwards, 6);

        Assert.Equal(1.5f, game.Feet.Y, 0.06f);
        Assert.InRange(game.Feet.Z, 6.8f, 7.3f);
        // From a height of 2 the ray reaches down to 1, so it can meet the upper floor at 1.5 but
        // not the lower one at 0.
        Assert.True(Cast.Ray(new Ray(new Vector3(1, 2, 5), Vec.Down), out var floor, 1));
        Assert.Equal(Tags.Wood, floor.Object.Tag);
    }

    [Fact]
    public void Low_holes_are_passed_only_in_their_stance()
    {
        using var game = Play.In(() => Stage.Build(_ => Raise(first =>
        {
            var second = first.Annex(Side.North, "Second", 3, 2, Palette.Store);
            first.DoorTo(second, gap: Gap.Crouch);
            second.DoorTo(second.Annex(Side.North, "Third", 3, 2, Palette.Store), gap: Gap.Crawl);
        }), start: new Vector3(0, 0, 2)));

        // Standing, the player stops at the first gap; crouched, passes it and stops at the
        // second; after V, passes that too.
        game.Walk(Forwards, 2);
        Assert.InRange(game.Feet.Z, 2.5f, 3);
        game.Press(Verb.Crouch);
        game.Walk(Forwards, 5);
        Assert.InRange(game.Feet.Z, 4.8f, 5.3f);
        game.Press(Key.V);
        game.Walk(Forwards, 6);
        Assert.InRange(game.Feet.Z, 6, 7.6f);
    }

    [Fact]
    public void A_plan_that_cannot_be_built_is_refused()
    {
        using var run = new TestRun();
        run.Open(() => Raise(first =>
        {
            var east = first.Annex(Side.East, "East", 3, 3, Palette.Ward);
            var beyond = east.Annex(Side.East, "Beyond", 3, 3, Palette.Ward);
            // East is 3 wide, so a neighbour of the same width moved by 2 would share a strip of 1
            // with it. A door at 1.4 is only 0.1 from the end of the shared wall, and the room
            // beyond touches no wall of the first.
            Assert.Throws<InvalidOperationException>(() => first.Annex(Side.East, "Overlapping", 3, 3, Palette.Ward, along: 2));
            Assert.Throws<InvalidOperationException>(() => first.DoorTo(east, along: 1.4f));
            Assert.Throws<InvalidOperationException>(() => first.DoorTo(beyond));
        }));
    }

    private static void Raise(Action<Room> plan)
    {
        var house = new Building("House");
        plan(house.Room("First", Vector3.Zero, 6, 6, Palette.Office, height: 4));
        // Runs after the plan, so calls that were refused must leave a building that can still be
        // finished.
        house.Finish();
    }

    private static bool IsDrawnAcross(Ray ray, float reach) =>
        Search.All<MeshView>().Any(view => view.Mesh!.Indices.Chunk(3).Any(triangle =>
    {
        var corners = triangle.Select(index => view.Owner.PointToWorld(view.Mesh.Positions[index]) - ray.Origin).ToArray();
        // With the corners taken relative to the ray's origin, the sign tells on which side of an
        // edge the ray passes. Three equal signs mean it goes through, from the front or the back;
        // a zero, right on an edge, counts as a miss.
        float Turn(int edge) => Vector3.Dot(ray.Direction, Vector3.Cross(corners[edge], corners[(edge + 1) % 3]));
        bool pierced = (Turn(0) < 0 && Turn(1) < 0 && Turn(2) < 0) || (Turn(0) > 0 && Turn(1) > 0 && Turn(2) > 0);
        // The three corners must lie in front of the origin and nearer than reach, so a pierced
        // triangle that extends past either limit is not counted.
        return pierced && corners.All(corner => Vector3.Dot(corner, ray.Direction) is var along && along > 0 && along < reach);
    }));
}
