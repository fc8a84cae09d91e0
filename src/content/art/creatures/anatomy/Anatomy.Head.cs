using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

internal sealed partial class Anatomy
{
    /// <summary>The middle of the head at eye level. Faces are modelled around it.</summary>
    public static Vector3 FaceOrigin => new(0, 1.69f, 0);

    public static Solid OnFace(Solid solid) => solid.Placed(FaceOrigin, Quaternion.Identity);

    public static void Irises(Sculpture clay) => clay.Add(Egg(new(0.031f, -0.001f, 0.0725f), new(0.0045f, 0.0045f, 0.003f)).Paired(), 0.001f);

    /// <summary>A skull under shrunken skin, with the lips drawn back and the jaw hanging.</summary>
    public Anatomy DeadHead(Finish skin, float fangs = 0, bool nose = true)
    {
        Skull(skin);
        Clay.Add(OnFace(Limb(new(0.01f, 0.015f, 0.083f), new(0.048f, 0.026f, 0.066f), 0.0105f, 0.011f).Paired()), 0.012f)
            .Add(OnFace(Limb(new(0.042f, -0.025f, 0.066f), new(0.061f, -0.016f, 0.025f), 0.0125f, 0.009f).Paired()), 0.009f)
            .Carve(OnFace(Egg(new(0.066f, -0.058f, 0.052f), new(0.019f, 0.022f, 0.027f)).Paired()), 0.012f)
            .Carve(OnFace(Egg(new(0.083f, 0.022f, 0.04f), new(0.014f, 0.024f, 0.026f)).Paired()), 0.012f);
        SunkenEyes();
        Nose(nose);
        Mouth(fangs);
        return this;
    }

    public Anatomy PlainHead(Finish skin)
    {
        Skull(skin);
        Clay.Add(OnFace(Egg(new(0, -0.075f, 0.04f), new(0.048f, 0.045f, 0.048f))), 0.015f)
            .Add(OnFace(Limb(new(0, 0.008f, 0.085f), new(0, -0.03f, 0.102f), 0.006f, 0.011f)), 0.008f);
        return this;
    }

    /// <param name="cover">From 0, bald, to 1, a full head.</param>
    public Anatomy Hair(Finish hair, float cover)
    {
        var scalp = OnFace(Egg(new(0, 0.06f, -0.04f), new(0.1f, 0.09f, 0.11f), new(-25, 0, 0)));
        var tufts = scalp with
        {
            Distance = (in p) =>
                Lanes.Max(scalp.Distance(p), 0.02f * ((p * 28).Noise() + (p * new Vector3(190, 22, 60)).Noise() + 1 - 2 * cover)),
        };
        Clay.Coat(tufts.Rough(0.006f, 0.01f), hair, 0.003f);
        return this;
    }

    private void Skull(Finish skin) => Clay
        .Detail(Bounds.Around(FaceOrigin + new Vector3(0, -0.03f, 0.07f), new(0.17f, 0.25f, 0.13f)), 2.6f)
        .On(Bones.Head, skin).Add(OnFace(Egg(new(0, 0.026f, -0.006f), new(0.071f, 0.082f, 0.094f))), 0.015f)
        .Add(OnFace(Egg(new(0, -0.03f, 0.036f), new(0.052f, 0.056f, 0.056f))), 0.015f)
        .Add(OnFace(Egg(new(0.073f, -0.012f, -0.008f), new(0.006f, 0.026f, 0.014f), new(-12, -25, 0)).Paired()), 0.004f);

    private void SunkenEyes() => Clay
        .Carve(OnFace(Egg(new(0.032f, 0, 0.088f), new(0.021f, 0.0145f, 0.025f), new(0, 0, 12)).Paired()), 0.007f)
        .Paint(OnFace(Egg(new(0.032f, -0.004f, 0.074f), new(0.025f, 0.021f, 0.026f)).Paired()), Skins.Bruise, 0.012f, 0.95f)
        .Paint(OnFace(Egg(new(0.034f, -0.03f, 0.08f), new(0.005f, 0.04f, 0.02f)).Paired().Rough(0.005f, 0.012f)), Skins.DriedBlood, 0.005f, 0.6f)
        .Add(OnFace(Egg(new(0.031f, -0.001f, 0.063f), new(0.0125f, 0.009f, 0.011f), new(0, 0, 10)).Paired()), 0.001f, Skins.Eyeball);

    private void Nose(bool whole)
    {
        Clay.Add(OnFace(Limb(new(0, 0.008f, 0.085f), new(0, whole ? -0.027f : -0.01f, whole ? 0.102f : 0.093f), 0.005f, 0.0075f)), 0.007f);
        if (whole)
            Clay.Add(OnFace(Ball(new(0.01f, -0.032f, 0.092f), 0.0065f).Paired()), 0.004f);
        var nostril = whole ? Ball(new(0.007f, -0.037f, 0.098f), 0.0045f) : Egg(new(0.006f, -0.027f, 0.092f), new(0.006f, 0.014f, 0.016f), new(0, 0, 18));
        Clay.Carve(OnFace(nostril.Paired()), 0.003f, Skins.Throat);
    }

    private void Mouth(float fangs)
    {
        Clay.On(Bones.Jaw)
            .Add(OnFace(Arc(new(0.05f, -0.045f, 0.002f), new(0.05f, -0.112f, 0.012f), new(0.01f, -0.118f, 0.068f), 0.011f, 0.012f).Paired()), 0.012f)
            .Add(OnFace(Egg(new(0, -0.1f, 0.042f), new(0.036f, 0.025f, 0.042f))), 0.012f)
            .Paint(OnFace(Egg(new(0.003f, -0.1f, 0.075f), new(0.036f, 0.052f, 0.04f)).Rough(0.012f, 0.014f)), Skins.DriedBlood, 0.008f, 0.9f)
            .Carve(OnFace(Egg(new(0, -0.076f, 0.086f), new(0.034f, 0.022f, 0.022f)).Rough(0.003f, 0.012f)), 0.004f, Skins.Gore)
            .Carve(OnFace(Egg(new(0, -0.077f, 0.055f), new(0.029f, 0.015f, 0.042f))), 0.004f, Skins.Throat);

        var chance = new Random(7);
        for (int tooth = -4; tooth < 4; tooth++)
        {
            var (across, ahead) = MathF.SinCos((tooth + 0.5f) * 0.31f);
            foreach (var (bone, gum, direction) in new[] { (Bones.Head, -0.056f, -1), (Bones.Jaw, -0.097f, 1) })
            {
                var root = new Vector3(across * 0.026f, gum - direction * (ahead - 1) * 0.008f, 0.053f + ahead * (direction < 0 ? 0.03f : 0.024f));
                float length = 0.006f + chance.NextSingle() * 0.004f + fangs * (tooth % 2 == 0 ? 1 : 0.4f);
                if (chance.Next(8) > 0)
                    Clay.On(bone).Add(OnFace(Limb(root, root + new Vector3(0, direction * length, 0.001f), 0.0039f, fangs > 0 ? 0.002f : 0.0033f)), 0.0006f, Skins.Teeth);
            }
        }
    }
}
