/*
 * Plays one leading clip while earlier ones fade out. Play and CrossFade only choose the leading
 * state and its fade; Advance then moves times and weights, feeds the mixer and applies the pose.
 * Once the leading clip ends, the others stop with it and nothing more is written.
 */
namespace Vantor.Engine.Animation;

/// <summary>Plays named clips on its object and those below. The last pose stays when a clip ends.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<ClipState> states = [];
    private PoseMixer? mixer;
    private ClipState? leading;
    private float fadeSeconds;

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params IEnumerable<AnimationClip> clips) => states.AddRange(clips.Select(clip => new ClipState(clip)));

    public bool PlayOnEnable { get; set; }

    /// <summary>Holds for every clip whose state names no wrap mode.</summary>
    public WrapMode Wrap { get; set; }

    /// <summary>
    /// Only the leading clip counts, not those fading out.
    /// </summary>
    public bool IsPlaying => leading is { IsPlaying: true };

    public ClipState this[string name] => Find(name) ?? throw new KeyNotFoundException(NoSuchClip(name));

    public bool IsPlayingClip(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Plays the default clip.</summary>
    public void Play()
    {
        if (states.Count > 0)
            Lead(states[0], 0);
    }

    /// <summary>Plays a clip in place of any other; one that already plays goes on undisturbed.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = 0.3f)
    {
        // An unknown name is logged and leaves the current clip playing, while the indexer throws.
        if (Find(name) is { } state)
            Lead(state, seconds);
        else
            Log.Error(NoSuchClip(name));
    }

    public void Stop() => StopAllBut(null);

    protected override void OnCreated()
    {
        mixer = new PoseMixer(Owner);
        states.ForEach(state => mixer.Bind(state.Clip));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal override void Advance(float seconds)
    {
        if (!IsPlaying || mixer is null)
            return;

        // The share of a full fade done in this step: 0.03 s of a 0.3 s fade moves each weight by
        // 0.1.
        float fade = fadeSeconds > 0 ? seconds / fadeSeconds : 1;
        foreach (ClipState state in states)
        {
            if (state.IsPlaying)
            {
                state.Weight = Scalar.MoveTowards(state.Weight, state == leading ? 1 : 0, fade);
                Advance(state, seconds, mixer);
            }
        }

        // Stopping comes before Apply, because an event raised there may start a new clip, which a
        // later Stop would cut off.
        if (!IsPlaying)
            Stop();

        mixer.Apply(restUndriven: false);
    }

    private void Advance(ClipState state, float seconds, PoseMixer pose)
    {
        WrapMode wrap = WrapOf(state);
        float from = state.Time;
        state.Time += seconds * state.Speed;
        // Added before the check for the end, so the step that finishes a clip still shows. Time
        // itself stays unfolded, which lets the end be noticed.
        pose.Add(state.Clip, state.Clip.Fold(state.Time, wrap), state.Weight);
        if (state == leading)
            pose.QueueEvents(state.Clip, from, state.Time, wrap);

        bool ended = wrap == WrapMode.Once && (state.Speed < 0 ? state.Time < 0 : state.Time > state.Length);
        if (ended || (state != leading && state.Weight == 0))
            state.Stop();
    }

    private void Lead(ClipState state, float fade)
    {
        // Without a fade the others stop at once. With one, the state rises from the weight it
        // has, so a clip caught fading out does not jump.
        if (fade <= 0)
        {
            StopAllBut(state);
            state.Weight = 1;
        }

        // A backwards clip at time 0 starts from its end, or it would be over on its first step.
        // One that already plays is left alone.
        if (!state.IsPlaying && state.Speed < 0 && state.Time <= 0)
            state.Time = state.Length;

        state.IsPlaying = true;
        leading = state;
        fadeSeconds = fade;
    }

    private void StopAllBut(ClipState? kept)
    {
        foreach (ClipState state in states)
        {
            // Idle clips are skipped, since stopping resets Time and would lose a start time set
            // beforehand.
            if (state != kept && (state.IsPlaying || state == leading))
                state.Stop();
        }

        leading = kept;
    }

    /// <summary>
    /// The first mode that is not Default wins: the state's, then the player's, then the clip's,
    /// and Once if none is set.
    /// </summary>
    private WrapMode WrapOf(ClipState state) =>
        state.Wrap != WrapMode.Default ? state.Wrap
        : Wrap != WrapMode.Default ? Wrap
        : state.Clip.Wrap != WrapMode.Default ? state.Clip.Wrap
        : WrapMode.Once;

    private ClipState? Find(string? name)
    {
        // Of clips with the same name, only the first can be found.
        foreach (ClipState state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }

        return null;
    }

    private string NoSuchClip(string name) => $"The clip player on {Owner.Path} has no clip \"{name}\".";
}
