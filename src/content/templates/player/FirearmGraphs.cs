/*
 * Builds one animator graph for each firearm out of clips that move the rig's nodes by name. Graph
 * lays down what the three share, which is draw, idle, fire and hide, then calls back for the
 * reload. The pistol reloads in a single clip, while the long guns go through LoadByHand, with a
 * step before, one for each round and one of two endings. Steps are entered by trigger from any
 * state. The node names here must match those given to the rig and its models.
 */
using static Sablemoor.Content.HandRig;

namespace Sablemoor.Content;

/// <summary>The clips and animators of the three firearms.</summary>
internal static class FirearmGraphs
{
    /// <summary>The round in the left hand.</summary>
    public const string Round = "Round";

    /// <summary>
    /// Static initialisers run from top to bottom, so these two stand above the graphs whose clips
    /// read them.
    /// </summary>
    private static readonly Vector3 LoadingShift = new(-0.05f, 0.03f, 0.06f);
    private static readonly Vector3 LoadingTurn = new(-16, -24, -42);

    /// <summary>
    /// The slide is back at 0.02 s and home at 0.09 s, well before the recoil settles at 0.26 s.
    /// </summary>
    public static AnimatorGraph Pistol { get; } = Graph(
        new AnimationClip(
            "Fire", 0.26f,
            c => Recoil(c, shove: 0.035f, climb: 11, seconds: 0.26f).Move("Slide", (0, 0, 0, 0), (0.02f, 0, 0, -0.042f), (0.09f, 0, 0, 0))),
        (graph, idle) => Step(graph, "Reload", "Reload", new AnimationClip("Reload", 1.6f, ChangeMagazine)).To(idle, 0.05f).AtEnd());

    /// <summary>
    /// The pump starts at 0.36 s and is fully back 0.14 s later, so the shell is ejected at 0.5 s,
    /// when the action is open. Move the start and the event has to move with it.
    /// </summary>
    public static AnimatorGraph Shotgun { get; } = Graph(
        new AnimationClip(
            "Fire", 0.88f, c => Pump(Recoil(c, shove: 0.075f, climb: 9, seconds: 0.45f), start: 0.36f)
                .Event<WeaponController>(0.5f, gun => gun.EjectShell())),
        (graph, idle) => LoadByHand(graph, idle, new(0, -0.055f, -0.27f), pace: 0.55f, Sounds.ShotgunInsert, c => Pump(c, start: 0.36f)));

    /// <summary>
    /// A round takes 0.14 s here against the shotgun's 0.55 s. The last argument is played only
    /// after an empty reload, and draws the bolt once the gun has rolled back.
    /// </summary>
    public static AnimatorGraph Automatic { get; } = Graph(
        new AnimationClip(
            "Fire", 0.14f,
            c => Recoil(c, shove: 0.022f, climb: 1.8f, seconds: 0.14f).Move("Bolt", (0, 0, 0, 0), (0.03f, 0, 0, -0.09f), (0.08f, 0, 0, 0))),
        (graph, idle) => LoadByHand(graph, idle, new(-0.03f, -0.06f, -0.14f), pace: 0.14f, Sounds.GunEmpty, c => c
            .Move("Bolt", (0.4f, 0, 0, 0), (0.55f, 0, 0, -0.09f), (0.62f, 0, 0, 0))
            .Sound(0.4f, Sounds.GunDraw)));

    private static AnimatorGraph Graph(AnimationClip fire, Action<AnimatorGraph, AnimatorState> addReload)
    {
        var graph = new AnimatorGraph();
        AnimatorState draw =
            Reported(graph, "Draw", new AnimationClip("Draw", 0.55f, c => HandClips.Raise(c, depth: 0.28f, tilt: 35).Show(Round, 0, 0)));
        AnimatorState idle = graph.State("Idle", new AnimationClip("Idle", 1, c => c.Show(Round, 0, 0)));
        // Fire and Idle are plain states. The others are made through Reported and carry a state
        // change with their name.
        AnimatorState firing = graph.State("Fire", fire);
        draw.To(idle, 0).AtEnd();
        firing.To(idle, 0).AtEnd();
        // No transition leads out of this state, so the gun does not return to idle by itself once
        // lowered.
        Step(graph, "Hide", "Hide",
            new AnimationClip("Hide", 0.35f, c => HandClips.Lower(c, depth: 0.28f, tilt: 35).Sound(0, Sounds.PutAway)));
        graph.AnyTo(firing, 0.02f).On("Fire");
        addReload(graph, idle);
        return graph;
    }

    private static AnimatorState Reported(AnimatorGraph graph, string name, AnimationClip clip) =>
        graph.State(name, clip).With(new AnimatorStateChange { Name = name });

    /// <summary>
    /// The trigger and the state may differ in name: "BeforeReload" enters the state "Before".
    /// </summary>
    private static AnimatorState Step(AnimatorGraph graph, string trigger, string name, AnimationClip clip)
    {
        AnimatorState state = Reported(graph, name, clip);
        graph.AnyTo(state, 0.07f).On(trigger);
        return state;
    }

