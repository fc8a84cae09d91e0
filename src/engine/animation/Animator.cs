/*
 * Runs a graph of states for one object. Each Advance enters the first state if no layer is held,
 * takes at most one open transition, shifts weight towards the newest layer and hands the weighted
 * clips to the mixer, which writes the pose and raises events. Enter, Fade and Pose share the
 * layers and must run in that order. Root motion is only summed here, to be read after the
 * Advance.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine.Animation;

/// <summary>Poses its object and those below by a graph of states, steered through named parameters.</summary>
public sealed class Animator(AnimatorGraph graph) : Animated
{
    private readonly Dictionary<string, float> parameters = new(graph.Defaults);
    private readonly HashSet<string> triggers = [];

    /// <summary>The current state comes last; those before it are fading out.</summary>
    private readonly List<Layer> layers = [];

    private PoseMixer mixer = null!;
    private float fadeSeconds;
    private Vector3 rootStep;
    private float rootTurn;

    /// <summary>
    /// Scales how fast states play, but not how fast they fade.
    /// </summary>
    public float Speed { get; set; } = 1;

    public string StateName => layers is [.., var current] ? current.State.Name : "";

    /// <summary>The way this frame's root motion goes, in the world. The animator never moves its object by itself.</summary>
    public Vector3 RootDelta => Owner.Rotation.Apply(rootStep * Owner.WorldScale);

    public Vector3 RootPosition => Owner.Position + RootDelta;
    public Quaternion RootRotation => Owner.Rotation * Rot.Euler(0, rootTurn, 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>The trigger stays set until a transition uses it or the animator is switched off.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    internal bool IsTriggered(string name) => triggers.Contains(name);

    protected override void OnCreated()
    {
        mixer = new PoseMixer(Owner);
        foreach ((_, AnimationClip clip) in graph.States.SelectMany(state => state.Clips))
            mixer.Bind(clip);
    }

    protected override void OnDisabled()
    {
        // With no layers left, the next Advance starts over from the first state; parameters keep
        // their values.
        layers.Clear();
        triggers.Clear();
        (rootStep, rootTurn) = (Vector3.Zero, 0);
    }

    internal override void Advance(float seconds)
    {
        if (layers.Count == 0)
            Enter(graph.States[0], 0);

        if (IsRunning && OpenTransition() is { } transition)
        {
            // Used up before entering, so a behaviour that sets the same trigger again keeps it
            // for a later Advance.
            triggers.Remove(transition.Trigger ?? "");
            Enter(transition.Target, transition.Fade);
        }

        // A state's behaviour may have switched the animator off.
        if (IsRunning)
        {
            Fade(seconds);
            Pose(seconds * Speed);
        }
    }

    private AnimatorTransition? OpenTransition()
    {
        Layer current = layers[^1];
        foreach (AnimatorTransition transition in graph.FromAnyState)
        {
            // Without a trigger, the current state is no target, or it would restart on each
            // Advance while the conditions hold.
            if ((transition.Target != current.State || transition.Trigger is not null) && transition.IsOpen(this, current.Progress))
                return transition;
        }

        foreach (AnimatorTransition transition in current.State.Transitions)
        {
            if (transition.IsOpen(this, current.Progress))
                return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade)
    {
        fadeSeconds = fade;
        // The layer starts without weight, and is added before the behaviours run so that they
        // already see the new StateName.
        layers.Add(new Layer { State = state });
        float speed = MathF.Abs(state.SpeedFor(this) * Speed);
        // A 3 s state at a combined speed of 1.5 reports 2 s; speed 0 counts as 1 to avoid
        // dividing by zero.
        var info = new AnimatorStateInfo(state.Name, state.ClipsFor(this).Length / (speed > 0 ? speed : 1));
        foreach (IStateBehaviour behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, info);
    }

    /// <summary>Raises the current state's weight, and shrinks the others alike so that all add up to one.</summary>
    private void Fade(float seconds)
    {
        Span<Layer> all = CollectionsMarshal.AsSpan(layers);
        float before = all[^1].Weight;
        all[^1].Weight = fadeSeconds > 0 ? MathF.Min(1, before + seconds / fadeSeconds) : 1;
        // If the current weight goes from 0.5 to 0.6, an older layer at 0.5 is scaled by 0.4 / 0.5
        // to 0.4. The divisor is not zero, since a layer that reached 1 has no older ones beside
        // it.
        for (int i = 0; i < all.Length - 1; i++)
            all[i].Weight *= (1 - all[^1].Weight) / (1 - before);

        if (all[^1].Weight == 1)
            layers.RemoveRange(0, layers.Count - 1);
    }

    private void Pose(float seconds)
    {
        (rootStep, rootTurn) = (Vector3.Zero, 0);
        Span<Layer> all = CollectionsMarshal.AsSpan(layers);
        for (int i = 0; i < all.Length; i++)
        {
            ref Layer layer = ref all[i];
            AnimatorState.ClipPair clips = layer.State.ClipsFor(this);
            float from = layer.Progress;
            // Progress counts passes, which keeps a blend in step: clips of 1 s and 2 s mixed
            // evenly last 1.5 s, so 0.3 s at speed 1 moves both by 0.2.
            layer.Progress += seconds * layer.State.SpeedFor(this) / MathF.Max(clips.Length, 1e-4f);
            Mix(clips.First, from, layer.Progress, layer.Weight * (1 - clips.Mix));
            Mix(clips.Second, from, layer.Progress, layer.Weight * clips.Mix);
            // Only the current state's prevailing clip queues events, so fades and blends do not
            // double them.
            if (i == all.Length - 1)
            {
                AnimationClip clip = clips.Prevailing;
                mixer.QueueEvents(clip, from * clip.Length, layer.Progress * clip.Length, clip.Wrap);
            }
        }

        mixer.Apply(restUndriven: true);
    }

    private void Mix(AnimationClip clip, float fromProgress, float toProgress, float weight)
    {
        if (weight <= 0)
            return;

        float from = clip.Fold(fromProgress * clip.Length, clip.Wrap);
        float to = clip.Fold(toProgress * clip.Length, clip.Wrap);
        // Folding drops whole laps, so they are counted back. In a 2 s loop, progress 0.9 to 1.1
        // folds to 1.8 s and 0.2 s, and 0.2 + 0.8 makes 1 lap, whose root motion is added below.
        float laps = clip.Wrap == WrapMode.Loop ? MathF.Round(toProgress - fromProgress - (to - from) / clip.Length) : 0;
        mixer.Add(clip, to, weight);
        if (clip.Content.RootPath is { } path)
            rootStep += (path(to) - path(from) + laps * (path(clip.Length) - path(0))) * weight;

        if (clip.Content.RootYaw is { } yaw)
            rootTurn += (yaw(to) - yaw(from) + laps * (yaw(clip.Length) - yaw(0))) * weight;
    }

    private struct Layer
    {
        public AnimatorState State;
        /// <summary>
        /// Not wrapped at 1, so a loop past its first pass still satisfies AtEnd.
        /// </summary>
        public float Progress;
        public float Weight;
    }
}
