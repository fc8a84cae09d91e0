/*
 * Builds a working radio as one part with a single box for its body. Place attaches the case, adds
 * the power knob, lamp, glow and needle, and hands them to a Radio component that drives them. The
 * body itself carries the on/off prompt, while tuning has a button of its own that calls
 * ChangeChannel. The models and the two knob clips are static and shared between radios.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>A battery radio in a walnut case.</summary>
public static class Wireless
{
    private const float Front = 0.09f;

    private static readonly AnimationClip KeyIn = new("On", 0.15f, c => c.Turn("Power knob", (0, 0, 0, 0), (0.15f, 0, 0, 70)));
    /// <summary>
    /// Starts at the 70 degrees where the On clip ends, so the knob does not jump between them.
    /// </summary>
    private static readonly AnimationClip KeyOut = new("Off", 0.15f, c => c.Turn("Power knob", (0, 0, 0, 70), (0.15f, 0, 0, 0)));

    private static readonly Model Case = new("Radio case", m =>
    {
        m.With(DarkWood).At(0, 0.012f, 0).Block(0.44f, 0.27f, 2 * Front, 0.028f).Shade(0.5f).At(0, -0.012f, 0).Block(0.38f, 0.014f, 0.13f);
        var grille = m.With(Sacking, 0xC8B898).At(0, 0.19f, Front).Box(0.36f, 0.12f, 0.004f, 0);
        foreach (var bar in grille.With(Brass).Tint(Color.White).Row(7, 0.055f))
            bar.Box(0.006f, 0.125f, 0.01f, 0);

        // The layers step forward: brass to 0.002 before the front, paper to 0.003, lettering at
        // 0.0035. The needle's back is at 0.004, so it passes over the print.
        var scale = m.With(Brass).At(0, 0.08f, Front).Box(0.24f, 0.062f, 0.004f, 0).With(Paper).Box(0.228f, 0.05f, 0.006f, 0);
        scale.At(0, 0, 0.0035f).Legend("200  300  400  500", 0.21f, 0.018f, ink: 0x30261A);
        m.With(Steel).Tube(0.003f, new(0.17f, 0.27f, -0.06f), new(0.02f, 0.7f, -0.1f));
    });

    private static readonly Model Knob =
        new("Knob", m => m.With(Plastic, 0xC4B894).Disc(0.024f, 0.02f).At(0, 0, 0.02f).Box(0.008f, 0.044f, 0.014f));
    private static readonly Model Needle = new("Needle", m => m.With(Plastic, 0xB01C10).Box(0.003f, 0.046f, 0.002f));

    public static Radio Place(SceneObject spot)
    {
        var set = spot.Part("Radio");
        set.Tag = Tags.Wood;
        Case.AttachTo(set);
        set.Add(new BoxCollider { Center = new Vector3(0, 0.14f, 0), Size = new Vector3(0.44f, 0.28f, 2 * Front) });
        // The clips look for "Power knob", so the model's own name has to be replaced.
        Knob.Place(set, new Vector3(0.165f, 0.08f, Front)).Name = "Power knob";
        // Tuner positions share the needle's X axis. It starts at 0.08, the first channel's place,
        // and each position must stay within the paper's 0.114 either side of the middle.
        var radio = set.Add(new Radio
        {
            radioAudioSource = set.Add(new SoundSource { MinDistance = 1.5f, MaxDistance = 16 }),
            pushButton = Sounds.SwitchOn,
            pushVolume = 0.8f,
            radioChannels =
            [
                new() { channelAudio = Sounds.RadioStatic, loopable = true, tunerPosition = 0.08f },
                new() { channelAudio = Sounds.RadioMusic, loopable = true, tunerPosition = 0.01f },
                new() { channelAudio = Sounds.RadioVoice, loopable = true, tunerPosition = -0.09f },
            ],
            meshRenderer = set.Pilot("Lamp", new Vector3(0, 0.122f, Front), radius: 0.006f,
                Fittings.PilotGlass(Color.White, emission: Fittings.Red)),
            PowerLight = set.Glow(new Vector3(0, 0.14f, 0.24f), Fittings.Red, intensity: 0.12f, range: 0.9f),
            OnColor = Color.Hex(0xFFC060),
            OffColor = Color.Hex(0x801408),
            tunerGO = Needle.Place(set, new Vector3(0.08f, 0.08f, Front + 0.005f)),
            moveSpeed = 0.2f,
            m_animation = set.Add(new ClipPlayer(KeyIn, KeyOut)),
            OnAnimation = KeyIn.Name,
            OffAnimation = KeyOut.Name,
        });
        set.PromptToSwitch(radio, nameof(radio.isOn));

        // This box reaches 0.045 in front of the case's collider, so the knob can be aimed at
        // separately from the body.
        var tuning = set.Button("Tuning knob", new Vector3(-0.165f, 0.08f, Front), new Vector3(0.09f), radio.ChangeChannel,
            Sounds.RadioTune);
        Knob.AttachTo(tuning);
        tuning.Prompt("Tune");
        return radio;
    }
}
