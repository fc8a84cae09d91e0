/*
 * Holds the clips for the flashlights, the oil lamps, the candle and the axe, together with the
 * Raise, Lower and Sound helpers that the firearm clips use too. A light's clips go to the
 * ClipPlayer on its rig's model, and its item component is given the clip names as strings. Clips
 * move the Held node, and a refill also shows and moves the left arm. Events inside some clips
 * call back into the item, so a lamp comes on or a candle goes out at a chosen moment of the
 * movement.
 */
using static Sablemoor.Content.HandRig;

namespace Sablemoor.Content;

/// <summary>The clips of the lights and the axe. None loops, since an item cannot be put away while one plays.</summary>
internal static class HandClips
{
    /// <summary>
    /// Each name labels a clip and is also handed to the item that plays it, so both sides should
    /// go on using the same constant.
    /// </summary>
    public const string Draw = "Draw";
    public const string Hide = "Hide";
    public const string Idle = "Idle";
    public const string Reload = "Reload";
    public const string Scare = "Scare";
    public const string NoPower = "NoPower";
    public const string BlowOut = "BlowOut";
    public const string Attack = "Attack";

    /// <summary>Seconds from the start of a swing to its blow.</summary>
    public const float AxeStrikes = 0.27f;

    /// <summary>Also undoes whatever an interrupted clip left behind.</summary>
    private static readonly AnimationClip AtRest =
        new(Idle, 0.02f, c => Settle(c).Move(HeldName, (0, 0, 0, 0)).Turn(HeldName, (0, 0, 0, 0)));

