/*
 * Makes and caches the full set of animation clips for each Humanoid. Of is the way in: on the
 * first request for a body the private constructor builds every clip, and later requests get the
 * same set. Loop, Moving, Turning and Once each turn a stance, a gait or a list of keys into a
 * function from time to pose, and body.Clip makes the clip from it. Sounds, footsteps and blows
 * are attached as timed events, and blows pass through Tell before they reach the brain.
 */
using System.Collections.Concurrent;

namespace Sablemoor.Content;

/// <summary>How the dead move. The clips' events call the brain and the footsteps.</summary>
public sealed partial class ZombieClips
{
    public const string Rasp = "Rasp";

    /// <summary>
    /// One set per body, shared by all who ask for it. GetOrAdd may run the constructor twice when
    /// two threads race, but it stores and returns only one result.
    /// </summary>
    private static readonly ConcurrentDictionary<Humanoid, ZombieClips> made = new();
    /// <summary>
    /// Speed times Seconds is the ground covered in one cycle at scale 1: 0.7 * 1.45 is about 1 m
    /// here, and 2.8 * 0.76 about 2.1 m for rush.
    /// </summary>
    private static readonly Gait shamble = new(Speed: 0.7f, Seconds: 1.45f, Contact: 0.62f, Lift: 0.06f, Limp: 1, ArmSwing: 0.09f);
    private static readonly Gait rush = new(Speed: 2.8f, Seconds: 0.76f, Contact: 0.38f, Lift: 0.17f, Limp: 0.5f, ArmSwing: 0.1f);

    /// <summary>
    /// The base pose, uneven on purpose of the values: left foot ahead, right behind with its sole
    /// turned. Static fields initialise from top to bottom, so it must stay above hunting and
    /// dozing, which copy it.
    /// </summary>
    private static readonly Stance slump = new()
    {
        Hips = new(0, 0.915f, -0.02f),
        Lean = new(4, 4, 2),
        Bend = new(17, -7, -9),
        Head = new(-16, 5, 19),
        Jaw = 3,
        LeftFoot = new(-0.13f, Stance.AnkleHeight, 0.06f),
        RightFoot = new(0.14f, Stance.AnkleHeight, -0.08f),
        RightSole = new(0, -12, 0),
        LeftHand = new(0.05f, -0.72f, 0.42f),
        RightHand = new(0.1f, -0.96f, 0.1f),
        Wrists = 25,
        Roll = 60,
    };

    /// <summary>
    /// Feet and RightSole come over from slump unchanged. Run is built on this stance, and every
    /// attack starts and ends in it.
    /// </summary>
    private static readonly Stance hunting = slump with
    {
        Hips = new(0, 0.87f, 0),
        Lean = new(11, 0, 0),
        Bend = new(14, 0, -4),
        Head = new(-26, 0, 9),
        Jaw = 11,
        LeftHand = new(0.12f, -0.08f, 0.86f),
        RightHand = new(0.2f, -0.3f, 0.76f),
        Wrists = -12,
        Roll = 75,
        Claw = 25,
    };

    private static readonly Stance dozing = slump.WithHands(0.04f, -0.98f, 0.03f) with { Bend = new(26, 0, -4), Head = new(38, 0, 10) };

    private readonly Humanoid body;

    private ZombieClips(Humanoid body)
    {
        // Must come first, since all the builders below read body.
        this.body = body;
        Idle = Loop("Idle", seconds: 5, phase => slump.Swaying(phase, amount: 1.2f, haste: 1.3f));
        Sleep = Loop("Sleep", seconds: 6, phase => dozing.Swaying(phase, amount: 0.5f, haste: 0.6f));
        Walk = Moving("Walk", shamble, slump with { Hips = new(0, 0.895f, 0), LeftHand = new(0.08f, -0.35f, 0.74f) });
        Run = Moving("Run", rush, hunting);
        // Pairs each clip with its full angle, from -180 to 180 in order. The 0 entry turns
        // nothing and gives the blend a standing clip in the middle.
        Turns = [.. new float[] { -180, -90, 0, 90, 180 }.Select(degrees => (degrees, Turning(degrees)))];
        LieOnBack = Loop("LieOnBack", seconds: 4, phase => onBack.Swaying(phase, amount: 0.12f));
        LieOnFront = Loop("LieOnFront", seconds: 4, phase => onFront.Swaying(phase, amount: 0.12f));
        StandUpBack = RisingFromBack();
        StandUpFront = RisingFromFront();
        Attacks = [Swipe("SwipeRight", mirrored: false), Swipe("SwipeLeft", mirrored: true), Hammer(), Bite(), Backhand()];
        Hit = Flinch();
        Scream = Screaming();
        Agony = Writhing();
        Eat = Feeding();
    }

    /// <summary>The speeds, in metres a second, at which the feet stay planted.</summary>
    public float WalkSpeed => shamble.Speed * body.Physique.Scale;
    /// <summary>
    /// The same product drives the root motion in Moving, so a body of scale 1.1 runs at 3.08 m/s
    /// in both. Change the two together or the feet will slide.
    /// </summary>
    public float RunSpeed => rush.Speed * body.Physique.Scale;

