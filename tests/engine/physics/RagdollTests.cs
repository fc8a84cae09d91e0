using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void A_walker_that_is_knocked_over_comes_to_rest_and_never_bends_a_knee_or_an_elbow_backwards(float x, float z)
    {
        using var run = new TestRun();
        Blocks.Floor();
        var figure = Kill(run, yaw: 0);
        var limbs = figure.Root.GetAllInChildren<Body>();
        figure[Bones.Chest].Require<Body>().AddImpulse(new Vector3(x, 0, z) * 60);

        var folds = figure.Root.GetAllInChildren<Hinge>();
        Assert.Equal(4, folds.Count);
        run.Frames(10);
        run.WaitUntil(() =>
        {
            Assert.All(folds, fold => Assert.InRange(fold.Angle, -12, fold.MaxAngle + 12));
            return limbs.TrueForAll(limb => limb.IsSleeping);
        }, 10);
        Assert.All(limbs, limb => Assert.InRange(limb.Require<Collider>().Bounds.Center.Y, 0, 0.8f));
        Assert.InRange(figure[Bones.LeftShin].LocalRotation.Apply(Vec.Down).Z, -1, 0.2f);
    }

    [Fact]
    public void One_that_dies_reaching_through_a_wall_does_not_thrash()
    {
        for (int yaw = -60; yaw <= 60; yaw += 10)
        {
            using var run = new TestRun();
            Blocks.Floor();
            Blocks.Wall(-3, 0.35f, 3, 0.35f);
            var limbs = Kill(run, yaw).Root.GetAllInChildren<Body>();
            run.Seconds(10);
            Assert.All(limbs, limb => Assert.InRange(limb.AngularVelocity.Length(), 0, 0.5f));
        }
    }

    [Fact]
    public void The_limbs_of_a_running_figure_are_found_where_they_are_in_every_frame()
    {
        using var run = new TestRun();
        var creature = Creatures.Zombie;
        var figure = creature.Build(new SceneObject("Zombie"));
        Ragdoll.Add(figure, creature, Layers.BodyPart);
        figure.Root.Add(new ClipPlayer(ZombieClips.Of(creature).Run) { PlayOnEnable = true });
        var limbs = figure.Root.GetAllInChildren<Collider>();
        for (int frame = 0; frame < 120; frame++)
        {
            figure.Root.Position += Vec.Forward * 0.03f;
            run.Frames();
            Assert.All(limbs, limb => Assert.Contains(limb, Cast.Overlap(limb.Bounds.Center, 0.01f, [], LayerMask.Of(Layers.BodyPart))));
        }
    }

    private static Figure Kill(TestRun run, float yaw)
    {
        var creature = Creatures.Zombie;
        var figure = creature.Build(new SceneObject("Zombie") { Euler = Vec.Up * yaw });
        Ragdoll.Add(figure, creature, Layers.BodyPart);
        var clips = figure.Root.Add(new ClipPlayer(ZombieClips.Of(creature).Run) { PlayOnEnable = true });
        run.Seconds(0.3f);

        clips.Enabled = false;
        foreach (var limb in figure.Root.GetAllInChildren<Body>())
            (limb.IsKinematic, limb.Require<Collider>().IsTrigger) = (false, false);
        return figure;
    }
}
