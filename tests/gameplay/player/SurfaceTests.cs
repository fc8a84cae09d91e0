/*
 * Checks how a surface is recognised and when it sounds underfoot. The first test asks the shared
 * table directly; the second lets the player walk over a block tagged "Gong", with the
 * controller's table replaced by one that knows only that tag.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class SurfaceTests
{
    /// <summary>
    /// The floor is tagged Metal in all rows. A texture lookup ignores that tag, so without a drawn
    /// mesh it finds nothing, whereas TexOrTag prefers the texture and falls back to the tag.
    /// </summary>
    [Theory]
    [InlineData(SurfaceID.Tag, true, Tags.Metal)]
    [InlineData(SurfaceID.Texture, true, Tags.Wood)]
    [InlineData(SurfaceID.Texture, false, null)]
    [InlineData(SurfaceID.TexOrTag, true, Tags.Wood)]
    [InlineData(SurfaceID.TexOrTag, false, Tags.Metal)]
    public void An_object_is_known_by_its_texture_or_its_tag(SurfaceID lookup, bool drawn, string? surface)
    {
        using var run = new TestRun();
        var floor = new SceneObject("Floor") { Tag = Tags.Metal };
        if (drawn)
            floor.Add(new MeshView(Mesh.Quad, Materials.Boards));

        Assert.Equal(surface, SurfaceTable.Table.GetSurfaceDetails(floor, lookup)?.SurfaceName);
    }

    [Theory]
    [InlineData(Key.None, false, true)]
    [InlineData(Key.V, false, false)]
    [InlineData(Key.None, true, false)]
    public void Walking_sounds_the_surface_underfoot_and_crawling_does_not(Key stance, bool eventBased, bool heard)
    {
        using Play game = Yard.Enter(_ => Blocks.Box(default, new(9, 0.2f, 20)).Owner.Tag = "Gong", Vec.Up * 0.1f);
        FootstepsController steps = game.Find<FootstepsController>();
        var gong = new SurfaceDetails
        {
            SurfaceProperties = { SurfaceTag = "Gong" },
            FootstepProperties = { SurfaceFootsteps = [new("Gong", 60, () => [])] }
        };
        steps.surfaceDetails = new SurfaceDetailsScriptable { surfaceDetails = [gong] };
        steps.eventBasedFootsteps = eventBased;
        game.Press(stance);
        game.Walk(Vector2.UnitY, 1);
        game.Seconds(5);
        Assert.Equal(heard, steps.footstepsAudio.IsPlaying);
        // A direct call stands in for the animation event: it sounds in the event-based row, but
        // the crawling player stays silent even then.
        steps.PlayFootstep();
        Assert.Equal(heard || eventBased, steps.footstepsAudio.IsPlaying);
    }
}
