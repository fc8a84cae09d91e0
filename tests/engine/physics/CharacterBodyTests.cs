using static Sablemoor.Tests.Blocks;

namespace Sablemoor.Tests;

public sealed class CharacterBodyTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly CharacterBody character =
        new SceneObject("Character") { Position = new(0, 1.08f, 0) }.Add(new CharacterBody { Radius = 0.35f });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Walked_at_random_and_resized_under_ledges_it_is_never_in_a_wall_or_stuck()
    {
        Enclosure(5);
        Wall(-5, 2, -2, 2);
        Wall(-1.1f, 2, 1, 2);
        Wall(-5, -4, 0, -5);
        Wall(5, -5, 3.5f, -1);
        Stairs(new(3, 0, 1), 6);
        Box(new(-3, 1.6f, -1), new(2, 0.2f, 2));
        Box(new(1, 1.5f, -3), new(2, 0.1f, 3), new(25, 0, 0));
        Box(new(-3, 0, 4), new(3, 0.2f, 2), new(0, 0, 55));
        var touching = new List<Collider>();
        int blockedLegs = 0;

        for (int leg = 0; leg < 3000; leg++)
        {
            Resize(Dice.Pick([0.7f, 1.4f, 2f]));
            var start = character.Owner.Position;
            Walk(Rot.Euler(0, Dice.Range(0f, 360f), 0).Apply(Vec.Forward) * Dice.Range(1f, 12f), frames: 20);

            var (center, reach) = (character.Bounds.Center, character.Height / 2 - 0.35f);
            foreach (float along in new[] { -reach, 0, reach })
                Assert.All(Cast.Overlap(center + Vec.Up * along, 0.335f, touching), found => Assert.Same(character, found));
            Assert.True(new Bounds(new(-4.7f, 0.3f, -4.7f), new(4.7f, 3, 4.7f)).Contains(center), $"Escaped to {center}");
            blockedLegs = Vector3.Distance(start, character.Owner.Position) < 0.02f ? blockedLegs + 1 : 0;
            Assert.True(blockedLegs < 15, $"Stuck at {center}");
        }
    }

    [Theory]
    [InlineData(0.28f, 0, 1, true)]
    [InlineData(0.28f, 0, 6, true)]
    [InlineData(0.4f, 0, 1, false)]
    [InlineData(0.4f, 0, 6, false)]
    [InlineData(0, 40, 3, true)]
    [InlineData(0, 52, 3, false)]
    public void It_climbs_steps_and_slopes_within_its_limits(float step, float slope, float speed, bool climbs)
    {
        Floor();
        Box(new(0, step - 0.5f, slope > 0 ? 2 : 11), new(4, 1, 20), new(-slope, 0, 0));
        Walk(Vec.Forward * speed, frames: 150);
        Assert.Equal(climbs, character.Bounds.Min.Y > 0.25f);
    }

    [Fact]
    public void It_keeps_its_feet_and_its_pace_on_stairs_and_hills()
    {
        Floor();
        Stairs(new(0, 0, 1), 8);
        Hills(new(30, 0, -5), 30, 0.6f);
        Walk(Vector3.Zero, 30);
        Assert.Equal(60, Walk(Vec.Forward * 3, 60));
        Assert.InRange(character.Bounds.Min.Y, 1.2f, 1.65f);
        Assert.Equal(60, Walk(Vec.Back * 3, 60));

        character.Owner.Position = new(33, 2, 0);
        Walk(Vector3.Zero, 60);
        Assert.Equal(300, Walk(new(3, 0, 3), 300));
        Assert.InRange(Vector3.Distance(character.Owner.Position.Flat(), new(48, 0, 15)), 0, 1);
    }

    /// <summary>Returns the number of moves that ended on the ground.</summary>
    private int Walk(Vector3 velocity, int frames)
    {
        int grounded = 0;
        for (int i = 0; i < frames; i++)
        {
            character.Move(velocity.WithY(character.IsGrounded ? -0.75f : -4) * TestRun.FrameTime);
            grounded += character.IsGrounded ? 1 : 0;
        }

        return grounded;
    }

    private void Resize(float height)
    {
        var foot = character.Bounds.Center.WithY(character.Bounds.Min.Y + 0.35f);
        if (height <= character.Height || !Cast.Sphere(foot, 0.35f, Vec.Up, out _, height - 0.7f))
            (character.Height, character.Center) = (height, Vec.Up * (height / 2 - 1));
    }
}
