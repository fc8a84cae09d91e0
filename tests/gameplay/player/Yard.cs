using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The real player on a bare floor, at the origin and facing +Z, and the steps that tests of it share.</summary>
internal static class Yard
{
    public static PlayerController Player => PlayerController.Instance;
    public static HealthManager Health => Player.Require<HealthManager>();
    public static ItemSwitcher Switcher => Player.GetInChildren<ItemSwitcher>(includeInactive: true)!;

    public static Play Enter(Action<Stage>? furnish = null, Vector3 start = default) => Play.In(() => Stage.Build(
        stage =>
        {
            Blocks.Floor(80);
            furnish?.Invoke(stage);
        },
        start));

    public static T Hand<T>(HandItem item)
        where T : class => Switcher.ItemList[(int)item].Require<T>();

    public static bool IsShown(HandItem item) => Switcher.ItemList[(int)item].Children[0].Active;

    public static void Give(int item, int amount = 1) => Inventory.Instance.AddItem(item, amount);

    /// <summary>Gets an item onto the first shortcut, and draws it with that key.</summary>
    public static void Draw(this Play game, int item)
    {
        Give(item);
        Inventory.Instance.ShortcutBind(item, Inventory.Instance.GetItemSlotID(item), Actions.Shortcuts[0]);
        game.PressShortcut();
    }

    public static void PressShortcut(this Play game)
    {
        game.Press(Key.Digit1);
        game.Seconds(1);
    }

    public static void ChooseRetry(this Play game)
    {
        game.Seconds(2);
        game.Choose("Retry");
        game.Arrive("Test");
    }

    public static void SaveDieAndRetry(this Play game)
    {
        game.Save();
        Health.InstantDeath();
        game.ChooseRetry();
    }

    /// <summary>Two nested receivers, like an arm on its body, with the inner one ahead of the player's eyes.</summary>
    public static Dummy PlaceDummy(float distance)
    {
        var body = new SceneObject("Dummy") { Position = new(0, 1.6f, distance) };
        Dummy dummy = body.Add<Dummy>();
        var limb = new SceneObject("Limb", body) { Layer = Layers.BodyPart, Tag = Tags.Flesh };
        limb.Add(new BoxCollider { Size = new(2, 2, 0.2f), IsTrigger = true });
        limb.Add(new Dummy { Blows = dummy.Blows });
        return dummy;
    }

    public sealed class Dummy : DamageBehaviour
    {
        public List<int> Blows { get; init; } = [];

        public override void ApplyDamage(int damageAmount) => Blows.Add(damageAmount);

        public override bool IsAlive() => true;
    }
}
