/*
 * Describes a full-screen advertisement as a template, together with the levels it can show. The
 * template's recipe picks one level at random, leaving out the scene being played, lays out its
 * picture and texts, and adds an AdCard that receives the time bar and the hint label.
 */
namespace Sablemoor.Content;

/// <summary>The advertisements: full-screen cards for the game's other levels.</summary>
public static class AdCards
{
    /// <summary>
    /// Kept above Template because static initialisers run in the order they are written, and the
    /// recipe reads this array.
    /// </summary>
    private static readonly (string Scene, string Title, string Line, Sprite Picture)[] Levels =
    [
        (SceneNames.Sanatorium, "The sanatorium", "You came for the records. The door shut behind you.", LoadingPictures.Sanatorium),
        (SceneNames.Lodge, "The lodge", "Four keys, one flashlight, and something coming up from the cellar.", LoadingPictures.Lodge),
        (SceneNames.Chapel, "The chapel", "Outlast the night, and leave your name on the board.", LoadingPictures.Chapel),
    ];

    public static Template Template { get; } = new("Advertisement", root =>
    {
        // In the lodge this leaves the sanatorium and the chapel; in a scene that isn't listed,
        // all three stay in the draw.
        var level = Dice.Pick(Array.FindAll(Levels, other => other.Scene != SceneDirector.Active.Name));
        // The high order puts the card above the rig screen, which has -1, and the lock, which has
        // -2.
        var card = Ui.NewCanvas("Card", root, order: 1000);
        card.AddPicture("Picture", Color.White, level.Picture).Solid().Crop = true;
        card.AddPicture("Shade", Theme.Ink, Icons.FadeUp).Across(Anchor.Bottom, 0, 520);
        card.AddText("Advertisement", Theme.Caption).At(Anchor.TopLeft, 120, -80, 600, 30)
            .With(new LocalizationDisplay { english = "ADVERTISEMENT", turkish = "REKLAM" });
        card.AddText("Also in Sablemoor", Theme.Caption).At(Anchor.BottomLeft, 124, 300, 600, 30);
        card.AddText(level.Title, Theme.Title).At(Anchor.BottomLeft, 120, 190, 1600, 110);
        card.AddText(level.Line, Theme.Body).At(Anchor.BottomLeft, 124, 130, 1100, 50);

        // Filling from the left lets the bar shorten towards the left edge without a change of
        // size.
        var timeLeft = card.AddPicture("Time left", Theme.Accent).Across(Anchor.Bottom, 0, 6);
        timeLeft.Fill = PictureFill.FromLeft;
        root.Add(new AdCard
        {
            timeLeft = timeLeft,
            hint = card.AddText("", Theme.Note, Anchor.Right).At(Anchor.BottomRight, -120, 130, 500, 50),
        });
    });
}
