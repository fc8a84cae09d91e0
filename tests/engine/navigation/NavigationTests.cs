/*
 * Builds small grounds from Blocks and checks the paths of NavMesh and the walking of NavAgent on
 * them. Path tests query the mesh directly and probe each leg with sphere casts, while agent tests
 * set a destination and step frames until it is reached. The test framework makes a new instance
 * for each test, so run and path are never shared between tests, and Dispose ends the run.
 */
using static Sablemoor.Tests.Blocks;

namespace Sablemoor.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly NavPath path = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Paths_cross_no_wall_and_are_close_to_the_shortest()
    {
        Enclosure(14);
        var corners = new List<Vector3>();
        for (int i = 0; i < 25; i++)
        {
            var size = new Vector3(Dice.Range(0.3f, 3.2f), 1, Dice.Range(0.3f, 1.5f));
            // The blocks stand on a five by five grid with 5 between centres, from -10 to 10.
            // Those with an odd number are turned by a random angle.
            var block = Box(new(i % 5 * 5 - 10, 0.5f, i / 5 * 5 - 10), size, new(0, i % 2 * Dice.Range(0f, 180f), 0));
            // A shortest route bends only at block corners. Each is moved 0.31 out along both
            // sides, which keeps it further off than the 0.2 that Shortest asks for.
            foreach (var side in new Vector3[] { new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1) })
                corners.Add(block.Owner.PointToWorld(side * (size / 2 + new Vector3(0.31f))));
        }

        for (int trial = 0; trial < 150; trial++)
        {
            Assert.True(NavMesh.FindPath(Anywhere(), Anywhere(), path));
            Assert.Equal(NavPathStatus.Complete, path.Status);
            for (int i = 1; i < path.Corners.Count; i++)
                Assert.True(IsClear(path.Corners[i - 1], path.Corners[i], 0.15f));
            // Measures from the path's own ends, because a random point may lie inside a block and
            // the path then cannot start there. A route may be 5 percent and 0.1 longer than the
            // best one.
            Assert.InRange(path.Length, 0, 1.05f * Shortest([path.Corners[0], .. corners, path.Corners[^1]]) + 0.1f);
        }

        static Vector3 Anywhere() => new(Dice.Range(-13f, 13f), 0, Dice.Range(-13f, 13f));
    }

    [Fact]
    public void An_agent_takes_the_stairs_to_the_floor_above_and_crosses_terrain()
    {
        Floor(20);
        // Fifteen steps of 0.2 climb to 3 and end at z 0.5, where the upper floor begins with its
        // top at 3. The agent starts underneath its first goal and has to go round by the stairs.
        Stairs(new(4, 0, -4), 15);
        Box(new(0, 2.9f, 3.5f), new(10, 0.2f, 6));
        Hills(new(10, 0, -10), 20, 0.8f);
        var agent = Agent(new(-3, 0, 4));

        foreach (var goal in new Vector3[] { new(-3, 3, 4), new(22.6f, 0, 5) })
        {
            // The destination is given one unit above the ground and must be brought down to it,
            // since arrival is measured to the goal itself.
            Assert.True(agent.SetDestination(goal + Vec.Up));
            run.WaitUntil(() => Vector3.Distance(agent.Owner.Position, goal) < 0.1f, 20);
        }

        Assert.False(agent.SetDestination(new(0, 30, 0)));
    }

    [Fact]
    public void A_closed_door_closes_the_way_and_a_crowd_gets_through_when_it_opens()
    {
        Enclosure(6);
        Wall(-6, 0, 0, 0);
        Wall(0.9f, 0, 6, 0);
        var door = new SceneObject("Door");
        // The collider is set off by half its width, so the door turns about the left edge of the
        // gap between x 0 and 0.9.
        door.Add(new BoxCollider { Size = new(0.9f, 2, 0.05f), Center = new(0.45f, 1, 0) });
        door.Add<NavBlocker>();
        var agents = Enumerable.Range(0, 6).Select(i => Agent(new(i - 3, 0, i % 2 == 0 ? -4 : 4))).ToList();
        // Each agent heads for the point opposite its own through the centre, so the two groups
        // meet in the doorway.
        agents.ForEach(agent => agent.SetDestination(-agent.Owner.Position));

        run.Seconds(5);
        Assert.All(agents, agent => Assert.Equal(NavPathStatus.Partial, agent.PathStatus));
        // A negative product means that agent and destination are still on different sides of the
        // wall.
        Assert.All(agents, agent => Assert.True(agent.Owner.Position.Z * agent.Destination.Z < 0));

        door.Euler = new(0, -95, 0);
        run.WaitUntil(() => agents.All(agent => Vector3.Distance(agent.Owner.Position, agent.Destination) < 0.1f), 15);
    }

    /// <summary>
    /// The gap at x 1 is 1 wide and the one at x 5 is 1.6. A radius of 0.35 needs 0.7 and takes the
    /// near gap; 0.52 needs 1.04 and must go round.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 1)]
    [InlineData(0.52f, 5)]
    public void An_agent_takes_the_nearest_gap_that_it_fits_and_keeps_its_radius_from_walls_and_blockers(float radius, float gap)
    {
        Enclosure(8);
        Wall(-8, 0, 0.5f, 0);
        Wall(1.5f, 0, 4.2f, 0);
        Wall(5.8f, 0, 8, 0);
        Box(new(3, 0.5f, 2), new(0.6f, 1, 0.6f)).Owner.Add<NavBlocker>();
        var agent = new SceneObject("Agent") { Position = new(1, 0, -3) }.Add(new NavAgent { Radius = radius });
        agent.SetDestination(new(1, 0, 3));

        // The checks are part of the condition so that they cover the walk and not just its end.
        run.WaitUntil(() =>
        {
            var at = agent.Owner.Position;
            // The sphere is 0.11 smaller than the agent, which is how far it may come inside its
            // clearance. At a height of 0.9 it meets walls and the blocker but not the floor.
            Assert.True(Cast.Overlap(at.WithY(0.9f), radius - 0.11f, []).Count == 0, $"Touches at {at}");
            Assert.True(MathF.Abs(at.Z) > 0.1f || MathF.Abs(at.X - gap) < 0.5f, $"Crosses at {at}");
            return Vector3.Distance(at, agent.Destination) < 0.1f;
        }, 10);
    }

    // A scene's ground is baked as the scene is built, but what comes before its first frame, as a saved game does, may change it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_built_with_agents_finds_its_ways_round_walls_and_blockers_even_those_that_came_after_it_was_built(bool wallComesLate)
    {
        run.Open(() =>
        {
            Enclosure(6);
            Box(new(-5, 0.5f, -2), new(1, 1, 1)).Owner.Add<NavBlocker>();
            Agent(new(0, 0, -4));
            if (!wallComesLate)
                Wall(-4, 0, 6, 0);
        });
        // No frame runs between this wall and the query, so the mesh must take the change in by
        // itself. The only opening is at x -6 to -4, with a blocker standing in front of it.
        if (wallComesLate)
            Wall(-4, 0, 6, 0);

        Assert.True(NavMesh.FindPath(new(0, 0, -4), new(0, 0, 4), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        for (int i = 1; i < path.Corners.Count; i++)
            Assert.True(IsClear(path.Corners[i - 1], path.Corners[i], 0.15f), $"{path.Corners[i - 1]} to {path.Corners[i]}");
    }

    private static NavAgent Agent(Vector3 position) => new SceneObject("Agent") { Position = position }.Add<NavAgent>();

    /// <summary>
    /// Sweeps a sphere at height 0.5 and ignores differences in height, so it suits level ground
    /// only.
    /// </summary>
    private static bool IsClear(Vector3 from, Vector3 to, float radius) =>
        !Cast.Sphere(from.WithY(0.5f), radius, (to - from).Flat(), out _, (to - from).Flat().Length());

    /// <summary>From the first point to the last by way of any others, keeping the mesh's clearance.</summary>
    private static float Shortest(List<Vector3> points)
    {
        // Entries are ordered by the cost so far plus the straight distance to the last point.
        // That never overestimates, so the last point has its lowest cost when it is first taken
        // out.
        var open = new PriorityQueue<(int Point, float Cost), float>([((0, 0), 0)]);
        var done = new HashSet<int>();
        while (true)
        {
            // Throws when the queue runs empty, so there must be a clear way between the ends.
            var (point, cost) = open.Dequeue();
            if (point == points.Count - 1)
                return cost;
            // A point can be queued more than once. When it was done before, Add returns false and
            // the loop starts at its end, which skips the copy.
            for (int next = done.Add(point) ? 0 : points.Count; next < points.Count; next++)
            {
                float total = cost + (points[next] - points[point]).Flat().Length();
                if (!done.Contains(next) && IsClear(points[point], points[next], 0.2f))
                    open.Enqueue((next, total), total + (points[^1] - points[next]).Flat().Length());
            }
        }
    }
}
