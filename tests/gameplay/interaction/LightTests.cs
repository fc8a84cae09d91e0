/*
 * Compares a switched ceiling bulb with a desk lamp plugged into the same mains, through a load, a
 * power cut and its end.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class LightTests
{
    [Fact]
    public void A_power_cut_spares_the_position_of_each_switch()
    {
        using var game = DeviceRoom.With(spot =>
        {
            var mains = new Mains(spot, on: true);
            mains.Switch(spot, "Switch", on: true, Fixture.BareBulb.Install(spot.AddChild("Ceiling", Vec.Up)));
            mains.Plug(Fixture.DeskLamp.Install(spot.AddChild("Desk lamp", new Vector3(1, -0.4f, 0))));
        });
        (bool, bool) Lit() => (game["Ceiling/Light"].Require<Light>().Enabled, game["Desk lamp/Light"].Require<Light>().Enabled);
        game.Use("Switch");
        game.SaveAndLoad();
        Assert.Equal((false, true), Lit());

        game.Find<Electricity>().SwitchElectricity(false);
        // Using the switch without power must only show the message. If it flipped the switch from
        // off to on, the ceiling bulb would light once power returns.
        game.Use("Switch");
        Assert.Equal((false, false), Lit());
        Assert.True(game.Shows("no power"));

        game.Find<Electricity>().SwitchElectricity(true);
        game.Frames(2);
        Assert.Equal((false, true), Lit());
    }
}
