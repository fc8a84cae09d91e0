/*
 * Checks that rounds, hits and bag contents agree while weapons are fired, reloaded, interrupted
 * and put away. A Dummy placed ahead records each blow, so hits can be counted apart from rounds.
 * Input goes through game.Press, while direct calls to PlayerCanFire and PlayerHitAxe act as stray
 * requests at moments when the weapon must not respond.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;

namespace Sablemoor.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// Looked up on each read, so it follows the weapon in hand even after a load, but it needs an
    /// item to be drawn.
    /// </summary>
    private static WeaponController Gun => Switcher.GetCurrentItem()!.Require<WeaponController>();
    private static int Loaded => Gun.bulletSettings.bulletsInMag;

    /// <summary>
    /// One shotgun shell counts as 8 hits, and the automatic fires 6 times while the trigger is
    /// held for 0.48 seconds.
    /// </summary>
    [Theory]
    [InlineData(Items.Pistol, Items.PistolAmmo, 1, 1)]
    [InlineData(Items.Shotgun, Items.Shells, 1, 8)]
    [InlineData(Items.Automatic, Items.AutomaticAmmo, 6, 6)]
    public void A_firearm_is_fired_emptied_reloaded_restored_and_put_away(int item, int ammunition, int shotsInOnePull, int hits)
    {
        using Play game = Enter();
        Dummy dummy = PlaceDummy(3);
        game.Draw(item);
        int before = Loaded;
        game.Press(Verb.Fire, 0.48f);
        Assert.Equal((shotsInOnePull, hits), (before - Loaded, dummy.Blows.Count));

        for (int pull = 0; pull < 8; pull++)
            game.Press(Verb.Fire, 1);

        // Scales the full magazine by the hits per shot: 8 pistol rounds give 8 * 1 / 1 = 8 blows,
        // the first pull included.
        Assert.Equal((0, before * hits / shotsInOnePull), (Loaded, dummy.Blows.Count));
        Give(ammunition, 4);
        game.Press(Verb.Reload);
        game.Seconds(4.5f);
        // The amount of the weapon's own item follows the rounds loaded in it, which is why it is
        // 4 as well.
        Assert.Equal((4, 0, 4), (Loaded, Gun.carryingBullets, Inventory.Instance.GetItemAmount(item)));

        game.SaveDieAndRetry();
        game.Press(Verb.Fire);
        Assert.Equal(3, Loaded);
        game.Seconds(1);
        game.PressShortcut();
        Assert.Equal((true, false), (Switcher.IsItemsDeactivated(), game.Hub.gamePanels.AmmoPanel.Active));
    }

    [Theory]
    [InlineData(Items.Pistol, Items.PistolAmmo)]
    [InlineData(Items.Shotgun, Items.Shells)]
    public void A_reload_loads_only_what_is_still_in_the_bag(int item, int ammunition)
    {
        using Play game = Enter();
        game.Draw(item);
        Gun.bulletSettings.bulletsInMag = 1;
        Give(ammunition, 6);
        game.Press(Verb.Reload, 0.5f);
        Gun.PlayerCanFire();
        // Taken out while the reload is running. One round remains in the bag, so the magazine
        // goes from 1 to 2.
        Inventory.Instance.RemoveItemAmount(ammunition, 5);
        game.Seconds(4);
        Assert.Equal(2, Loaded);
    }

    [Fact]
    public void Fire_breaks_off_a_shotgun_reload_and_keeps_the_shells_already_in()
    {
        using Play game = Enter();
        game.Draw(Items.Shotgun);
        Gun.bulletSettings.bulletsInMag = 0;
        Give(Items.Shells, 6);
        game.Press(Verb.Reload);
        game.WaitUntil(() => Loaded == 2);
        game.Press(Verb.Fire);
        // Long enough for further shells to go in if the reload had not stopped. The press that
        // stopped it must not fire either, so 2 stay loaded.
        game.Seconds(2);
        Assert.Equal((2, 4), (Loaded, Gun.carryingBullets));
        game.Press(Verb.Fire);
        Assert.Equal(1, Loaded);
    }

    [Fact]
    public void Holstering_ends_aiming_and_the_click_that_resumes_the_game_fires_nothing()
    {
        using Play game = Enter();
        game.Draw(Items.Pistol);
        // Kept in a variable because Gun finds nothing once the pistol is put away.
        WeaponController pistol = Gun;
        game.Press(Verb.Pause);
        pistol.PlayerCanFire();
        // Fire is already down when the pause ends and stays down for a while, yet no round may
        // leave.
        game.Holding(Verb.Fire, () => game.Press(Verb.Pause, 0.5f));
        game.Holding(Verb.Zoom, () =>
        {
            game.Seconds(1);
            Assert.Equal(48, Camera.Main!.FieldOfView, 0.5);
            Assert.True(Player.steadyArms);
            // Put away with Zoom still held, so holstering itself has to end the aim.
            game.PressShortcut();
            Assert.Equal((false, false), (Player.steadyArms, game.Hub.isWeaponZooming));
        });
        pistol.PlayerCanFire();
        Assert.Equal(8, pistol.bulletSettings.bulletsInMag);
    }

    [Fact]
    public void A_swing_hurts_once_after_its_delay_and_only_from_the_hands()
    {
        using Play game = Enter();
        Dummy dummy = PlaceDummy(1.5f);
        MeleeController axe = Hand<MeleeController>(HandItem.Axe);
        // The axe is not in hand yet, so this swing must come to nothing.
        axe.PlayerHitAxe();
        game.Draw(Items.Axe);
        game.Press(Verb.Fire);
        Assert.Empty(dummy.Blows);
        game.Seconds(1);
        Assert.InRange(Assert.Single(dummy.Blows), 30, 40);

        axe.PlayerHitAxe();
        // The target vanishes between the swing and the moment it lands, which must neither fail
        // nor count as a blow.
        dummy.Owner.Destroy();
        game.Seconds(1);
        Assert.Single(dummy.Blows);
    }
}
