/*
 * Measures a pile of 200 cubes and a scatter of 2000 boxes hit by rays, each once through scene
 * objects and once in a Jitter world. Both sides take their positions from PileCubes or Scatter,
 * so a pair of figures differs by the layer and its settings and not by the layout. PerStep and
 * PerRay turn the total times into the cost of one step or one ray.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The same two loads through our layer and through the bare solver.</summary>
internal sealed class PhysicsFigures : IFigures
{
    private const int Steps = 500;
    private const float StepTime = 0.02f;
    private const float RayLength = 20;

    private static readonly Vector3 GroundSize = new(60, 1, 60);

    public IEnumerable<Figure> All =>
    [
        new("physics.pile", "ms", () => Figures.Median(2, 3, () => Pile().Time)),
        new("physics.pile.bare", "ms", () => Figures.Median(2, 3, BarePile)),
        new("physics.pile.garbage", "B", () => Pile().Garbage),
        new("physics.ray", "ns", Rays),
        new("physics.ray.bare", "ns", BareRays),
    ];

    /// <summary>
    /// Eight layers of five by five, 0.6 apart, so cubes with 0.5 sides start without touching.
    /// Cube 37 is at X 2 * 0.6 = 1.2, height 0.35 + 1 * 0.6 = 0.95 and Z 2 * 0.6 = 1.2.
    /// </summary>
    private static IEnumerable<Vector3> PileCubes =>
        Enumerable.Range(0, 200).Select(i => new Vector3(i % 5 * 0.6f, 0.35f + i / 25 * 0.6f, i / 5 % 5 * 0.6f));

    private static (double Time, double Garbage) Pile()
    {
        using var run = new TestRun();
        new SceneObject("Ground") { Position = Vec.Down / 2 }.Add(new BoxCollider { Size = GroundSize });
        foreach (var position in PileCubes)
        {
            var cube = new SceneObject("Cube") { Position = position };
            cube.Add(new BoxCollider { Size = new(0.5f) });
            // A sleeping pile would cost next to nothing; the bare world turns deactivation off
            // for the same reason.
            cube.Add(new Body { CanSleep = false });
        }

        double time = PerStep(() => run.Runtime.Step(StepTime));
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Allocation is counted over a second 500 steps, after the timed ones, so what is
        // allocated once at the start stays out of it.
        PerStep(() => run.Runtime.Step(StepTime));
        return (time, (GC.GetAllocatedBytesForCurrentThread() - before) / Steps);
    }

    private static double BarePile()
    {
        using var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            SolverIterations = (4, 2),
            AllowDeactivation = false,
        };
        AddBox(world, Vec.Down / 2, GroundSize, MotionType.Static);
        foreach (var position in PileCubes)
            AddBox(world, position, new(0.5f), MotionType.Dynamic).SetMassInertia(1);
        return PerStep(() => world.Step(StepTime, multiThread: false));
    }

    private static double Rays()
    {
        using var run = new TestRun();
        // The same seed as in BareRays, so the boxes stand at the same places. Only the origins of
        // these rays are used.
        foreach (var ray in Scatter(2000, seed: 1))
            new SceneObject("Cube") { Position = ray.Origin }.Add<BoxCollider>();
        return PerRay(ray => Cast.Ray(ray, out _, RayLength));
    }

    private static double BareRays()
    {
        using var world = new World();
        foreach (var ray in Scatter(2000, seed: 1))
            AddBox(world, ray.Origin, Vector3.One, MotionType.Static);
        return PerRay(ray => world.DynamicTree.RayCast(ray.Origin, ray.Direction, RayLength, null, null, out _, out _, out _));
    }

    private static RigidBody AddBox(World world, Vector3 position, Vector3 size, MotionType motion)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.MotionType, body.Friction) = (position, motion, 0.5f);
        body.AddShape(new BoxShape(size));
        return body;
    }

    private static Ray[] Scatter(int count, int seed)
    {
        var random = new Random(seed);
        Vector3 Point() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        // Origins fall within 50 of the centre along X and Z and within 5 in height.
        return [.. Enumerable.Range(0, count).Select(_ => new Ray(Point() * new Vector3(100, 10, 100), Point().Normalized()))];
    }

    private static double PerStep(Action step) => Figures.Milliseconds(() =>
    {
        for (int i = 0; i < Steps; i++)
            step();
    }) / Steps;

    private static double PerRay(Action<Ray> cast)
    {
        var rays = Scatter(100_000, seed: 2);
        // The median is in milliseconds for all 100,000 rays: 20 ms * 1e6 / 100,000 = 200 ns for
        // each.
        return Figures.Median(10, 9, () => Figures.Milliseconds(() => Array.ForEach(rays, cast))) * 1e6 / rays.Length;
    }
}
