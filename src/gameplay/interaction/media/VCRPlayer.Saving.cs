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
        if (!isSetUp)
            return;

        if (token["player_isOn"].To<bool>() != isOn)
            PowerOnOff();

        if (token["vcr_tv"]?["tv_isOn"].To<bool>() != tv.isOn)
            tv.PowerOnOff(clickSound: false);

        if (token["player_canInsert"].To<bool>())
            return;

        Accept(token["vhs_tape"].To<int>(), token["vhs_tape_tag"].To(""), token["vhs_tape_desc"].To(""), token["vhs_tape_texpath"].To(""));
        if (token["player_canEject"].To<bool>() && !token["player_isEjecting"].To<bool>())
            LoadTapeInside(token);
        else
            LieEjected();
    }

    /// <summary>A tape that was playing comes back stopped, and one that was rewinding comes back rewound.</summary>
    private void LoadTapeInside(JsonNode token)
    {
        canEject = true;
        tv.SetVideoSource(tapeIn: true, changeOSD: true);
        isStarted = token["player_isStarted"].To<bool>() && !token["player_isRewinding"].To<bool>();
        if (!isStarted)
            return;

        SetClock(token["player_duration"].To<int>());
        DisplayText(TextOnDisplay.Stop);
        SetTapeEnded(token["player_isTapeEnded"].To<bool>());
        tv.PauseAt(token["vcr_tv"]?["tv_lastframe"].To<long>() ?? 0);
        if (isTapeEnded)
            tv.SetOsdScreen(VCRTV.OSD.Stop);
    }
}
