/*
 * Shows hand items in use inside a small room built for the purpose. Holding opens the room,
 * selects the item, takes it held and then passes the same running game to a step of the item's
 * own; Light and Firearm are such steps for refilling and for shooting. Two further shots put the
 * player's body through injury and movement, and the last one takes the bare models in a studio.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Every hand item as the player sees it: held, in use and being refilled.</summary>
internal sealed class HandShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Light(HandItem.Flashlight, 0.6f),
        Light(HandItem.OldFlashlight, 1.1f),
        Light(HandItem.Lantern, 1.2f),
        Light(HandItem.StormLantern, 1.2f),
        Holding(HandItem.Candle, (game, photo) =>
        {
            // The candle is put away first, and the picture is taken 0.42 seconds into that.
            game.Find<ItemSwitcher>().DeselectItems();
            photo.TakeAfter(game, 0.42f, "blown");
        }),
        Holding(HandItem.Axe, (game, photo) =>
        {
            Inventory.Instance.AddItem(Items.Axe, 1, null, false);
            game.Press(Verb.Fire);
            // One press of Fire gives all three pictures. The waits add up to 0.12, 0.23 and 1.13
            // seconds after it, so changing one shifts those that follow.
            photo.TakeAfter(game, 0.12f, "raised");
            photo.TakeAfter(game, 0.11f, "strike");
            photo.TakeAfter(game, 0.9f, "mark");
        }),
        Firearm(HandItem.Pistol, Items.PistolAmmo, 0.65f),
        Firearm(HandItem.Shotgun, Items.Shells, 0.6f),
        Firearm(HandItem.Automatic, Items.AutomaticAmmo, 0.42f),
        new("hands-body", photo =>
        {
            using var game = Play.In(Parlour);
            game.LookAt(game.Feet + new Vector3(0, 0, 0.35f));
            photo.Take("feet");
            game.Press(Verb.Crouch);
            photo.TakeAfter(game, 1, "crouched");
            // Pressing Crouch again undoes the first press, so the fall starts from standing.
            game.Press(Verb.Crouch);
            game.LookAt(new Vector3(0, 1.5f, 3));
            game.Find<HealthManager>().ApplyDamage(100);
            photo.TakeAfter(game, 0.5f, "falling");
            photo.TakeAfter(game, 2, "dead");
        }),
        new("hands-moving", photo =>
        {
            using var game = Play.In(Parlour);
            game.Find<ItemSwitcher>().SelectSwitcherItem((int)HandItem.Lantern);
            game.Find<HealthManager>().ApplyDamage(85);
            game.Walk(Vector2.UnitY, 1.5f);
            photo.Take("hurt-at-wall");
            // Heals just what was taken, then lets six seconds pass so that the signs of injury do
            // not show in the running picture.
            game.Find<HealthManager>().ApplyHeal(85);
            game.Seconds(6);
            game.LookAt(new Vector3(0, 0, 2));
            // Nothing later in this shot resets the movement, so it is set before Run is held and
            // is not a press that ends by itself.
            game.Controller.Move(Vector2.UnitY);
            game.Holding(Verb.Run, () => photo.TakeAfter(game, 0.7f, "running"));
            game.Use("Ladder");
            photo.TakeAfter(game, 1.5f, "ladder");
            game.Press(Verb.Jump);
            game.Seconds(0.5f);
            game.Press(Key.V);
            game.LookAt(new Vector3(0, 0.4f, 3));
            photo.TakeAfter(game, 1, "prone");
        }),
        new("hands-models", photo =>
        {
            foreach (HandItem item in Enum.GetValues<HandItem>())
                photo.Studio(root => HandItemModels.Build(item, root), item.ToString(), yaw: 70);
        }),
    ];

    /// <summary>
    /// The ladder stands against the wall at z -3.5, half the room's depth of 7, and the height of
    /// 5 leaves space above its 3.
    /// </summary>
    private static void Parlour() => Stage.Build(
        _ =>
        {
            var house = new Building("House");
            Room room = house.Room("Parlour", Vector3.Zero, 7, 7, Palette.Lodge, height: 5);
            Ladders.Place(room.Root, new Vector3(1, 0, -3.5f), 180, 3);
            room.Put(Furniture.Table, -1.2f, 2.4f);
            room.Lamp(Fixture.Pendant, -1.5f, 0.5f);
            room.Window(Side.North, 1.5f);
            house.Moon(200);
            house.Finish();
        },
        start: new Vector3(0, 0, 1.5f));

    /// <summary>
    /// The item gets 1.5 seconds to come up before "held". The game is disposed after the item's
    /// own step returns, so that step must finish its pictures before it ends.
    /// </summary>
    private static Shot Holding(HandItem item, Action<Play, Photographer> use) => new($"hands-{item}", photo =>
    {
        using var game = Play.In(Parlour);
        game.Find<ItemSwitcher>().SelectSwitcherItem((int)item);
        photo.TakeAfter(game, 1.5f, "held");
        use(game, photo);
    });

    /// <summary>
    /// Reload is called on the light itself rather than by a key, so the given seconds count from
    /// that call.
    /// </summary>
    private static Shot Light(HandItem item, float seconds) => Holding(item, (game, photo) =>
    {
        LightItem light = game.Find<ItemSwitcher>().GetCurrentItem()!.Require<LightItem>();
        light.canReloadPercent = 100;
        light.Reload();
        photo.TakeAfter(game, seconds, "refill");
    });

    /// <summary>
    /// Ammunition is added first so that there is something to reload with, and a round is fired
    /// before Reload so that there is room for it.
    /// </summary>
    private static Shot Firearm(HandItem item, int ammunition, float seconds) => Holding(item, (game, photo) =>
    {
        Inventory.Instance.AddItem(ammunition, 5, null, false);
        game.Holding(Verb.Zoom, () => photo.TakeAfter(game, 0.8f, "aimed"));
        game.Seconds(0.6f);
        // Fire is held down for two frames and let go only after the picture, which catches the
        // shot itself.
        game.Controller.Set(Verb.Fire, true);
        game.Frames(2);
        photo.Take("shot");
        game.Controller.Set(Verb.Fire, false);
        game.Seconds(1);
        game.Press(Verb.Reload);
        photo.TakeAfter(game, seconds, "reload");
    });
}
