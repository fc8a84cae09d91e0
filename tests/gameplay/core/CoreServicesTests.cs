/*
 * Exercises the services that scenes lean on: texts, fades, random draws, preferences and the
 * parsing of text into values. The stateful tests open a TestRun and step its frames or seconds
 * themselves, while the parsing theories need no run. TextReader is the probe of the first test:
 * it subscribes when created and records each text it fetches.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class CoreServicesTests
{
    [Fact]
    public void Managers_and_text_subscriptions_end_with_their_scene()
    {
        using var run = new TestRun();
        var reader = new TextReader();
        run.Open(() =>
        {
            // The reader is added ahead of the services, so its text must reach it although the
            // source comes later in the scene.
            new SceneObject("Reader").Add(reader);
            CoreServices.AddTo(new SceneObject("Services"));
        });
        var first = TextsSource.Instance;
        Assert.Equal(["Take"], reader.Heard);

        run.Open(() => CoreServices.AddTo(new SceneObject("Services")));
        Assert.NotSame(first, TextsSource.Instance);
        // The reader belongs to the first scene; a second entry here would mean that its
        // subscription outlived that scene.
        Assert.Single(reader.Heard);

        run.Open(() => { });
        Assert.False(TextsSource.HasReference);
        Assert.Equal("Fallback", TextsSource.GetText("Interact.Take", "Fallback"));
    }

    [Fact]
    public void A_fader_runs_while_the_game_is_paused_and_an_interface_fade_does_not()
    {
        using var run = new TestRun();
        run.Open(() => new SceneObject("Panel").Add(new Picture()));
        var panel = Search.Named("Panel")!;
        var fader = Fader.Instance(panel);
        Clock.Scale = 0;
        run.Frames();

        fader.Fade(new() { endValue = 1, fadeOutAfterSignal = true });
        var fade = UIFade.Instance(panel);
        fade.ImageTextAlpha(0.8f);
        fade.FadeInOut(fadeOutTime: 1);
        run.Seconds(2);
        // After two paused seconds the fader has reached its end value of 1 and holds there for
        // the signal, while the interface fade has not left 0.
        Assert.Equal((1, 0), (fader.FadingValue, fade.GetAlpha()));

        Clock.Scale = 1;
        fader.FadeOutSignal();
        run.Seconds(1.2f);
        Assert.True(fader.IsFadedOut && !fader.Exists());
        Assert.Equal(0.8f, panel.Require<Picture>().Alpha);
        run.WaitUntil(() => !panel.Active && !fade.Exists());
    }

    [Fact]
    public void A_random_helper_never_repeats_itself_unless_it_must()
    {
        using var run = new TestRun();
        var random = new RandomHelper();
        int[] draws = [.. Enumerable.Range(0, 100).Select(_ => random.Range(0, 3))];

        // The upper bound is exclusive, so a hundred draws must show exactly 0, 1 and 2.
        Assert.Equal([0, 1, 2], draws.Distinct().Order());
        // Zipping the draws with themselves shifted by one pairs each draw with its successor.
        Assert.DoesNotContain(draws.Zip(draws[1..]), pair => pair.First == pair.Second);
        // Range(0, 1) can only give 0, so there a repeat is allowed; the empty range from 3 to 3
        // gives its lower bound.
        Assert.Equal((0, 0, 3), (random.Range(0, 1), random.Range(0, 1), random.Range(3, 3)));
    }

    [Fact]
    public void Preferences_of_each_supported_type_come_back_as_they_went_in()
    {
        using var run = new TestRun();
        foreach (var (key, value) in new (string, object)[] { ("text", "moor"), ("whole", -3), ("real", 0.25f), ("truth", true) })
        {
            Prefs.Save(key, value);
            Assert.Equal(value, Prefs.PrefsConvert(value.GetType(), key));
        }

        // Reading under another type has its own rules: a stored true reads as the whole number 1,
        // but asking for a double gives 0 although 0.25 is stored.
        Assert.Equal((1, 0d), (Prefs.Load<int>("truth"), Prefs.Load<double>("real")));
    }

    /// <summary>
    /// Blue is 0 in all cases. Three digits give an opaque colour, the last pair of eight is alpha,
    /// and a wrong length or unknown word gives all zeros instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("#F00", 1, 0, 1)]
    [InlineData("#00FF0000", 0, 1, 0)]
    [InlineData("yellow", 1, 1, 1)]
    [InlineData("#12345", 0, 0, 0)]
    [InlineData("sludge", 0, 0, 0)]
    public void Colours_are_read_from_text(string text, float red, float green, float alpha) =>
        Assert.Equal(new Color(red, green, 0, alpha), Parser.Convert<Color>(text));

    /// <summary>
    /// A null key means that parsing must throw. Enum.Parse alone would take "5" as a number and
    /// "A, B" as a combination, so both cases guard against falling back on it.
    /// </summary>
    [Theory]
    [InlineData("E", Key.E)]
    [InlineData("Digit5", Key.Digit5)]
    [InlineData("5", null)]
    [InlineData("A, B", null)]
    [InlineData("e", null)]
    [InlineData("Lever", null)]
    public void A_key_is_read_only_from_its_own_name(string text, Key? key)
    {
        if (key is { } named)
            Assert.Equal(named, Parser.Convert<Key>(text));
        else
            Assert.ThrowsAny<ArgumentException>(() => Parser.Convert<Key>(text));
    }

    private sealed class TextReader : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCreated() => TextsSource.Subscribe(Fetch);

        private void Fetch() => Heard.Add(TextsSource.GetText("Interact.Take", "Fallback"));
    }
}
