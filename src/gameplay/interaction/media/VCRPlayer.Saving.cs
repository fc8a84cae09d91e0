/*
 * Saves and restores the recorder, its tape, and the power and frame of its television. OnLoad
 * first matches the power of both devices, then records the tape through Accept and lets
 * LoadTapeInside or LieEjected put it in a settled state, so no movement is resumed halfway. Of
 * the four clock entries only player_duration is read back; a duration of 125 is also written as
 * 120, 2 and 5.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class VCRPlayer
{
    // A tape on its way in is saved as loaded, and one on its way out comes back ejected.
    public Dictionary<string, object?> OnSave() => new()
    {
        ["vhs_tape"] = tapeID,
        ["vhs_tape_tag"] = tapeTag,
        ["vhs_tape_desc"] = tapeDescription,
        ["vhs_tape_texpath"] = tapeTexPath,
        ["player_isOn"] = isOn,
        ["player_canEject"] = canEject || isInserting,
        ["player_canInsert"] = canInsert || !isSetUp,
        ["player_isEjecting"] = isEjecting,
        ["player_isRewinding"] = isRewinding,
        ["player_isTapeEnded"] = isTapeEnded,
        ["player_isStarted"] = isStarted,
        ["player_duration"] = duration,
        ["player_secdiff"] = duration - duration % 60,
        ["player_minutes"] = duration / 60,
        ["player_seconds"] = duration % 60,
        ["vcr_tv"] = new Dictionary<string, object?> { ["tv_isOn"] = TV?.isOn ?? false, ["tv_lastframe"] = TV?.CurrentFrame ?? 0 },
    };

    public void OnLoad(JsonNode token)
    {
        // Before set-up tv may still be null, and the calls below depend on it.
        if (!isSetUp)
            return;

        var saved = SavedValues.Of(token);
        var screen = saved.Part("vcr_tv", required: true);
        // PowerOnOff is a toggle, so it is called just where the saved state differs.
        if (saved.Read("player_isOn", isOn) != isOn)
            PowerOnOff();

        if (screen.Read("tv_isOn", tv.isOn) != tv.isOn)
            tv.PowerOnOff(clickSound: false);

        // Without its tape, nothing is known to be inside.
        if (saved.Read("player_canInsert", canInsert) || !saved.TryRead("vhs_tape", out int tape))
            return;

        Accept(tape, saved.ReadIfSaved("vhs_tape_tag", ""), saved.ReadIfSaved("vhs_tape_desc", ""),
            saved.ReadIfSaved("vhs_tape_texpath", ""));
        // A tape being pushed out still has canEject set, so isEjecting has to be tested as well.
        if (saved.Read("player_canEject", canEject) && !saved.Read("player_isEjecting", isEjecting))
            LoadTapeInside(saved, screen);
        else
            LieEjected();
    }

    /// <summary>A tape that was playing comes back stopped, and one that was rewinding comes back rewound.</summary>
    private void LoadTapeInside(SavedValues saved, SavedValues screen)
    {
        canEject = true;
        // Winds the television back to frame 0 and clears its started flag, so it must come before
        // PauseAt.
        tv.SetVideoSource(tapeIn: true, changeOSD: true);
        isStarted = saved.Read("player_isStarted", isStarted) && !saved.Read("player_isRewinding", isRewinding);
        if (!isStarted)
            return;

        saved.Restore<int>("player_duration", SetClock);
        DisplayText(TextOnDisplay.Stop);
        SetTapeEnded(saved.Read("player_isTapeEnded", isTapeEnded));
        tv.PauseAt(screen.Read("tv_lastframe", 0L));
        // Replaces the pause notice that PauseAt has just set.
        if (isTapeEnded)
            tv.SetOsdScreen(VCRTV.OSD.Stop);
    }
}
