/*
 * Repeats the same three scripts at four viewport sizes, to show how the menu, the touch controls
 * and the loading screen fit. Each script opens its own run, sets the size right after that and
 * lets time pass before the first picture.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The fullest screens at the smallest and largest size, and in the narrowest and widest shape.</summary>
internal sealed class ShapeShots : IShots
{
    private static readonly (string Name, Vector2 Size)[] Shapes =
        [("small", new(960, 540)), ("large", new(3840, 2160)), ("narrow", new(1024, 768)), ("wide", new(1680, 720))];

    /// <summary>
    /// The three scripts share one file name stem, such as shapes.small, so their labels must
    /// differ or a later picture would replace an earlier one.
    /// </summary>
    public IEnumerable<Shot> All => Shapes.Select(shape => new Shot($"shapes.{shape.Name}", photo =>
    {
        Menu(photo, shape.Size);
        Chapel(photo, shape.Size);
        Loader(photo, shape.Size);
    }));

    private static void Menu(Photographer photo, Vector2 size)
    {
        using var game = Play.In(SceneNames.MainMenu);
        Viewport.Size = size;
        game.Seconds(1.7f);
        // "Options" has no label because it is just the way to the "Controls" page.
        foreach (var (click, label) in new[] { ("Confirm", "menu"), ("Options", null), ("Controls", "controls") })
        {
            game.Click(click);
            game.Seconds(0.6f);
            if (label is not null)
                photo.Take(label);
        }
    }

    private static void Chapel(Photographer photo, Vector2 size)
    {
        using var game = Play.In(SceneNames.Chapel);
        Viewport.Size = size;
        game.Seconds(1);
        game.Tap("Fire button");
        game.Walk(Vector2.UnitY, 0.5f);
        Objectives.Give(Objectives.FindFuses);
        photo.TakeAfter(game, 1, "touch");
        game.Tap("Inventory button");
        photo.TakeAfter(game, 0.3f, "inventory");
    }

    private static void Loader(Photographer photo, Vector2 size)
    {
        using var game = Play.In(() => { });
        Viewport.Size = size;
        Prefs.Game_LevelName(SceneNames.Chapel);
        SceneDirector.Open(SceneNames.Loader);
        game.Find<SceneLoader>().SwitchManually = true;
        photo.TakeAfter(game, 1.5f, "loader");
    }
}
