/*
 * Checks that what the player holds, what the switcher believes is held and where the hands are
 * stay in step when draws, saves or walls interfere. Items are selected through Switcher or drawn
 * by the play helper, and IsShown tells what is visible. A currentItem of -1 means empty hands.
 * Shots serve as a probe: the pistol starts with 8 rounds, so 7 left proves that it could fire.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;

namespace Sablemoor.Tests;

public sealed class ItemSwitcherTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_item_can_be_drawn_and_switched_from_after_its_draw_was_cut_short(bool byCutscene)
    {
        using Play game = Enter();
        foreach (HandItem item in Enum.GetValues<HandItem>())
        {
            Switcher.SelectSwitcherItem((int)item);
            game.WaitUntil(() => IsShown(item), 2);
            // Only a few frames, so that the interruption falls into the draw and not after it.
            game.Frames(5);
            if (byCutscene)
            {
                SceneObject eye = game.Eye;
                eye.Active = false;
                game.Frames(5);
                eye.Active = true;
            }
            else
            {
                Switcher.DisableItems();
                Switcher.SelectSwitcherItem((int)item);
            }

            game.Seconds(1);
            // Comparing the whole list also catches an earlier item that was left visible beside
            // the new one.
            Assert.Equal([item], Enum.GetValues<HandItem>().Where(IsShown));
        }
    }

    [Fact]
    public void The_starting_item_is_given_once_and_not_again_on_a_load()
    {
        using Play game = Enter(stage =>
        {
            ItemSwitcher switcher = stage.Player.GetInChildren<ItemSwitcher>()!;
            (switcher.startWithCurrentItem, switcher.currentItem, switcher.startingItemID) = (true, (int)HandItem.Axe, Items.Axe);
        });
        game.Seconds(1);
        Assert.True(IsShown(HandItem.Axe));
        // Puts the axe away before the save, so a second gift on loading would show up in the hand
        // or as another filled slot.
        game.PressShortcut();
        game.SaveDieAndRetry();
        Assert.Equal((false, -1), (IsShown(HandItem.Axe), Switcher.currentItem));
        Assert.Single(Inventory.Instance.Slots, slot => slot.itemData is not null);
    }

    [Fact]
    public void A_wall_lowers_the_gun_and_blocks_it_until_the_player_steps_back()
    {
        using Play game = Enter(_ => Blocks.Wall(-3, 1, 3, 1));
        game.Draw(Items.Pistol);
        // Forward to the wall the shot is refused and 8 rounds stay; a step back lets one go,
        // leaving 7.
        foreach ((float way, int loaded) in new[] { (1f, 8), (-1, 7) })
        {
            game.Walk(Vector2.UnitY * way, 1);
            game.Press(Verb.Fire);
            Assert.Equal(loaded, Hand<WeaponController>(HandItem.Pistol).bulletSettings.bulletsInMag);
            Assert.Equal(way > 0 ? Switcher.WallHitHideWeapon : Switcher.WallHitShowWeapon, Switcher.WallHitTransform!.LocalPosition);
        }
    }

    [Fact]
    public void Hands_that_were_emptied_while_busy_come_back_up()
    {
        using Play game = Enter();
        game.Draw(Items.Pistol);
        Switcher.FreeHands(true);
        game.Seconds(1);
        // Empties the hands while they are still lowered, so the raise that follows has no item to
        // act on.
        Switcher.DisableItems();
        Switcher.FreeHands(false);
        game.Seconds(1);
        Assert.Equal(Switcher.WallHitShowWeapon, Switcher.WallHitTransform!.LocalPosition);

        Devices.Scroll(Vector2.UnitY);
        game.Seconds(1);
        game.Press(Verb.Fire);
        Assert.Equal(7, Hand<WeaponController>(HandItem.Pistol).bulletSettings.bulletsInMag);
    }
}
