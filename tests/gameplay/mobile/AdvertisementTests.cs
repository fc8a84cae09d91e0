/*
 * Shows rewarded and interstitial advertisements in a bare scene made by BuildOffer and reads the
 * outcome from the log, the button and the sound volume. Passing GameOptions to Play.In turns
 * advertisements on; without it a show is refused as not supported.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class AdvertisementTests
{
    [Fact]
    public void The_rewarded_button_works_after_a_level_change_and_after_a_failed_show()
    {
        using var game = Play.In(BuildOffer, options: new GameOptions());
        SceneDirector.Load("Test");
        game.Frames(3);
        var (button, rewarded) = (game.Find<Button>(), game.Find<RewardedAdsButton>());
        rewarded.LoadAd();

        App.Language = "tr";
        game.Click("Watch");
        Assert.Single(Search.All<AdCard>());
        Assert.True(game.Shows("REKLAM"));
        App.Language = "en";
        // Closing the card early must give no reward, so the log holds neither a success nor an
        // error, and the button stays disabled.
        game.Press(Key.Space);
        Assert.False(button.Interactable || game.Shows("REKLAM"));
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains("watched") || line.Contains("Error"));

        // Nothing is loaded at this point, so the show fails. The click that follows works only if
        // that failure led to a new load.
        rewarded.ShowAd();
        Assert.Contains(game.Logged(LogLevel.Info), line => line.StartsWith("Error showing Ad Unit Rewarded_Android: NotLoaded"));
        game.Click("Watch");
        game.Seconds(5.1f);
        Assert.Contains(game.Logged(LogLevel.Info), line => line.Contains("watched"));
    }

    [Fact]
    public void The_game_stands_still_behind_an_interstitial_which_a_held_key_does_not_close()
    {
        using var game = Play.In(BuildOffer, options: new GameOptions());
        // The second round shows that the first one left time and sound ready for another show.
        for (int shows = 0; shows < 2; shows++)
        {
            float now = 0;
            game.Holding(Verb.Run, () =>
            {
                game.Find<InterstitialAdExample>().ShowAd();
                now = Clock.Now;
            });
            // The card is still up at 2.8 seconds, with the clock stopped and the sound at 0, and
            // gone at 3.1.
            game.Seconds(2.8f);
            Assert.Equal((true, now, 0), (game.Shows("Advertisement"), Clock.Now, SoundListener.Volume));
            game.Seconds(0.3f);
            Assert.Equal((false, 1), (game.Shows("Advertisement"), SoundListener.Volume));
        }
    }

    [Fact]
    public void Without_advertisements_a_show_fails_and_nothing_waits()
    {
        using var game = Play.In(BuildOffer);
        game.Find<InterstitialAdExample>().ShowAd();
        // A show that fails must leave no interlude behind, as one would hold up the game.
        Assert.Null(Runtime.Current.Interlude);
        Assert.Contains(game.Logged(LogLevel.Info), line => line.Contains("Interstitial_Android: NotSupported"));
    }

    private static void BuildOffer()
    {
        var canvas = Ui.NewCanvas("Canvas");
        var initializer = canvas.With(new AdsInitializer { _androidGameId = "test" });
        initializer.InterstitialAd = canvas.With(new InterstitialAdExample());
        initializer.rewardedAdsButton = canvas.With(new RewardedAdsButton { _showAdButton = canvas.AddButton("Watch") });
    }
}
