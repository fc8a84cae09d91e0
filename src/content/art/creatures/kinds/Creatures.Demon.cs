/*
 * Builds a horned, clawed creature from the shared anatomy, then adds ears, horns, a tail and
 * spikes. The extras come after the body because they blend into its surface, and each picks its
 * own bone. AddSpikes reads the back line and joints from the body, so the spikes follow its
 * proportions.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptDemon(Anatomy body)
    {
        var hide = Finish.Plain(0x46241E, roughness: 0.42f, grain: 0.4f)
            .Mottled(0x1C1414, size: 0.06f, share: 0.55f)
            .Veined(0xC8501C, size: 0.06f, strength: 0.9f, width: 0.06f)
            .Mottled(0x6E625A, size: 0.02f, share: 0.15f, strength: 0.6f);
        body.Trunk(hide).Starved().Legs(hide).Arms(hide, nails: Skins.Horn, claws: 0.04f).DeadHead(hide, fangs: 0.008f, nose: false);

        var ears = Arc(new(0.07f, -0.005f, -0.01f), new(0.11f, 0, -0.03f), new(0.135f, 0.04f, -0.07f), 0.016f, 0.005f).Paired();
        var horns = Arc(new(0.042f, 0.065f, 0.04f), new(0.19f, 0.12f, 0.03f), new(0.12f, 0.27f, -0.07f), 0.027f, 0.005f).Paired();
        var tail = Arc(new(0, 0.96f, -0.07f), new(0, 0.7f, -0.3f), new(0.08f, 0.78f, -0.62f), 0.034f, 0.007f);
        body.Clay.On(Bones.Head, hide).Add(Anatomy.OnFace(ears), blend: 0.008f).Add(Anatomy.OnFace(horns), blend: 0.012f, Skins.Horn);
        body.Clay.On(Bones.Hips).Add(tail, blend: 0.03f);
        AddSpikes(body);
    }

    private static void AddSpikes(Anatomy body)
    {
        // Six spikes from 1.1 to 1.48 m. The step is twice that of the bumps in Starved, so each
        // spike stands within 2 mm of every second bump.
        for (float y = 1.1f; y < 1.52f; y += 0.076f)
        {
            var root = new Vector3(0, y, body.BackAt(y));
            // The factor makes higher spikes longer, from about 0.08 m at the bottom to 0.13 m at
            // the top.
            var spike = Limb(root, root + new Vector3(0, 0.05f, -0.12f) * (y - 0.5f), 0.018f, 0.005f);
            body.Clay.On(Anatomy.BackboneAt(y)).Add(spike, blend: 0.01f, Skins.Horn);
        }

        var (shoulder, elbow) = (body.Physique.Shoulder, body.Physique.Elbow);
        var onShoulder = Limb(shoulder, shoulder + new Vector3(0.06f, 0.12f, -0.03f), 0.024f, 0.005f);
        var onElbow = Limb(elbow, elbow + new Vector3(-0.03f, 0.04f, -0.12f), 0.018f, 0.005f);
        foreach (var side in Bones.Sides)
        {
            body.Clay.On(side.Arm).Add(side.Of(onShoulder), blend: 0.012f, Skins.Horn);
            body.Clay.On(side.Forearm).Add(side.Of(onElbow), blend: 0.01f, Skins.Horn);
        }
    }
}
