/*
 * Pins down the conventions of the engine's rotations, damping and transforms: axis directions,
 * the order of Euler turns, and how a child relates to its parent. Results are compared by
 * distance through Near, because rotations rarely come out exact.
 */
namespace Sablemoor.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// At x 90 and 270 the view points straight down or up, where y and z turn about the same line.
    /// The whole turn is then expected in y, with z at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 75)]
    [InlineData(300, 10, 350)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Euler_angles_read_back(float x, float y, float z) => Near(new Vector3(x, y, z), Rot.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void The_world_is_left_handed()
    {
        Near(Vec.Down, Rot.Euler(90, 0, 0).Apply(Vec.Forward));
        Near(Vec.Right, Rot.Euler(0, 90, 0).Apply(Vec.Forward));
        Near(Rot.Euler(20, 30, 40).Apply(Vector3.One),
            (Rot.Euler(0, 30, 0) * Rot.Euler(20, 0, 0) * Rot.Euler(0, 0, 40)).Apply(Vector3.One));
        Near(new Vector3(0, 270, 0), Rot.Look(Vec.Left).ToEuler(), 0.01f);
        // Opposite directions have no single axis between them, so one must be chosen.
        Near(Vec.Back, Rot.FromTo(Vec.Forward, Vec.Back).Apply(Vec.Forward));
        Assert.Equal(90, Vec.SignedAngle(Vec.Forward, Vec.Right, Vec.Up), 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Smooth_damping_arrives_without_overshooting(float smoothTime)
    {
        float value = 0, velocity = 50;
        for (int frame = 0; frame < 200; frame++)
        {
            // Every fifth step lasts no time, and one case has no smoothing time either, so a
            // division by zero would show here. The starting velocity of 50 would cover the whole
            // distance in one step of 0.02.
            value = Scalar.SmoothDamp(value, 1, ref velocity, smoothTime, frame % 5 == 0 ? 0 : 0.02f);
            Assert.InRange(value, 0, 1);
        }
        Assert.Equal(1, value, 3);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_turned_scaled_parent_and_then_follows_it()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent") { Position = new(1, 2, 3), Euler = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(1, 2, 7), Euler = new(10, 20, 30) };
        child.SetParent(parent);
        // The child is 4 ahead in the world. Seen from a parent turned 90 degrees that is -4 along
        // x, and the parent's scale of 2 halves it to -2.
        Near(new Vector3(-2, 0, 0), child.LocalPosition);
        Near(new Vector3(10, 20, 30), child.Euler, 0.01f);
        Near(Vector3.One, child.WorldScale);

        parent.Euler = Vector3.Zero;
        // With the turn gone, x is 1 + 2 * -2 = -3.
        Near(new Vector3(-3, 2, 3), child.Position);
        Near(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One)));
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");
}