    public AnimationClip Idle { get; }

    /// <summary>Asleep on its feet.</summary>
    public AnimationClip Sleep { get; }
    public AnimationClip LieOnBack { get; }
    public AnimationClip LieOnFront { get; }
    public AnimationClip StandUpBack { get; }
    public AnimationClip StandUpFront { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Run { get; }

    /// <summary>To be blended by the angle.</summary>
    public (float Degrees, AnimationClip Clip)[] Turns { get; }
    public IReadOnlyList<AnimationClip> Attacks { get; }
    public AnimationClip Hit { get; }
    public AnimationClip Scream { get; }
    public AnimationClip Agony { get; }
    public AnimationClip Eat { get; }

    public static ZombieClips Of(Humanoid body) => made.GetOrAdd(body, static body => new ZombieClips(body));

    /// <summary>A zombie at rest rasps once in each round, so that it is heard before it is seen.</summary>
    private AnimationClip Loop(string name, float seconds, Func<float, Stance> atPhase) => body.Clip(
        name,
        seconds,
        WrapMode.Loop,
        time => atPhase(time / seconds),
        clip => clip.Event<AnimationSoundEvents>(1.5f, throat => throat.EventPlaySound(Rasp)));

    /// <summary>
    /// Builds a looping gait that carries the body forward. The pose function gets seconds, but
    /// Swaying wants the phase, hence the division. One footstep sounds 0.02 s into the cycle, the
    /// other at RightLanding, a fraction of the cycle turned into seconds.
    /// </summary>
    private AnimationClip Moving(string name, Gait gait, Stance carriage)
    {
        // Takes the standing offset out of the feet, 0.06 and -0.08 along Z in slump, before the
        // gait adds its stride. Only Z changes; the width of the stance and the ankle height
        // remain.
        var square = carriage with { LeftFoot = carriage.LeftFoot with { Z = 0 }, RightFoot = carriage.RightFoot with { Z = -0.03f } };
        return body.Clip(name, gait.Seconds, WrapMode.Loop, time =>
            gait.Carry(square, time).Swaying(time / gait.Seconds, amount: 0.5f, haste: 0.7f), clip => clip
            .RootMotion(Vec.Forward * (gait.Speed * body.Physique.Scale))
            .Event<NPCFootsteps>(0.02f, feet => feet.PlayFootstep())
            .Event<NPCFootsteps>(gait.RightLanding * gait.Seconds, feet => feet.PlayFootstep()));
    }

    /// <summary>The brain follows a turn's rotation until a second before its end, so each ends with a second of standing.</summary>
    private AnimationClip Turning(float degrees)
    {
        // Length of the turn itself; the clip lasts 2.1 s and the clamp holds the final pose and
        // angle for the rest. The root turns by the full angle while the stepping pose is limited
        // to 110 degrees: for 180, the root is at 90 after 0.55 s, but Pivot is still given 110.
        const float Seconds = 1.1f;
        return body.Clip(
            $"Turn {degrees}",
            Seconds + 1,
            WrapMode.Default,
            time => Gait.Pivot(slump, Scalar.Clamp01(time / Seconds), Math.Clamp(degrees, -110, 110)),
            clip => clip.RootTurn(time => degrees * Scalar.Clamp01(time / Seconds)));
    }

    /// <summary>A clip that plays once, through keys, with a shudder on top and perhaps a call to the brain.</summary>
    private AnimationClip Once(string name, float shudder, (float Time, int Kind)? call, params (float Time, Stance Stance)[] keys)
    {
        // The last key sets the length, so keys must not be empty and the latest must come last.
        // Without a call, Clip gets null in place of an event setup.
        float seconds = keys[^1].Time;
        var stanceAt = Stance.Through(keys);
        return body.Clip(
            name,
            seconds,
            WrapMode.Default,
            time => stanceAt(time).Shuddering(time, seconds, shudder),
            call is { } due ? clip => clip.Event<ZombieBehaviourAI>(due.Time, brain => Tell(brain, due.Kind)) : null);
    }

    /// <summary>The brain judges a blow by distance alone, so one that a shut door would stop is not reported to it.</summary>
    private static void Tell(ZombieBehaviourAI brain, int kind)
    {
        // A blow is held back only when both lines are blocked, one between the two positions and
        // one raised by the head offset at both ends. A low crate stops the first but not the
        // second, so the blow counts; a shut door stops both. Other kinds skip the casts.
        if (kind != Strike || !IsShutOut(Vector3.Zero) || !IsShutOut(brain.sensorSettings.headOffset))
            brain.PlaySoundOrDamageEvent(kind);

        // With no threat this is false, so the call still goes through to the brain.
        bool IsShutOut(Vector3 height) => brain.priorityThreat is { } threat
            && Cast.Line(brain.Owner.Position + height, threat.Position + height, out _, Layers.Solid, triggers: false);
    }
}
