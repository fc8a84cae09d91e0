/*
 * Operates a radio, a camera monitor and a video player, and checks that their state survives
 * pauses and loads. The tape tests share WithTapePlayer for the room and BringTo for reaching a
 * named stage, while LoadWith feeds a device a saved value out of its range. Devices are looked up
 * again after a load, since the scene may hold new ones by then.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class MediaTests
{
    [Fact]
    public void A_radio_resumes_each_channel_where_it_was_left_also_after_a_load()
    {
        using var game = DeviceRoom.With(spot => Wireless.Place(spot));
        game.Use("Radio");
        game.Seconds(2);
        game.Use("Tuning knob");
        game.Seconds(1);
        var before = game.Find<Radio>();
        game.SaveAndLoad();

        var radio = game.Find<Radio>();
        Assert.True(radio.radioAudioSource.IsPlaying && radio.radioAudioSource.Clip == Sounds.RadioMusic);
        // Two turns of the knob lead back to the first channel, which must go on from the time
        // stored when it was left.
        game.Use("Tuning knob");
        game.Use("Tuning knob");
        Assert.InRange(radio.radioAudioSource.Time - before.radioChannels[0].playBackTime, 0, 0.2f);

        // Channel 7 does not exist, so loading falls back to the last one, 2.
        LoadWith(radio, "lastChannel", 7);
        Assert.Equal(2, radio.lastChannel);
    }

    [Fact]
    public void A_monitor_runs_one_camera_and_only_while_it_is_on()
    {
        using var game = DeviceRoom.With(spot =>
            Surveillance.Place(spot, [.. "ABC".Select(name => Surveillance.Camera(spot, name.ToString(), Vec.Up * 2, Vec.Forward))]));
        // Joins the names of all running cameras, so two at once would read as AB and none as an
        // empty text.
        string Running() => string.Concat(game.Find<CCTV>().Cameras.Where(camera => camera.Enabled).Select(camera => camera.Owner.Name));
        game.Use("Monitor channel");
        Assert.Equal("", Running());

        game.Use("Monitor power");
        game.Use("Monitor channel");
        game.Press(Verb.Use);
        game.SaveAndLoad();
        Assert.Equal("B", Running());

        LoadWith(game.Find<CCTV>(), "channel", -4);
        game.Frames();
        Assert.Equal("A", Running());
    }

    [Theory]
    [InlineData("inserting")]
    [InlineData("loaded")]
    [InlineData("playing")]
    [InlineData("switched off")]
    [InlineData("ended")]
    [InlineData("rewinding")]
    [InlineData("ejecting")]
    [InlineData("ejected")]
    public void Whatever_the_player_was_doing_two_saves_later_there_is_exactly_one_tape_and_it_plays(string doing)
    {
        using var game = WithTapePlayer();
        BringTo(game, doing);

        // Two rounds are needed because the second one saves what the first load rebuilt.
        game.SaveAndLoad();
        game.SaveAndLoad();

        var player = game.Find<VCRPlayer>();
        // Whatever the stage, even with the tape ejected, the load must end with the tape in the
        // machine and not in the inventory.
        Assert.False(player.InsertTrigger.Enabled || game.Carried(Items.VideoTape) > 0);
        if (!player.isOn)
            game.Use("POWER key");

        game.Use("EJECT key");
        game.WaitUntil(() => player.VideoTapeObj.IsRunning);
        game.Use("Ejected tape");
        Assert.Equal(1, game.Carried(Items.VideoTape));
        game.InsertTape();
        game.Use("PLAY key");
        Assert.True(player.isPlaying);
    }

    [Fact]
    public void A_tape_stands_still_in_a_pause_and_a_save_and_goes_on_from_there()
    {
        using var game = WithTapePlayer();
        BringTo(game, "playing");
        game.Press(Verb.Pause);
        // The frame is noted after pausing, so three idle seconds and the load may move it by one
        // at most.
        long frame = game.Find<VCRTV>().CurrentFrame;
        game.Seconds(3);
        game.Press(Verb.Pause);
        game.SaveAndLoad();

        var television = game.Find<VCRTV>();
        Assert.InRange(television.CurrentFrame, frame, frame + 1);
        Assert.Equal(("00:05", television.Paused), (game.Find<VCRPlayer>().TimeText.Text, television.Picture));

        game.Use("PLAY key");
        // The tape played for 5.2 seconds before the pause; two more make 7.2, shown as 00:07.
        game.Seconds(2);
        Assert.Equal("00:07", game.Find<VCRPlayer>().TimeText.Text);
    }

    [Fact]
    public void A_tape_cannot_be_interrupted_on_its_way_in_and_a_strange_one_is_handed_back()
    {
        using var game = WithTapePlayer();
        BringTo(game, "inserting");
        var player = game.Find<VCRPlayer>();
        player.PowerOnOff();
        game.Use("Ejected tape");
        Assert.True(player.isOn && game.Carried(Items.VideoTape) == 0);
        Assert.True(player.VideoTapeObj.Require<Collider>().IsRunning, "the tape in the slot is not solid");

        // A tape is already inside and none is carried, so the tag found afterwards can come only
        // from the tape being handed back.
        player.OnItemSelect(Items.VideoTape, new ItemData(("Tag", "Strange")));

        Assert.Equal("Strange", Inventory.Instance.ItemDataOfItem(Items.VideoTape)!.data["Tag"]);
    }

    /// <summary>
    /// Saves the device, overwrites one value and loads the result into the same device, so
    /// everything else stays valid.
    /// </summary>
    private static void LoadWith(ISaveable device, string key, int value)
    {
        var saved = JsonFormat.ToNode(device.OnSave())!;
        saved[key] = value;
        device.OnLoad(saved);
    }

    private static Play WithTapePlayer() => DeviceRoom.With(
        spot => VideoSet.Place(spot, new Mains(spot, on: true).Power, Items.VideoTape, new(Items.TapeTag, null, Tapes.NightShift(1))),
        height: 0,
        (Items.VideoTape, 1));

    /// <summary>
    /// The early stages return before PLAY. Seventeen seconds run the tape to its end, after which
    /// PLAY rewinds it; the waits after EJECT decide whether the tape is still moving or already
    /// out.
    /// </summary>
    private static void BringTo(Play game, string doing)
    {
        game.Use("Television power");
        game.Use("POWER key");
        game.InsertTape(wait: doing != "inserting");
        if (doing is "inserting" or "loaded")
            return;

        game.Use("PLAY key");
        game.Seconds(doing is "ended" or "rewinding" ? 17 : 5.2f);
        if (doing is not ("playing" or "ended"))
        {
            game.Use(doing switch { "switched off" => "POWER key", "rewinding" => "PLAY key", _ => "EJECT key" });
            game.Seconds(doing switch { "ejecting" => 3, "ejected" => 6, _ => 0.5f });
        }
    }
}
