/*
 * Builds the scene that stands between levels. Build picks the picture for the level named in
 * Prefs, lays out the texts, and hands them to a SceneLoader with the list of levels. It has no
 * loading logic of its own: it creates the widgets, and the loader and its TipsManager hold the
 * references to them.
 */
namespace Sablemoor.Content;

/// <summary>The scene between levels: a picture, a title, and tips while the level is built.</summary>
public static class LoadingScreen
{
    private const float Edge = 140;

    /// <summary>
    /// Build searches this list by scene name, so the order does not matter to it. A level that is
    /// not listed gets the picture of the moor.
    /// </summary>
    private static readonly SceneLoader.SceneInfo[] Levels =
    [
        new(SceneNames.Sanatorium, "The Sanatorium",
            "November 1987. The night staff's records never left Sablemoor. Neither did the night staff.",
            LoadingPictures.Sanatorium),
        new(SceneNames.Cellars, "The Cellars", "The stairs go down further than the house is tall. Somewhere below, water is running.",
            LoadingPictures.Cellars),
        new(SceneNames.Lodge, "The Lodge", "The gamekeeper kept a blue lamp by his bed, and never said what for.", LoadingPictures.Lodge),
        new(SceneNames.Chapel, "The Chapel", "They came here to pray for morning. Hold out longer than they did.", LoadingPictures.Chapel),
    ];

    /// <summary>
    /// These are plain strings, not interpolated ones, so names in braces such as {Run} reach
    /// TipInfo as they are written.
    /// </summary>
    private static readonly string[] Tips =
    [
        "A sleeper wakes if you come within a pace or two, or make a noise.",
        "Something thrown draws them towards the noise, and away from you.",
        "Press {Examine} to look a thing over. Some have more to them than shows.",
        "Batteries and oil run out. Put the light away where you can see without it.",
        "Open the inventory with {Inventory} to combine things and to read your objectives.",
        "The game saves itself in doorways, once you have gained something worth keeping.",
        "You can outrun them with {Run}, but not for long.",
        "One round in the head does the work of four in the body.",
        "A closed door hides you. Close it behind you.",
    ];

    public static void Build()
    {
        var root = new SceneObject("Loader");
        CoreServices.AddTo(root);
        root.Add<SoundListener>();

        var canvas = Ui.NewCanvas("Canvas", root);
        canvas.AddPicture("Ground", Theme.Ink);
        // Chosen now, so that it is painted with the rest of the screen and not while the screen is drawn.
        var level = Array.Find(Levels, info => info.SceneBuildName == Prefs.Game_LevelName());
        // Find gives null when no entry matches the level's name, and the null then passes through
        // to the moor.
        var picture = canvas.AddPicture("Picture", Color.White, level?.Background ?? LoadingPictures.Moor);
        picture.Crop = true;
        canvas.AddPicture("Shade", Theme.Ink, Icons.FadeUp).Across(Anchor.Bottom, 0, 640);

        // The title and description start empty, for the loader to hold. Heights count from the
        // bottom edge: tips at 84, description at 180, accent at 288 and title at 306, all within
        // the 640 of the shade.
        var title = canvas.AddText("", Theme.Title with { Size = 76, Tracking = 0.04f }).At(Anchor.BottomLeft, Edge - 4, 306, 1400, 96);
        canvas.AddPicture("Accent", Theme.Accent).At(Anchor.BottomLeft, Edge, 288, 56, 3);
        var description = canvas.AddText("", Theme.Body, Anchor.TopLeft).At(Anchor.BottomLeft, Edge, 180, 1300, 80);
        var tips = canvas.AddBox("Tips").At(Anchor.BottomLeft, Edge, 84, 1400, 44);
        var corner = canvas.AddBox("Progress").At(Anchor.BottomRight, -Edge, 84, 44, 44);
        // The spinner's box takes up 44 at the right margin, so an offset of 64 leaves a gap of 20
        // between it and this text.
        var preparing = canvas.AddText("", Theme.Caption, Anchor.Right).At(Anchor.BottomRight, -Edge - 64, 84, 700, 44).Hidden();

        // The initialisers run from top to bottom, so the fade panel joins the canvas after the
        // pictures and texts above. The tips' label comes later still, but goes into the Tips box
        // that already exists. Creating the panel earlier would change its place among the
        // canvas's children.
        root.Add(new SceneLoader
        {
            SceneInfos = [.. Levels],
            LevelNameText = title,
            LevelDescriptionText = description,
            LevelBackground = picture,
            PreparingText = preparing,
            Spinner = corner.AddSpinner(44).Owner,
            ManualSwitchText = corner.AddText("Click to go on", Theme.Caption, Anchor.Right).Down(Anchor.Right, 0, 400).Hidden().Owner,
            BlackScreenFade = canvas.AddFadePanel(),
            TipsManager = tips.With(new TipsManager
            {
                Tips = [.. Tips.Select(tip => new TipsManager.TipInfo(tip))],
                TipsText = tips.AddText("", Theme.Note),
                TipTime = 5,
                TipChangeFade = true,
                TipFadeInSpeed = 3,
                TipFadeOutSpeed = 3,
            }),
        });
    }
}
