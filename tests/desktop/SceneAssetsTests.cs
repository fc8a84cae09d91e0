/*
 * Checks what is gathered from a scene before it goes live, so that it can be made ready in time.
 * Each test hooks PrepareScene as the game starts, keeps what SceneAssets or SceneLayout reports
 * there, and compares it with what the running scene turns out to use.
 */
using Sablemoor.Content;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

public sealed class SceneAssetsTests
{
    [Fact]
    public void A_level_brings_what_its_templates_and_animators_will_need_but_no_surface_that_it_only_knows_of()
    {
        HashSet<Asset> found = [];
        using var game = Play.In(SceneNames.Chapel,
            configure: host => host with { PrepareScene = scene => found = SceneAssets.Find(scene) });

        // Built only after the level was prepared, so its mesh can be among the found assets only
        // because the search reached it another way.
        var demon = Creatures.Demon.Build(new SceneObject("Demon"));
        Asset[] needed = [demon.View.Mesh!, ZombieClips.Of(Creatures.Zombie).Run, Sounds.Demon.Die[0]];
        Assert.All(needed, asset => Assert.Contains(asset, found));
        Assert.DoesNotContain(Materials.RedPaper.MainTexture!, found);
    }

    [Fact]
    public void The_loading_screen_brings_the_picture_of_the_level_that_it_loads_and_no_other()
    {
        HashSet<Asset> found = [];
        // Other scenes are prepared too, the menu among them; they leave the result as it was.
        using var game = Play.In(SceneNames.MainMenu, configure: host => host with
        {
            PrepareScene = scene => found = scene.Name == SceneNames.Loader ? SceneAssets.Find(scene) : found,
        });
        // The loader reads which level to bring from what is handed over, so this comes before the
        // load.
        Prefs.HandOver(LoadStates.NewGame, "", SceneNames.Chapel);
        SceneDirector.Load(SceneNames.Loader);
        game.WaitUntil(() => SceneDirector.Active.Name == SceneNames.Loader);

        var loader = game.Find<SceneLoader>();
        var chapel = loader.SceneInfos.Single(info => info.SceneBuildName == SceneNames.Chapel).Background!.Texture;
        Assert.Same(chapel, loader.LevelBackground.Sprite!.Texture);
        // Of all the levels' pictures, the chapel's alone may be among the found.
        Assert.Equal([chapel], loader.SceneInfos.Select(info => info.Background!.Texture).Where(found.Contains));
    }

    // A ground makes its pieces, and cloth its shape, only as the scene goes live; made ready before, neither had been met yet.
    [Fact]
    public void What_a_level_makes_as_it_goes_live_is_planned_before_where_it_will_stand()
    {
        SceneDrawing? drawing = null;
        SceneLayout? layout = null;
        using var game = Play.In(SceneNames.Cellars, configure: host => host with
        {
            PrepareScene = scene => (drawing, layout) = (SceneAssets.DrawnBy(scene), SceneLayout.Planned(scene)),
        });

        var ground = Assert.Single(drawing!.Views, view => view.Materials[0].Shader == Shader.Terrain);
        Assert.Contains(ground, layout!.Placed);
        // The position planned beforehand must be the one at which the live ground stands.
        Assert.Equal(game.Find<Terrain>().Owner.Position, ground.Owner.Position);
        var sheets = drawing.Views.Where(view => view.Owner.Name == "Sheet").ToList();
        Assert.NotEmpty(sheets);
        // A sheet with no sections would have been planned before its shape was made.
        Assert.All(sheets, sheet => Assert.True(sheet.SectionCount() > 0));
    }
}
