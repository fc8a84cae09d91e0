/*
 * Fights and handles items for the walkthroughs, through the same controls a player has. Slay
 * decides afresh on every pass whether to heal, close in, strike or reload, and it calls Recover
 * when health runs low. Buttons set on the controller stay as they are until set again, so LetGo
 * releases them before the inventory is opened and when a fight is won.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

public abstract partial class Walkthrough
{
    private const float AxeReach = 1.9f;
    private const float GunReach = 7;

    private HealthManager Health => game.Health;

    private SceneObject? InHand => game.Find<ItemSwitcher>().GetCurrentItem();

    /// <summary>Fights with what is in the hands: closes in, aims for the head, and gives ground while it comes on.</summary>
    public void Slay(string name)
    {
        var zombie = game[name].Require<NPCHealth>();
        // Ends when the zombie has no health left. After 90 seconds of the game's clock, or once
        // the player is dead, it throws instead.
        for (float until = Clock.Now + 90; zombie.Health > 0;)
        {
            if (Clock.Now > until || Health.isDead)
                throw new TimeoutException($"{name} still has {zombie.Health} health, and the player {Health.Health}, at {game.Feet}.");
            if (Health.Health < 45)
                Recover();

            var gun = InHand?.Get<WeaponController>();
            var head = zombie.head!.Bounds.Center;
            float distance = Vector3.Distance(head, game.Eye.Position);
            // Out of reach, or with something solid between eye and head, it stops firing, stalks
            // closer for a moment and judges everything again.
            if (distance > (gun is null ? AxeReach : GunReach) || Cast.Line(game.Eye.Position, head, out _, Layers.Solid, triggers: false))
            {
                game.Controller.Set(Verb.Fire, false);
                game.Stalk(zombie.Owner.Position, seconds: 0.05f);
                continue;
            }

            // With no gun the comparison is against null and gives false, so an axe is never
            // empty. The beat holds a button for 8 frames of every 12 and lets it go for 4, which
            // makes repeated presses.
            bool isEmpty = gun?.bulletSettings.bulletsInMag == 0, beat = Clock.Frame % 12 < 8;
            // The aim must be finer the further off a gun's target is: 8 / 4 = 2 at a distance of
            // 4, but about 1.1 at 7.
            bool isAimed = game.Aim(head) < (gun is null ? 6 : 8 / distance);
            // Backs away when closer than 1.6 with the axe or 4 with a gun, which leaves a band up
            // to the reach where it stands and strikes.
            game.Controller.Move(distance < (gun is null ? AxeReach - 0.3f : 4) ? -Vector2.UnitY : Vector2.Zero);
            game.Controller.Set(Verb.Fire, isAimed && !isEmpty && beat);
            game.Controller.Set(Verb.Reload, isEmpty && beat);
            game.Frames();
        }

        LetGo();
    }

    /// <summary>Takes remedies until nearly whole, or until there are none.</summary>
    protected void Recover()
    {
        foreach (int remedy in (int[])[Items.Medicine, Items.Dressing, Items.Tonic])
        {
            while (Health.Health < 70 && game.Carried(remedy) > 0)
            {
                // Fire or Reload may still be held from the fight, so they are released before the
                // inventory opens.
                LetGo();
                game.ChooseFor(remedy, "Use");
                game.CloseInventory();
            }
        }
    }

    /// <summary>Draws an item by its shortcut, or from the inventory when it has none.</summary>
    protected void Wield(int item)
    {
        if (game.Find<ItemSwitcher>().currentItem == ItemDatabase.Kinds[item].Record.itemSettings.useSwitcherID)
            return;
        if (game.Inventory.Shortcuts.Find(bound => bound.item.ID == item) is not { } bound)
        {
            game.ChooseFor(item, "Use");
            game.CloseInventory();
        }
        else if (Actions.Shortcuts.ToList().IndexOf(bound.shortcut) is var number && game.Controller is PadController)
        {
            // The place in the list of shortcuts picks the button: 0 is Up and 3 is Left here,
            // while on the keyboard 0 is the digit 1.
            game.Press(new[] { Verb.Up, Verb.Right, Verb.Down, Verb.Left }[number]);
        }
        else
        {
            game.Press(Key.Digit1 + number);
        }

        game.Seconds(2);
    }

    protected void Reload()
    {
        game.Seconds(1.5f);
        game.Press(Verb.Reload);
        game.Seconds(3.5f);
    }

    private void LetGo()
    {
        game.Controller.Set(Verb.Fire, false);
        game.Controller.Set(Verb.Reload, false);
        game.Controller.Turn(Vector2.Zero);
        game.Walk(Vector2.Zero, 0);
    }
}