    /// <summary>The gun rolls over, the left hand feeds it one round at a time, and it rolls back.</summary>
    private static void LoadByHand(
        AnimatorGraph graph, AnimatorState idle, Vector3 port, float pace, SoundClip click, Action<ClipBuilder> chamber)
    {
        // The reach is scaled by the pace, so a quick hand travels less. At 0.55 the offset is
        // (-0.044, -0.088, -0.044), and at 0.14 about a quarter of that.
        Vector3 fetch = port + new Vector3(-0.08f, -0.16f, -0.08f) * pace;
        Step(graph, "BeforeReload", "Before", new AnimationClip("Before", 0.35f, c => Roll(c, Keys.Smooth((0, 0), (0.35f, 1)), fetch)));
        // Starts and ends with the hand at the fetch point and the gun in the loading pose, where
        // "Before" leaves them, so it can repeat without a jump. At a pace of 0.55 the hand
        // reaches the port with the click at about 0.25 s, and the round vanishes at about 0.36 s.
        Step(graph, "Reload", "Insert", new AnimationClip("Insert", pace, c => c
            .Move(HeldName,
                Keys.Smooth((pace * 0.5f, LoadingShift), (pace * 0.7f, LoadingShift + Vec.Forward * pace * 0.02f), (pace, LoadingShift)))
            .Turn(HeldName, _ => LoadingTurn)
            .Move(LeftArm,
                Keys.Smooth((0, fetch), (pace * 0.45f, port), (pace * 0.65f, port + new Vector3(0, 0.03f, 0.06f) * pace), (pace, fetch)))
            .Show(Round, 0, pace * 0.65f)
            .Sound(pace * 0.45f, click)));

        Func<float, float> back = Keys.Smooth((0, 1), (0.35f, 0));
        Step(graph, "AfterReload", "After", new AnimationClip("After", 0.36f, c => Roll(c, back, fetch))).To(idle, 0).AtEnd();
        // Same state name as the normal ending, but longer. The roll is over at 0.35 s, and the
        // chambering moves begin after that.
        Step(graph, "AfterReloadEmpty", "After", new AnimationClip("After", 0.85f, c => chamber(Roll(c, back, fetch)))).To(idle, 0).AtEnd();
    }

    /// <summary>
    /// A share of 0 is the rest pose and 1 the loading pose. One function drives gun, turn and
    /// hand, which keeps them in step.
    /// </summary>
    private static ClipBuilder Roll(ClipBuilder c, Func<float, float> share, Vector3 leftHand) => c
        .Move(HeldName, time => LoadingShift * share(time))
        .Turn(HeldName, time => LoadingTurn * share(time))
        .Move(LeftArm, time => leftHand * share(time))
        .Show(Round, 0, 0);

    /// <summary>
    /// The shove peaks at 0.035 s and the climb at 0.05 s, so the kick back leads the tilt. Both
    /// end at zero, so idle takes over without a jump.
    /// </summary>
    private static ClipBuilder Recoil(ClipBuilder c, float shove, float climb, float seconds) => c
        .Move(HeldName, (0, 0, 0, 0), (0.035f, 0, shove * 0.2f, -shove), (seconds, 0, 0, 0))
        .Turn(HeldName, (0, 0, 0, 0), (0.05f, -climb, 0, -climb * 0.2f), (seconds, 0, 0, 0));

    /// <summary>Works the fore-end, and the hand on it.</summary>
    private static ClipBuilder Pump(ClipBuilder c, float start)
    {
        // One stroke moves both the fore-end and the hand, so they cannot drift apart. From a
        // start of 0.36 s it is back at 0.5 s and home at 0.68 s.
        Func<float, Vector3> stroke = Keys.Smooth((start, 0, 0, 0), (start + 0.14f, 0, 0, -0.078f), (start + 0.32f, 0, 0, 0));
        return c.Move("Pump", stroke).Move(LeftArm, stroke).Sound(start, Sounds.ShotgunPump);
    }

    /// <summary>
    /// The tracks are tied by shared times. The hand and the magazine move together from 0.45 s,
    /// and the magazine is seated at 0.8 s. From 1.02 s to 1.15 s the hand pulls back 0.04 while
    /// the slide goes back 0.042. Retiming one track means retiming the others.
    /// </summary>
    private static void ChangeMagazine(ClipBuilder c) => c
        .Move(HeldName, (0, 0, 0, 0), (0.25f, -0.03f, 0.07f, 0), (0.72f, -0.03f, 0.07f, 0), (0.8f, -0.025f, 0.085f, 0),
            (1.05f, -0.03f, 0.03f, 0), (1.6f, 0, 0, 0))
        .Turn(HeldName, (0, 0, 0, 0), (0.25f, -24, -22, -26), (0.8f, -28, -22, -24), (1.05f, -10, -20, 8), (1.25f, -4, -16, 10),
            (1.6f, 0, 0, 0))
        .Move("Magazine", (0.12f, 0, 0, 0), (0.36f, 0, -0.32f, -0.08f), (0.45f, -0.08f, -0.3f, -0.06f), (0.66f, 0, -0.085f, -0.02f),
            (0.8f, 0, 0, 0))
        .Move(LeftArm, (0, 0, 0, 0), (0.35f, -0.1f, -0.32f, -0.08f), (0.45f, -0.08f, -0.34f, -0.08f), (0.66f, 0, -0.13f, -0.04f),
            (0.8f, 0, -0.045f, -0.02f),
            (1.02f, -0.012f, 0.065f, -0.01f), (1.15f, -0.012f, 0.065f, -0.05f), (1.3f, -0.04f, 0.02f, -0.04f), (1.55f, 0, 0, 0))
        .Move("Slide", (1.02f, 0, 0, 0), (1.15f, 0, 0, -0.042f), (1.21f, 0, 0, 0));
}
