/*
 * Shows either the tape's video or a still notice, and drives the video player for the recorder.
 * Changes of power, notice or picture end in Refresh, which derives screen, lights and volume from
 * the state fields. Picture puts a missing input before the video, and the video before the
 * notice. lastFrame holds the tape's place while the video is not playing: PauseVideo stores it,
 * PlayToEnd returns to it and WindBack sets it to 0.
 */
namespace Vantor.Systems;

/// <summary>The television of a <see cref="VCRPlayer"/>. It has its own power, and shows the tape or a notice.</summary>
public sealed class VCRTV : Component
{
    /// <summary>
    /// Seconds before the clip's end at which the tape counts as ended, so a clip of 60 seconds
    /// ends at 59.9.
    /// </summary>
    private const float EndMargin = 0.1f;

    public VideoPlayer videoPlayer = null!;
    public SoundSource videoAudio = null!;
    public SoundSource soundsAudio = null!;
    public (int Width, int Height) renderTextureSize = (512, 512);
    public Texture NoInput = null!;
    public Texture InsertTape = null!;
    public Texture ZeroZero = null!;
    public Texture Paused = null!;
    public Texture Stop = null!;
    public Texture Rewind = null!;
    public MeshView PowerButton = null!;
    public MeshView Display = null!;
    public Light? PowerLight;
    public Light? DisplayLight;
    public Color DisplayNoTape = new(0, 0, 1, 1);
    public Color DisplayPlaying = new(1, 1, 1, 1);
    public Material OffMaterial = null!;
    public Material RenderMaterial = null!;
    public SoundClip? OnSound;
    public SoundClip? OffSound;
    public bool TurnOn;

    private RenderTarget renderTexture = null!;
    private OSD osd;
    private long lastFrame;
    private bool hasInput;
    private bool hasTape;
    private bool isRender;
    private bool isStarted;

    public enum OSD
    {
        NoInput,
        InsertTape,
        Zero,
        Pause,
        Stop,
        Rewind,
    }

    public VCRPlayer? VCR { get; set; }

    public bool isOn { get; private set; }

    /// <summary>The frame of the video that the tape stands at.</summary>
    public long CurrentFrame => videoPlayer.IsPlaying ? videoPlayer.Frame : lastFrame;

    /// <summary>What the screen shows while it is on.</summary>
    public Texture Picture => !hasInput ? NoInput : isRender ? renderTexture : osdTex;

    private Texture osdTex => osd switch
    {
        OSD.InsertTape => InsertTape,
        OSD.Zero => ZeroZero,
        OSD.Pause => Paused,
        OSD.Stop => Stop,
        OSD.Rewind => Rewind,
        _ => NoInput,
    };

    public void PowerOnOff(bool clickSound = true)
    {
        isOn = !isOn;
        if (clickSound)
            soundsAudio.PlayOneShot(isOn ? OnSound : OffSound);

        Refresh();
    }

    public void SetOsdScreen(OSD screen)
    {
        osd = screen;
        isRender = false;
        Refresh();
    }

    /// <summary>The player was switched on or off.</summary>
    public void SetInput(bool connected)
    {
        hasInput = connected;
        if (!connected)
        {
            // Has to run before Stop, because CurrentFrame reads the running frame just while the
            // video is playing.
            PauseVideo();
            videoPlayer.Stop();
        }

        // Chosen even when the input goes off. Picture shows NoInput until then, and this notice
        // comes into view when the input returns.
        SetOsdScreen(!hasTape ? OSD.InsertTape : isStarted ? OSD.Pause : OSD.Zero);
    }

    /// <summary>A tape went in, or came out.</summary>
    public void SetVideoSource(bool tapeIn, bool changeOSD)
    {
        hasTape = tapeIn;
        isStarted = false;
        WindBack();
        renderTexture.Release();
        if (changeOSD)
            SetOsdScreen(tapeIn ? OSD.Zero : OSD.InsertTape);
    }

    /// <summary>Plays on from where the tape stands.</summary>
    public void PlayVideo(VideoClip clip)
    {
        // Keeps a second call from leaving two PlayToEnd routines running.
        StopRoutines();
        videoPlayer.Loop = videoAudio.Loop = false;
        if (videoPlayer.Clip != clip)
            videoPlayer.Clip = clip;

        isStarted = isRender = true;
        Refresh();
        Run(PlayToEnd(clip));
    }

    public void PauseVideo()
    {
        // Comes before Pause; otherwise PlayToEnd would find the video not playing and report the
        // end of the tape.
        StopRoutines();
        // On a tape already paused, CurrentFrame is lastFrame itself, so the stored place survives
        // a second call.
        lastFrame = CurrentFrame;
        videoPlayer.Pause();
    }

    /// <summary>Stands a started tape at a frame, as a saved game had it.</summary>
    public void PauseAt(long frame)
    {
        isStarted = true;
        lastFrame = frame;
        SetOsdScreen(OSD.Pause);
    }

    protected override void OnCreated()
    {
        renderTexture = new RenderTarget(renderTextureSize.Width, renderTextureSize.Height);
        videoAudio.SpatialBlend = 1;
        videoPlayer.Sound = videoAudio;
        videoPlayer.Target = renderTexture;
        // Set directly and not through PowerOnOff, so the television starts without a click;
        // OnFirstFrame then draws it.
        isOn = TurnOn;
    }

    protected override void OnFirstFrame() => Refresh();

    private IEnumerator<Wait> PlayToEnd(VideoClip clip)
    {
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
            yield return Wait.NextFrame;

        videoPlayer.Play();
        // Goes to the stored place, which is 0 for a tape that has been wound back.
        videoPlayer.Frame = lastFrame;
        while (videoPlayer.IsPlaying && videoPlayer.Time < clip.Length - EndMargin)
        {
            VCR?.UpdateClipTime(videoPlayer.Time);
            yield return Wait.NextFrame;
        }

        VCR?.OnTapeEnd();
        SetOsdScreen(OSD.Stop);
        // WindBack stops the component's routines, this one included, so it stands last.
        WindBack();
    }

    private void WindBack()
    {
        StopRoutines();
        videoPlayer.Stop();
        lastFrame = 0;
    }

    private void Refresh()
    {
        Display.ShowPicture(isOn ? Picture : null, RenderMaterial, OffMaterial);
        PowerButton.Material.SetKeyword(Emission.Keyword, isOn);
        // Switching the television off mutes the tape but does not pause it, so the recorder's
        // clock runs on.
        videoAudio.Volume = isOn ? 1 : 0;
        PowerLight?.Enabled = isOn;
        DisplayLight?.Enabled = isOn;
        DisplayLight?.Color = Picture == renderTexture ? DisplayPlaying : DisplayNoTape;
    }
}
