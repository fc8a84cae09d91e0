/*
 * Follows the carried lights through drawing, burning down, saving, refilling and putting away.
 * Shine measures the light that a hand item really casts, and Hasten shortens or stretches the
 * life of a battery or oil filling so that a test can drain it in seconds or nearly stop the
 * drain. The candle keeps its remaining length as a value on the inventory item, so it is checked
 * through the bag as well as by its light.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;

namespace Sablemoor.Tests;

public sealed class LightItemTests
{
    [Theory]
    [InlineData(HandItem.Flashlight, Items.Flashlight, Items.Battery)]
    [InlineData(HandItem.OldFlashlight, Items.OldFlashlight, Items.Battery)]
    [InlineData(HandItem.Lantern, Items.Lantern, Items.Oil)]
    [InlineData(HandItem.StormLantern, Items.StormLantern, Items.Oil)]
    public void A_light_runs_down_is_restored_as_saved_takes_one_refill_and_is_put_away(HandItem hand, int item, int refill)
    {
        using Play game = Enter();
        game.Draw(item);
        Give(refill, 2);
        float full = Shine(hand);
        Assert.InRange(full, 0.95f, 3);

        // Eleven of twelve seconds are burnt, which leaves the light dim but not out.
        Hasten(hand, 12);
        game.Seconds(11);
        // A life of 1000 seconds all but stops the drain, so the brightness noted next can still
        // be compared after the load.
        Hasten(hand, 1000);
        game.Seconds(4);
        float dim = Shine(hand);
        Assert.InRange(dim / full, 0.03f, 0.5f);
        game.SaveDieAndRetry();
        game.Seconds(3);
        Assert.Equal(dim, Shine(hand), 0.06);

        Hasten(hand, 12);
        game.Seconds(3);
        Assert.InRange(Shine(hand), 0, 0.06f);
        Hasten(hand, 1000);
        // Two refills are offered in a row but only one may be used up, so one of the two given
        // must remain.
        game.Combine(refill, item);
        game.Combine(refill, item);
        game.Seconds(6);
        Assert.Equal(full, Shine(hand), 0.05);
        Assert.Equal(1, Inventory.Instance.GetItemAmount(refill));

        game.PressShortcut();
        Assert.Equal((false, -1, 0), (IsShown(hand), Switcher.currentItem, Shine(hand)));
    }

    [Fact]
    public void A_candle_burns_down_goes_back_into_the_bag_as_long_as_it_was_and_ends()
    {
        using Play game = Enter();
        // The remaining length travels with the item as text.
        Inventory.Instance.AddItem(Items.Candle, 1, new ItemData(("Value", "100")));
        Inventory.Instance.AddItem(Items.Matches, 1, new ItemData(("Value", "6")));
        game.Combine(Items.Candle, Items.Matches);
        game.Seconds(20);
        // A burning candle is out of the bag; it returns only when it is put away.
        Assert.False(Inventory.Instance.CheckItemInventory(Items.Candle));
        game.SaveDieAndRetry();
        Assert.InRange(Shine(HandItem.Candle), 0.5f, 1);

        Devices.Scroll(-Vector2.UnitY);
        game.WaitUntil(() => Switcher.currentItem == -1, 2);
        // The two items are named in the opposite order from the first lighting, so both orders
        // have to work.
        game.Combine(Items.Matches, Items.Candle);
        CandleItem candle = Hand<CandleItem>(HandItem.Candle);
        // About 20 of the 100 units are gone after some 20 seconds, and neither the load nor the
        // trip through the bag may reset that.
        Assert.InRange(Parser.Convert<float>(candle.OnGetValue()), 78, 83);

        // Makes the rest burn away within seconds; a candle that ends this way empties the hand
        // and must not return to the bag.
        candle.reductionRate = 1;
        game.WaitUntil(() => Switcher.currentItem == -1, 5);
        Assert.False(Inventory.Instance.CheckItemInventory(Items.Candle));
    }

    [Theory]
    [InlineData(HandItem.Flashlight, Items.Flashlight)]
    [InlineData(HandItem.OldFlashlight, Items.OldFlashlight)]
    public void Light_draws_and_puts_away_one_flashlight_but_not_from_a_menu(HandItem hand, int item)
    {
        using Play game = Enter();
        Give(Items.Flashlight);
        // In the second case both flashlights are in the bag and the old one has to be the one
        // drawn.
        Give(item);
        game.Press(Verb.Inventory);
        // Pressed while the inventory is open, so it must have no effect, not even once the menu
        // closes.
        game.Press(Verb.Light);
        game.Press(Verb.Inventory);
        Assert.Equal(-1, Switcher.currentItem);

        game.Press(Verb.Light);
        // The scare may disturb the beam, but a second later it has to be bright again.
        Hand<FlashlightBase>(hand).Event_Scare();
        game.Seconds(1);
        Assert.True(Shine(hand) > 0.9f);
        game.Press(Verb.Light, 0.1f);
        game.Seconds(1);
        Assert.True(Switcher.IsItemsDeactivated());
    }

    [Fact]
    public void The_two_lights_without_an_icon_of_their_own_are_told_apart_on_the_light_bar()
    {
        using Play game = Enter();
        Picture icon = game.Hub.gamePanels.LightPanel.Children[0].Require<Picture>();
        // The second light replaces the first on the same bar, so the icon has to change and not
        // merely be set once.
        foreach ((HandItem hand, Sprite sign) in new[] { (HandItem.StormLantern, Icons.Lantern), (HandItem.OldFlashlight, Icons.Battery) })
        {
            Switcher.SelectSwitcherItem((int)hand);
            game.Seconds(2);
            Assert.Same(sign, icon.Sprite);
        }
    }

    [Fact]
    public void A_hinged_lantern_is_hung_back_in_place_and_its_limits_shift_once()
    {
        // Filled in by the setup callback, which has run by the time Enter returns.
        Hinge hinge = null!;
        using Play game = Enter(stage =>
        {
            LanternItem lantern = stage.Player.GetInChildren<LanternItem>()!;
            SceneObject hook = lantern.LanternGO.AddChild("Hook");
            hook.Add<Body>();
            hinge = hook.Add(new Hinge { UseLimits = true, MinAngle = -20, MaxAngle = 20 });
            (lantern.useHingeJoint, lantern.hingeLantern, lantern.secondDrawDiff) = (true, hinge, 5);
        });
        game.Draw(Items.Lantern);
        // The first draw moves the limits from -20 and 20 down by 5 to -25 and 15. The second must
        // leave them there; shifting again would give -30 and 10.
        for (int again = 0; again < 2; again++)
        {
            game.PressShortcut();
            // Knocks the lantern off its hook; the draw has to put it back at once, as no frame
            // passes before the check.
            hinge.Owner.LocalPosition = Vector3.One;
            Switcher.SelectSwitcherItem((int)HandItem.Lantern);
            Assert.Equal((Vector3.Zero, -25, 15), (hinge.Owner.LocalPosition, hinge.MinAngle, hinge.MaxAngle));
            game.Seconds(1);
        }
    }

    /// <summary>
    /// Adds up the lights that are running and reach the world layer, so an item that is put away
    /// or burnt out gives 0.
    /// </summary>
    private static float Shine(HandItem hand) => Switcher.ItemList[(int)hand].GetAllInChildren<Light>()
        .Where(light => light.IsRunning && light.CullingMask.Contains(Layers.World))
        .Sum(light => light.Intensity);

    /// <summary>
    /// Each cast yields null for the other family of lights, and the assignment is then skipped, so
    /// one call serves flashlights and lanterns alike.
    /// </summary>
    private static void Hasten(HandItem hand, float lifeInSeconds)
    {
        (Hand<LightItem>(hand) as FlashlightBase)?.batteryLifeInSec = lifeInSeconds;
        (Hand<LightItem>(hand) as LanternBase)?.oilLifeInSec = lifeInSeconds;
    }
}