    /// <summary>
    /// AtRest is declared above because static initialisers run in order, and an array built
    /// earlier would hold null in its place. The lamp is switched on during the draw at 0.24 s, and
    /// after a refill at 1.55 s, just as the left arm disappears. The shakes are multiplied by an
    /// envelope that is zero at both ends: for Scare it rises to 0.9 at 0.09 s and then fades to
    /// nothing at 0.9 s.
    /// </summary>
    public static AnimationClip[] Torch { get; } =
    [
        AtRest,
        new(Draw, 0.45f,
            c => Settle(Raise(c, depth: 0.25f, tilt: 40)).Event<FlashlightBase>(0.24f, torch => torch.Event_FlashlightOn())
                .Sound(0, Sounds.Draw)),
        new(Hide, 0.3f, c => Lower(c, depth: 0.25f, tilt: 40).Sound(0, Sounds.PutAway)),
        new(Reload, 1.7f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.35f, -0.07f, 0.04f, 0.08f), (0.72f, -0.07f, 0.04f, 0.08f), (0.8f, -0.06f, 0.045f, 0.085f),
                (1.3f, -0.07f, 0.04f, 0.08f), (1.7f, 0, 0, 0))
            .Turn(HeldName, (0, 0, 0, 0), (0.35f, -22, 52, 0), (1, -25, 55, -20), (1.15f, -22, 52, 8), (1.3f, -22, 52, -12),
                (1.7f, 0, 0, 0))
            .Move(LeftArm, (0.1f, 0, -0.3f, -0.1f), (0.55f, 0, 0, -0.01f), (0.8f, 0, 0, 0.055f), (1.15f, 0, 0, 0.055f),
                (1.55f, 0, -0.35f, -0.1f))
            .Show(LeftArm, 0.1f, 1.55f)
            .Sound(0.28f, Sounds.BatteryChange)
            .Event<FlashlightBase>(1.55f, torch => torch.Event_FlashlightOn())),
        new(Scare, 0.9f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.1f, 0.02f, 0.05f, -0.06f), (0.9f, 0, 0, 0))
            .Turn(HeldName, time =>
                new Vector3(-14 + 5 * MathF.Sin(time * 38), 7 * MathF.Sin(time * 29), 0) * MathF.Min(time * 10, 1 - time / 0.9f))),
        new(NoPower, 1.1f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.25f, -0.04f, 0.03f, 0), (0.85f, -0.04f, 0.03f, 0), (1.1f, 0, 0, 0))
            .Turn(HeldName, time => new Vector3(-14 + 9 * MathF.Sin(time * 30), -20, 0) * MathF.Sin(time / 1.1f * MathF.PI))),
    ];

    /// <summary>
    /// The arm is shown from 0.05 s to 2.45 s, and both ends of that span lie 0.35 below its grip,
    /// so it enters and leaves low. Between 0.6 s and 1.9 s the can stays almost still at the lamp.
    /// </summary>
    public static AnimationClip[] OilLamp { get; } =
    [
        AtRest,
        new(Draw, 0.65f, c => Settle(Raise(c, depth: 0.55f, tilt: 15))),
        new(Hide, 0.5f, c => Lower(c, depth: 0.55f, tilt: 15)),
        new(Reload, 2.5f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.5f, -0.15f, 0.1f, -0.04f), (2, -0.15f, 0.11f, -0.04f), (2.5f, 0, 0, 0))
            .Turn(HeldName, (0, 0, 0, 0))
            .Move(LeftArm, (0.05f, -0.1f, -0.35f, -0.1f), (0.6f, 0, 0, 0), (1.9f, 0.005f, 0.012f, 0), (2.45f, -0.1f, -0.35f, -0.1f))
            .Show(LeftArm, 0.05f, 2.45f)),
    ];

    /// <summary>
    /// BlowOut brings the candle close by 0.4 s and calls the item at 0.5 s, while it is held
    /// there. It ends 0.35 down, as deep as Hide, instead of returning to rest, so AtRest or Draw
    /// has to bring Held back.
    /// </summary>
    public static AnimationClip[] Candle { get; } =
    [
        AtRest,
        new(Draw, 0.7f, c => Raise(c, depth: 0.35f, tilt: 12).Sound(0, Sounds.MatchStrike)),
        new(Hide, 0.45f, c => Lower(c, depth: 0.35f, tilt: 12)),
        new(BlowOut, 1.2f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.4f, -0.14f, -0.02f, -0.13f), (0.7f, -0.14f, -0.02f, -0.13f), (1.2f, 0, -0.35f, -0.1f))
            .Turn(HeldName, (0, 0, 0, 0), (0.4f, -8, -15, 4), (1.2f, 12, 0, 0))
            .Event<CandleItem>(0.5f, candle => candle.BlowOut_Event())),
    ];

    /// <summary>
    /// The empty path addresses the object that carries the player, so the light must sit on that
    /// same object. The clip sets the intensity outright and does not scale it: a noise of 0.5
    /// gives 0.55 + 0.15 = 0.7.
    /// </summary>
    public static AnimationClip Flicker { get; } = new("Flicker", 30, WrapMode.PingPong, c => c
        .Property<Light>("", (light, value) => light.Intensity = value, time => 0.55f + 0.3f * Noise.Perlin(time * 5, 0.5f)));

    /// <summary>
    /// The blow's pose is keyed at AxeStrikes in both tracks, so changing the constant moves the
    /// pose too. It has to stay between the neighbouring keys at 0.15 s and 0.38 s.
    /// </summary>
    public static AnimationClip[] Axe { get; } =
    [
        new(Draw, 0.5f, c => Raise(c, depth: 0.4f, tilt: 45)),
        new(Hide, 0.35f, c => Lower(c, depth: 0.4f, tilt: 45)),
        new(Attack, 0.85f, c => c
            .Move(HeldName, (0, 0, 0, 0), (0.15f, 0.07f, 0.17f, -0.1f), (AxeStrikes, -0.15f, 0.08f, 0.08f), (0.38f, -0.27f, -0.08f, 0.02f),
                (0.52f, -0.2f, -0.12f, -0.03f), (0.85f, 0, 0, 0))
            .Turn(HeldName, (0, 0, 0, 0), (0.15f, -42, 25, -22), (AxeStrikes, 38, 10, -8), (0.38f, 74, -18, 0), (0.52f, 58, -15, 0),
                (0.85f, 0, 0, 0))),
    ];

    /// <summary>Brings the item up from below the picture, with a slight overshoot.</summary>
    public static ClipBuilder Raise(ClipBuilder c, float depth, float tilt) => c
        .Move(HeldName, (0, 0.06f, -depth, -0.1f), (c.Length * 0.7f, 0, 0.006f, 0), (c.Length, 0, 0, 0))
        .Turn(HeldName, (0, tilt, 0, -15), (c.Length * 0.75f, -2, 0, 1), (c.Length, 0, 0, 0));

    /// <summary>
    /// Ends in the very pose in which Raise begins when both get the same depth and tilt, so a
    /// hidden item can be drawn again without a jump.
    /// </summary>
    public static ClipBuilder Lower(ClipBuilder c, float depth, float tilt) => c
        .Move(HeldName, (0, 0, 0, 0), (c.Length, 0.06f, -depth, -0.1f))
        .Turn(HeldName, (0, 0, 0, 0), (c.Length, tilt, 0, -15));

    public static ClipBuilder Sound(this ClipBuilder c, float time, SoundClip sound) =>
        c.Event<SoundSource>(time, source => source.PlayOneShot(sound));

    /// <summary>
    /// An interval of no length keeps the arm hidden throughout, which clears away an arm left
    /// showing by a refill that was cut short.
    /// </summary>
    private static ClipBuilder Settle(ClipBuilder c) => c.Show(LeftArm, 0, 0);
}
