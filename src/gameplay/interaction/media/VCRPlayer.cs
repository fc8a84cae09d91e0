/*
 * Controls the recorder's power, play, stop and rewind, and keeps its clock in whole seconds.
 * PlayStopRewind tells the television to play or pause, and the television reports back through
 * UpdateClipTime and OnTapeEnd. OnFirstFrame has to link the two and set isSetUp before the power
 * can be switched. Inserting, ejecting and rewinding run as routines that mark themselves in
 * flags, and IsBusy makes the controls refuse until they finish.
 */
namespace Vantor.Systems;

/// <summary>A video recorder: its power, transport and display. The picture is the job of its <see cref="VCRTV"/>.</summary>
public sealed partial class VCRPlayer : Component, IItemSelect, ISaveable, IPauseEvent
{
    public VCRTV? TV;
    public SoundSource VCRAudio = null!;
    public WorldText StateText = null!;
    public WorldText TimeText = null!;
    public Light? PowerDiodeLight;
    public Light? DisplayLight;
    public MeshView PowerDiode = null!;
    public Color PowerOffColor = new(1, 0, 0, 1);
    public Color PowerOnColor = new(0, 1, 0, 1);

    /// <summary>The play button's prompt.</summary>
    public UIObjectInfo? PlayStopRewindTrigger;

    /// <summary>Seconds that each second of tape takes to rewind.</summary>
    public float RewindTimeWait = 0.06f;
    public float RewindAfterTime = 1;
    public SoundClip? StartPlaySound;
    public SoundClip? RewindTapeSound;
    public SoundClip? StopSound;
    public bool TurnOn;

    public bool isOn;
    public bool isPlaying;

    private VCRTV tv = null!;
    private ClipPlayer Anim = null!;
    private bool isSetUp;
    private bool isRewinding;
    private bool isTapeEnded;
    private bool isStarted;

    /// <summary>Whole seconds into the tape.</summary>
    private int duration;

    private enum TextOnDisplay
    {
        StandBy,
        Play,
        Wait,
        Stop,
        Eject,
        Rewind,
    }

    private double clipDuration => tape?.Clip.Length ?? 0;

    private bool IsBusy => isInserting || isEjecting || isRewinding;

    private bool HasTapeReady => isOn && canEject && !IsBusy;

    public void PowerOnOff()
    {
        if (!isSetUp || IsBusy)
            return;

        isOn = !isOn;
        isPlaying = false;
        // Switching off makes the television store its frame, and isStarted is kept, so the tape
        // can play on after the power returns.
        tv.SetInput(isOn);
        ShowPower();
        DisplayText(isStarted ? TextOnDisplay.Stop : TextOnDisplay.StandBy);
    }

    public void PlayStopRewind()
    {
        if (!HasTapeReady || tape is null)
            return;

        if (isTapeEnded)
        {
            Run(RewindTape());
        }
        else if (isPlaying)
        {
            tv.PauseVideo();
            Halt();
        }
        else
        {
            isStarted = isPlaying = true;
            DisplayText(TextOnDisplay.Play);
            tv.PlayVideo(tape.Clip);
            Sound(StartPlaySound);
        }
    }

    public void ResetPlayer() => isPlaying = isEjecting = isRewinding = isTapeEnded = isStarted = false;

    public void UpdateClipTime(double time)
    {
        // Called every frame of playback, but acts once a second and never backwards: with the
        // clock at 12, a time of 12.9 is ignored and 13.0 sets it to 13.
        if (isPlaying && (int)time > duration && time <= clipDuration)
            SetClock((int)time);
    }

    public void OnTapeEnd()
    {
        SetTapeEnded(true);
        Halt();
    }

    public void OnPauseEvent(bool isPaused)
    {
        if (isPaused)
        {
            VCRAudio.Pause();
            // isPlaying is left true, so that resuming can tell a running tape from one that had
            // been stopped.
            if (isPlaying)
                tv.PauseVideo();

            return;
        }

        VCRAudio.Resume();
        if (isPlaying && tape is not null)
            tv.PlayVideo(tape.Clip);
    }

    protected override void OnFirstFrame()
    {
        if (TV is null)
        {
            Log.Error("[VHS Player] Please assign VHS TV.");
            return;
        }

        tv = TV;
        tv.VCR = this;
        // Without a ClipPlayer isSetUp stays false, and PowerOnOff then returns without effect.
        if (Get<ClipPlayer>() is not { } clips)
        {
            Log.Error("[VHS Player] Could not find Animation component!");
            return;
        }

        Anim = clips;
        isSetUp = canInsert = true;
        SetClock(0);
        ShowPower();
        // Has to follow isSetUp, which PowerOnOff tests.
        if (TurnOn)
            PowerOnOff();
    }

    /// <summary>
    /// Run by the play button and by PushOut, which waits for it. The clock counts down one second
    /// at a time: at 0.06, a clock of 100 takes about six seconds after the first wait. A clock at
    /// 0 skips the waits.
    /// </summary>
    private IEnumerator<Wait> RewindTape()
    {
        isRewinding = true;
        isPlaying = false;
        tv.SetOsdScreen(VCRTV.OSD.Rewind);
        if (duration > 0)
        {
            Sound(RewindTapeSound);
            yield return Wait.Seconds(RewindAfterTime);
            DisplayText(TextOnDisplay.Rewind);
            while (duration > 0)
            {
                yield return Wait.Seconds(RewindTimeWait);
                SetClock(duration - 1);
            }
        }

        // Ejecting a tape that has not been played makes no stop sound.
        if (isStarted || isTapeEnded)
            Sound(StopSound);

        SetTapeEnded(false);
        isRewinding = isStarted = false;
        DisplayText(TextOnDisplay.StandBy);
        // Brings the television back to frame 0, in step with the clock.
        tv.SetVideoSource(tapeIn: true, changeOSD: true);
    }

    private void Halt()
    {
        isPlaying = false;
        DisplayText(TextOnDisplay.Stop);
        Sound(StopSound);
    }

    private void SetTapeEnded(bool ended)
    {
        isTapeEnded = ended;
        PlayStopRewindTrigger?.DynamicFalse = ended ? "Rewind" : "Play";
    }

    /// <summary>
    /// The clock is changed through here, so that the number and its text stay equal.
    /// </summary>
    private void SetClock(int seconds)
    {
        duration = seconds;
        // 125 seconds show as 02:05. Minutes are not carried into hours, so 6000 seconds show as
        // 100:00.
        TimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    private void DisplayText(TextOnDisplay text) => StateText.Text = text switch
    {
        TextOnDisplay.StandBy => "STAND BY",
        TextOnDisplay.Play => "> PLAY",
        TextOnDisplay.Wait => "Waiting",
        TextOnDisplay.Stop => "Stop",
        TextOnDisplay.Eject => "Eject",
        _ => "Rewind",
    };

    private void ShowPower()
    {
        SetDiodeColor(isOn ? PowerOnColor : PowerOffColor);
        DisplayLight?.Enabled = isOn;
        StateText.Owner.Active = TimeText.Owner.Active = isOn;
    }

    private void SetDiodeColor(Color color)
    {
        PowerDiode.Material.SetColor(Emission.ColorName, color);
        PowerDiodeLight?.Color = color;
    }

    private void Sound(SoundClip? clip)
    {
        // One source serves the recorder's sounds, so a new sound replaces the one before.
        VCRAudio.Clip = clip;
        VCRAudio.Play();
    }
}
