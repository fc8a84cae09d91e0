/*
 * Sculpts heads in coordinates measured from the middle of the face, which OnFace then lifts to
 * their height in the model. DeadHead and PlainHead both start with Skull, which selects the head
 * bone and the skin. The steps after it add to, carve and paint that same clay, so their order
 * matters. Hair is a separate step, laid over a finished head.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

internal sealed partial class Anatomy
{
    /// <summary>The middle of the head at eye level. Faces are modelled around it.</summary>
    public static Vector3 FaceOrigin => new(0, 1.69f, 0);

    public static Solid OnFace(Solid solid) => solid.Placed(FaceOrigin, Quaternion.Identity);

    /// <summary>
    /// Names neither bone nor finish, so the caller must have chosen both on the clay. The front
    /// lies at z = 0.0755, just ahead of the eyeball's 0.074.
    /// </summary>
    public static void Irises(Sculpture clay) =>
        clay.Add(Egg(new(0.031f, -0.001f, 0.0725f), new(0.0045f, 0.0045f, 0.003f)).Paired(), blend: 0.001f);

    /// <summary>A skull under shrunken skin, with the lips drawn back and the jaw hanging.</summary>
    public Anatomy DeadHead(Finish skin, float fangs = 0, bool nose = true)
    {
        // Skull comes first because the next three steps name no bone and work on the one it
        // selects. Teeth come last, since the carving in Mouth would cut them away. The last tooth
        // set decides which bone stays selected, so whoever adds to the clay next should pick one.
        Skull(skin);
        Gauntness();
        SunkenEyes();
        Nose(whole: nose);
        Mouth();
        Teeth(fangs);
        return this;
    }

    public Anatomy PlainHead(Finish skin)
    {
        // This chin is added to the head bone, not to the jaw as in Mouth, so it does not follow
        // the jaw.
        var chin = Egg(new(0, -0.075f, 0.04f), new(0.048f, 0.045f, 0.048f));
        var nose = Limb(new(0, 0.008f, 0.085f), new(0, -0.03f, 0.102f), 0.006f, 0.011f);
        Skull(skin);
        Clay.Add(OnFace(chin), blend: 0.015f).Add(OnFace(nose), blend: 0.008f);
        return this;
    }

    /// <param name="cover">From 0, bald, to 1, a full head.</param>
    public Anatomy Hair(Finish hair, float cover)
    {
        var scalp = OnFace(Egg(new(0, 0.06f, -0.04f), new(0.1f, 0.09f, 0.11f), turn: new(-25, 0, 0)));
        // Hair grows where this is below zero, that is, where the two noises add up to less than 2
        // * cover - 1. That limit is 0.4 for a cover of 0.7, and -0.16 for 0.42. The second noise
        // varies slowest along y, which draws the tufts out in height.
        Lanes Baldness(in Points p) => 0.02f * ((p * 28).Noise() + (p * new Vector3(190, 22, 60)).Noise() + 1 - 2 * cover);
        var tufts = scalp with { Distance = (in p) => Lanes.Max(scalp.Distance(p), Baldness(p)) };
        Clay.Coat(tufts.Rough(0.006f, 0.01f), hair, thickness: 0.003f);
        return this;
    }

    private void Skull(Finish skin)
    {
        var cranium = Egg(new(0, 0.026f, -0.006f), new(0.071f, 0.082f, 0.094f));
        var face = Egg(new(0, -0.03f, 0.036f), new(0.052f, 0.056f, 0.056f));
        var ears = Egg(new(0.073f, -0.012f, -0.008f), new(0.006f, 0.026f, 0.014f), turn: new(-12, -25, 0)).Paired();
        Clay.Detail(Bounds.Around(FaceOrigin + new Vector3(0, -0.03f, 0.07f), new(0.17f, 0.25f, 0.13f)), factor: 2.6f);
        Clay.On(Bones.Head, skin)
            .Add(OnFace(cranium), blend: 0.015f)
            .Add(OnFace(face), blend: 0.015f)
            .Add(OnFace(ears), blend: 0.004f);
    }

    private void Gauntness()
    {
        var brows = Limb(new(0.01f, 0.015f, 0.083f), new(0.048f, 0.026f, 0.066f), 0.0105f, 0.011f).Paired();
        var cheekbones = Limb(new(0.042f, -0.025f, 0.066f), new(0.061f, -0.016f, 0.025f), 0.0125f, 0.009f).Paired();
        var cheeks = Egg(new(0.066f, -0.058f, 0.052f), new(0.019f, 0.022f, 0.027f)).Paired();
        var temples = Egg(new(0.083f, 0.022f, 0.04f), new(0.014f, 0.024f, 0.026f)).Paired();
        // The hollows are carved after the bones are added, so that they also bite into the edges
        // of brows and cheekbones.
        Clay.Add(OnFace(brows), blend: 0.012f)
            .Add(OnFace(cheekbones), blend: 0.009f)
            .Carve(OnFace(cheeks), blend: 0.012f)
            .Carve(OnFace(temples), blend: 0.012f);
    }

    private void SunkenEyes()
    {
        var sockets = Egg(new(0.032f, 0, 0.088f), new(0.021f, 0.0145f, 0.025f), turn: new(0, 0, 12)).Paired();
        var rings = Egg(new(0.032f, -0.004f, 0.074f), new(0.025f, 0.021f, 0.026f)).Paired();
        var tears = Egg(new(0.034f, -0.03f, 0.08f), new(0.005f, 0.04f, 0.02f)).Paired().Rough(0.005f, 0.012f);
        var eyeballs = Egg(new(0.031f, -0.001f, 0.063f), new(0.0125f, 0.009f, 0.011f), turn: new(0, 0, 10)).Paired();
        // Sockets are carved before the eyeballs go in. They reach back to z = 0.063 and the
        // eyeballs forward to 0.074, so the other order would cut the eyeballs open.
        Clay.Carve(OnFace(sockets), blend: 0.007f)
            .Paint(OnFace(rings), Skins.Bruise, softness: 0.012f, opacity: 0.95f)
            .Paint(OnFace(tears), Skins.DriedBlood, softness: 0.005f, opacity: 0.6f)
            .Add(OnFace(eyeballs), blend: 0.001f, Skins.Eyeball);
    }

    private void Nose(bool whole)
    {
        // Without a whole nose the tip ends 17 mm higher and 9 mm further back, the wings are left
        // out and the nostrils become tall slits.
        Vector3 tip = whole ? new(0, -0.027f, 0.102f) : new(0, -0.01f, 0.093f);
        var bridge = Limb(new(0, 0.008f, 0.085f), tip, 0.005f, 0.0075f);
        var wings = Ball(new(0.01f, -0.032f, 0.092f), 0.0065f).Paired();
        var nostril = whole
            ? Ball(new(0.007f, -0.037f, 0.098f), 0.0045f)
            : Egg(new(0.006f, -0.027f, 0.092f), new(0.006f, 0.014f, 0.016f), turn: new(0, 0, 18));

        Clay.Add(OnFace(bridge), blend: 0.007f);
        if (whole)
            Clay.Add(OnFace(wings), blend: 0.004f);
        Clay.Carve(OnFace(nostril.Paired()), blend: 0.003f, Skins.Throat);
    }

    private void Mouth()
    {
        var jawbone = Arc(new(0.05f, -0.045f, 0.002f), new(0.05f, -0.112f, 0.012f), new(0.01f, -0.118f, 0.068f), 0.011f, 0.012f).Paired();
        var chin = Egg(new(0, -0.1f, 0.042f), new(0.036f, 0.025f, 0.042f));
        var drool = Egg(new(0.003f, -0.1f, 0.075f), new(0.036f, 0.052f, 0.04f)).Rough(0.012f, 0.014f);
        var lips = Egg(new(0, -0.076f, 0.086f), new(0.034f, 0.022f, 0.022f)).Rough(0.003f, 0.012f);
        var gullet = Egg(new(0, -0.077f, 0.055f), new(0.029f, 0.015f, 0.042f));
        // The jaw bone carries all of this, the opening included. The blood is painted before the
        // carving, so that the cut surfaces show their own finishes. The gullet is narrower than
        // the lips but goes back to z = 0.013 instead of 0.064, which leaves a raw rim around a
        // dark throat.
        Clay.On(Bones.Jaw)
            .Add(OnFace(jawbone), blend: 0.012f)
            .Add(OnFace(chin), blend: 0.012f)
            .Paint(OnFace(drool), Skins.DriedBlood, softness: 0.008f, opacity: 0.9f)
            .Carve(OnFace(lips), blend: 0.004f, Skins.Gore)
            .Carve(OnFace(gullet), blend: 0.004f, Skins.Throat);
    }

    /// <summary>Two uneven rows, from which about one in eight is missing.</summary>
    private void Teeth(float fangs)
    {
        (string Bone, float Gum, float Depth, int Growth)[] rows = [(Bones.Head, -0.056f, 0.03f, -1), (Bones.Jaw, -0.097f, 0.024f, 1)];
        // The fixed seed gives the same gaps and lengths on each call. Two numbers are drawn for
        // each tooth, even a missing one, so another draw would change the teeth that follow.
        var chance = new Random(7);
        for (int place = -4; place < 4; place++)
        {
            // Places lie on an arc, half a step off the middle so that no tooth sits on it. The
            // angles run from -1.085 to 1.085 radians.
            var (across, ahead) = MathF.SinCos((place + 0.5f) * 0.31f);
            foreach (var (bone, gum, depth, growth) in rows)
            {
                // Towards the corners of the mouth ahead falls to 0.47, which brings the two gums
                // about 4 mm each towards the other.
                var root = new Vector3(across * 0.026f, gum - growth * (ahead - 1) * 0.008f, 0.053f + ahead * depth);
                // Fangs lengthen the even places fully and the odd ones by 0.4 of that. With 0.008
                // an even tooth is 14 to 18 mm long, an odd one 9 to 13 mm.
                float length = 0.006f + chance.NextSingle() * 0.004f + fangs * (place % 2 == 0 ? 1 : 0.4f);
                var tooth = Limb(root, root + new Vector3(0, growth * length, 0.001f), 0.0039f, fangs > 0 ? 0.002f : 0.0033f);
                if (chance.Next(8) > 0)
                    Clay.On(bone).Add(OnFace(tooth), blend: 0.0006f, Skins.Teeth);
            }
        }
    }
}
