/*
 * Covers the main menu, the lodge and the chapel. The room shots open a scene and place cameras
 * freely, while the play shots walk the player through it with keys or taps and photograph what
 * happens on the way. In those, and in the menu, each step starts from the state left by the last,
 * so their order is part of the script.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The main menu's screens, the lodge and the chapel.</summary>
internal sealed class MobileShots : IShots
{
    public IEnumerable<Shot> All =>
        [new("menu", Menu), new("lodge.rooms", LodgeRooms), new("lodge.play", LodgePlay), new("chapel.play", ChapelPlay),
            new("chapel.rooms", ChapelRooms)];

    private static void Menu(Photographer photo)
    {
        using var game = Play.In(SceneNames.MainMenu);
        Settled("name");
        game.Click("Confirm");
        Settled("main");
        // The score is sent before the Leaderboard screen is opened, so that it can be there when
        // the screen is pictured.
        UserAccountManager.Instance.SendLeaderboard(1450);
        foreach (string screen in (string[])["Leaderboard", "Settings", "Saved games"])
        {
            game.Click(screen);
            // Turns the button's text into a label: "Saved games" becomes "saved-games". Back must
            // follow, since the next button is on the main screen.
            Settled(screen.ToLowerInvariant().Replace(' ', '-'));
            game.Click("Back");
        }
        game.Click("Play");
        Settled("loading");

        void Settled(string label) => photo.TakeAfter(game, 1.7f, label);
    }

    private static void LodgeRooms(Photographer photo)
    {
        // Eye and target are offsets from the room's position in world axes, and the room's name
        // serves as the label.
        using var game = Play.In(SceneNames.Lodge);
        (string Room, Vector3 Eye, Vector3 Target)[] views =
        [
            ("Hall", new(0.6f, 1.6f, 3), new(0, 1.2f, -4)),
            ("Parlour", new(3, 1.6f, 1), new(-3, 1, 0.4f)),
            ("Kitchen", new(-2.5f, 1.6f, -1.8f), new(2, 1.2f, 1)),
            ("Gun room", new(-1.9f, 1.6f, -1.9f), new(1, 1, 1.5f)),
            ("Passage", new(0, 1.6f, -3.5f), new(0, 1.3f, 4)),
            ("Cellar", new(-0.5f, 2, -2), new(1, 1, 2.5f)),
            ("Barn", new(3, 1.6f, -2.6f), new(-0.5f, 1.9f, 2)),
        ];
        foreach (var (room, eye, target) in views)
            photo.From(game[room].Position + eye, game[room].Position + target, room, flashlight: true);
    }

    private static void LodgePlay(Photographer photo)
    {
        using var game = Play.In(SceneNames.Lodge);
        photo.Take("start");
        game.WalkTo("Keeper's note", 0.8f);
        game.Press(Key.E);
        photo.Take("note");
        game.Press(Key.E);
        game.WalkTo("Hall/Flashlight", 0.7f);
        game.Press(Key.E);
        game.Press(Key.F);
        game.Work("Box");
        photo.Take("crate");
        game.WalkStraightTo(new Vector3(0, 0, -1.5f));
        game.LookAt(new Vector3(1.5f, 1.4f, -3));
        game.Press(Key.E);
        game.Work("Kitchen cabinet");
        game.LookAt("Desk key");
        photo.Take("cabinet");
        game.WalkWarily(new Vector3(0, 0, -0.4f));
        // The chest's own script is switched off and the lock is shown by making it active, so the
        // picture does not depend on the player reaching the chest. The lock is hidden again
        // before the demon comes.
        game["Chest"].Require<ItemScript>().Enabled = false;
        game["Lock"].Active = true;
        game.Frames(20);
        photo.Take("lock");
        game["Lock"].Active = false;

        // The demon appears 4 in front of the spot the player walked to, at z -0.4, and is turned
        // to face him.
        var demon = Demon.Template.Instantiate(new Vector3(0, 0, 3.6f), Rot.Euler(0, 180, 0));
        game.LookAt(demon);
        // Zoom is held only while the "burning" picture is awaited. Letting it go leaves the demon
        // free to reach the player, and the wait below lasts until the game is over.
        game.Holding(Verb.Zoom, () =>
        {
            photo.TakeAfter(game, 2.2f, "burning");
        });
        game.WaitUntil(() => GameCanvas.Instance.isGameOver);
        photo.TakeAfter(game, 1.1f, "caught");
        photo.TakeAfter(game, 2.5f, "over");
    }

    private static void ChapelPlay(Photographer photo)
    {
        using var game = Play.In(SceneNames.Chapel, options: new GameOptions());
        photo.Take("advertisement");
        game.Seconds(5);
        game.Tap("Fire button");
        photo.TakeAfter(game, 1.5f, "start");
        // From here the player is driven by a touch controller, put in after the first button has
        // been tapped and the start pictured.
        game.Controller = new TouchController();
        game.WalkTo(new Vector3(-1.2f, 0, 0.3f));
        game.LookAt("Porch/Flashlight");
        photo.Take("table");
        game.TapOn(game["Porch/Flashlight"]);
        game.Press(Verb.Light);
        game.WalkTo(game["Nave"].Position + Vec.Back * 6);
        game.Tap("Ultimate button");
        // "nave" follows two seconds after this, 7.5 seconds after the tap.
        photo.TakeAfter(game, 5.5f, "ultimate");
        photo.TakeAfter(game, 2, "nave");
        game.Tap("Inventory button");
        photo.TakeAfter(game, 0.3f, "inventory");
    }

    private static void ChapelRooms(Photographer photo)
    {
        using var game = Play.In(SceneNames.Chapel);
        game.Seconds(1);
        // These three views use world coordinates, unlike the loop below, which measures from each
        // room: 2.1 back from its position, looking to a point 3 ahead of it.
        photo.From(new Vector3(1.5f, 1.6f, 2), new Vector3(-1, 1.4f, -2.5f), "porch", flashlight: true);
        photo.From(new Vector3(1, 1.6f, 18), new Vector3(0, 2.6f, 24), "altar");
        photo.From(new Vector3(0, 1.6f, 6.5f), new Vector3(-5, 1.8f, 8.5f), "gate", flashlight: true);
        foreach (string room in (string[])["Vestry", "Bell tower", "Lady chapel", "Baptistery", "Ossuary", "Founder's tomb"])
            photo.From(game[room].Position + new Vector3(0.5f, 1.6f, -2.1f), game[room].Position + new Vector3(0, 1.2f, 3),
                room, flashlight: true);
    }
}
