using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

/// <summary>Sculpts the pieces that the two-legged creatures share.</summary>
internal sealed partial class Anatomy(Sculpture clay, Physique physique, Skeleton skeleton)
{
    public Sculpture Clay { get; } = clay;
    public Physique Physique { get; } = physique;

    public Anatomy Trunk(Finish skin)
    {
        var girth = new Vector3(Physique.Girth, 1, Physique.Girth);
        var shoulder = Physique.Shoulder;
        Clay.On(Bones.Hips, skin).Add(Egg(new(0, 0.96f, -0.005f), new Vector3(0.135f, 0.105f, 0.09f) * girth))
            .On(Bones.Spine).Add(Egg(new(0, 1.11f, 0), new Vector3(0.105f, 0.13f, 0.07f) * girth), 0.05f)
            .On(Bones.Chest).Add(Egg(new(0, 1.3f, 0), new Vector3(0.135f, 0.17f, 0.105f) * girth, new(-8, 0, 0)), 0.04f)
            .Add(Limb(new(0.02f, 1.49f, -0.04f), shoulder + new Vector3(-0.03f, 0.005f, -0.01f), 0.035f * Physique.Brawn, 0.028f).Paired(), 0.035f)
            .Add(Egg(new(0.08f * Physique.Girth, 1.37f, -0.075f * Physique.Girth), new(0.055f, 0.075f, 0.025f), new(10, -20, 0)).Paired(), 0.015f)
            .Add(Limb(new(0.018f, 1.445f, 0.036f), shoulder + new Vector3(-0.02f, 0.022f, 0.012f), 0.01f, 0.01f).Paired(), 0.022f)
            .On(Bones.Neck).Add(Limb(new(0, 1.48f, -0.025f), new(0, 1.62f, -0.012f), 0.043f * Physique.Brawn, 0.038f * Physique.Brawn), 0.025f)
            .Add(Limb(new(0.012f, 1.46f, 0.02f), new(0.034f, 1.63f, -0.015f), 0.008f, 0.012f).Paired(), 0.016f);
        return this;
    }

    /// <summary>Ribs and backbone standing out under the skin.</summary>
    public Anatomy Starved()
    {
        Clay.On(Bones.Chest);
        for (int rib = 0; rib < 6; rib++)
            Clay.Add(Rib(rib, inset: 0), 0.007f);
        for (float y = 1.06f; y < 1.52f; y += 0.038f)
            Clay.On(y < 1.2f ? Bones.Spine : Bones.Chest).Add(Ball(new(0, y, BackAt(y)), 0.012f), 0.012f);
        return this;
    }

    /// <summary>A pair of ribs, counted from the top.</summary>
    public Solid Rib(int number, float inset)
    {
        float y = 1.39f - number * 0.037f, swell = Physique.Girth * (1.02f - 0.017f * (number - 2.6f) * (number - 2.6f)) - inset;
        var side = new Vector3(0.132f * swell, y - 0.012f, -0.005f);
        var breastbone = new Vector3(0.012f + MathF.Max(0, number - 3) * 0.025f, y - 0.005f - number * 0.005f, 0.1f * swell);
        return Union(
            Arc(breastbone, new(0.125f * swell, y - 0.04f, 0.095f * swell), side, 0.007f, 0.008f),
            Arc(side, new(0.125f * swell, y + 0.01f, -0.1f * swell), new(0.02f, y + 0.02f, -0.098f * swell), 0.008f, 0.007f)).Paired();
    }

    /// <summary>How far back the skin over the backbone lies at a height.</summary>
    public float BackAt(float y) => Physique.Girth * new Curve((1.05f, -0.072f), (1.14f, -0.068f), (1.33f, -0.103f), (1.5f, -0.072f)).Evaluate(y);

    public Anatomy Arms(Finish skin, Finish nails, float claws = 0)
    {
        Vector3 shoulder = Physique.Shoulder, elbow = Physique.Elbow, wrist = Physique.Wrist;
        float brawn = Physique.Brawn;
        foreach (var side in Bones.Sides)
        {
            Clay.On(side.Arm, skin)
                .Add(side.Of(Limb(shoulder, Vector3.Lerp(shoulder, elbow, 0.3f), 0.046f * brawn, 0.038f * brawn)), 0.022f)
                .Add(side.Of(Limb(shoulder, elbow, 0.038f * brawn, 0.029f * brawn)), 0.01f)
                .On(side.Forearm)
                .Add(side.Of(Limb(Vector3.Lerp(elbow, wrist, 0.18f), wrist, 0.034f * brawn, 0.019f * Physique.HandSize)), 0.025f)
                .Add(side.Of(Ball(elbow + new Vector3(0, 0, -0.018f * brawn), 0.017f * brawn)), 0.01f);
            Hand(side, nails, claws);
        }
        return this;
    }

    public Anatomy Legs(Finish skin)
    {
        Vector3 hip = skeleton[Bones.RightThigh], knee = skeleton[Bones.RightShin], ankle = skeleton[Bones.RightFoot];
        float brawn = MathF.Sqrt(Physique.Brawn);
        foreach (var side in Bones.Sides)
        {
            Clay.On(side.Thigh, skin).Add(side.Of(Limb(hip, knee, 0.07f * brawn, 0.042f * brawn)), 0.025f)
                .On(side.Shin).Add(side.Of(Limb(knee, ankle, 0.04f * brawn, 0.025f * brawn)), 0.02f)
                .Add(side.Of(Ball(knee + new Vector3(0, 0.005f, 0.028f), 0.025f)), 0.012f)
                .Add(side.Of(Egg(knee + new Vector3(0.006f, -0.14f, -0.03f), new Vector3(0.042f, 0.1f, 0.045f) * brawn)), 0.02f)
                .On(side.Foot).Add(side.Of(Limb(ankle + new Vector3(0, -0.046f, -0.025f), ankle, 0.032f, 0.027f)), 0.015f)
                .Add(side.Of(Egg(ankle + new Vector3(0.004f, -0.048f, 0.07f), new(0.04f, 0.027f, 0.095f), new(12, 0, 0))), 0.025f);
            for (int toe = 0; toe < 4; toe++)
            {
                var root = ankle + new Vector3(-0.022f + toe * 0.019f, -0.066f, 0.13f - toe * 0.008f);
                Clay.Add(side.Of(Limb(root, root + new Vector3(0, -0.002f, 0.048f - toe * 0.004f), 0.012f, 0.012f - toe * 0.001f)), 0.004f);
            }
        }
        return this;
    }

    public Anatomy Boots(Finish leather)
    {
        var ankle = skeleton[Bones.RightFoot];
        foreach (var side in Bones.Sides)
        {
            Clay.On(side.Foot, leather)
                .Add(side.Of(Limb(ankle + new Vector3(0, -0.02f, 0), ankle + new Vector3(0.004f, -0.05f, 0.15f), 0.05f, 0.042f)), 0.008f)
                .Add(side.Of(Block(ankle + new Vector3(0.002f, -0.066f, 0.065f), new(0.1f, 0.028f, 0.27f), 0.013f)), 0.003f);
        }
        return this;
    }

    /// <summary>The region of the trunk between two heights, with sleeves to a share of the arms' length.</summary>
    public Solid Garment(float hem, float sleeves, float neckline = 0.075f)
    {
        var cuff = Vector3.Lerp(Physique.Shoulder, Physique.Wrist, sleeves);
        var sleeve = Block((Physique.Shoulder + cuff) / 2, new(0.26f, Vector3.Distance(Physique.Shoulder, cuff), 0.26f), 0.01f, new(0, 0, 40));
        var body = Block(new(0, (hem + 1.54f) / 2, 0), new(2 * Physique.Shoulders + 0.09f, 1.54f - hem, 0.7f), 0.02f);
        return Union(body, sleeve.Paired()).Without(Egg(new(0, 1.53f, 0.01f), new(neckline, neckline * 1.25f, neckline * 1.35f)));
    }

    public Solid Trousers(float hem) => Block(new(0, (hem + 1.03f) / 2, 0), new(0.48f, 1.03f - hem, 0.6f));

    /// <summary>Fills the hollow of the waist, so that a garment hangs from the ribs instead of clinging.</summary>
    public Anatomy Loose(Finish cloth)
    {
        Clay.On(Bones.Spine, cloth).Add(Egg(new(0, 1.08f, 0), new(0.135f * Physique.Girth, 0.2f, 0.095f * Physique.Girth)), 0.02f);
        return this;
    }

    /// <summary>Cloth hanging from the waist. Each half follows its thigh.</summary>
    public Anatomy Skirt(Finish cloth, float hem, float flare)
    {
        var rags = Block(new(0, hem + 0.5f, 0), new(1, 1, 1)).Rough(0.06f, 0.05f);
        var half = Limb(new(0.06f, 0.95f, -0.003f), new(0.085f, hem - 0.1f, 0), 0.088f * Physique.Girth, flare);
        foreach (var side in Bones.Sides)
            Clay.On(side.Thigh, cloth).Add(side.Of(half).Within(rags), 0.012f);
        return this;
    }

    /// <summary>A torn hollow, in a stain that runs down from it.</summary>
    public Anatomy Wound(Vector3 center, Vector3 radii)
    {
        var stain = Egg(center - new Vector3(0, radii.Y, 0), new Vector3(radii.X + 0.022f, radii.Y * 2.4f + 0.02f, radii.Z + 0.03f));
        Clay.Paint(stain.Rough(0.018f, 0.03f), Skins.DriedBlood, 0.012f, 0.85f).Carve(Egg(center, radii).Rough(0.007f, 0.018f), 0.005f, Skins.Gore);
        return this;
    }

    private void Hand(Bones.Side side, Finish nails, float claws)
    {
        // Modelled hanging from the wrist, with the palm towards the body and the thumb forward.
        Solid Placed(Solid local) => side.Of(local.Placed(Physique.Wrist, Physique.ArmSpread, Physique.HandSize));

        Clay.On(side.Hand).Add(Placed(Egg(new(0, -0.055f, 0), new(0.015f, 0.054f, 0.04f))), 0.014f)
            .Add(Placed(Arc(new(-0.004f, -0.025f, 0.02f), new(-0.012f, -0.055f, 0.065f), new(-0.032f, -0.1f, 0.066f), 0.014f, 0.008f)), 0.008f);
        for (int finger = 0; finger < 4; finger++)
        {
            float z = 0.03f - finger * 0.02f, length = 0.096f - 0.009f * MathF.Abs(finger - 1.1f);
            var knuckle = new Vector3(0.002f, -0.092f, z);
            var joint = new Vector3(0.003f, knuckle.Y - length * 0.5f, z * 1.45f);
            var tip = new Vector3(-0.026f, knuckle.Y - length, z * 1.7f);
            Clay.On(side.Hand).Add(Placed(Limb(new(0.009f, -0.02f, z * 0.35f), knuckle + new Vector3(0.004f, 0, 0), 0.004f, 0.007f)), 0.005f)
                .On(side.Fingers).Add(Placed(Union(Limb(knuckle, joint, 0.009f, 0.0082f), Ball(joint, 0.0095f), Limb(joint, tip, 0.008f, 0.0066f))), 0.004f)
                .Paint(Placed(Ball(tip, 0.014f)), nails, 0.012f);
            if (claws > 0)
                Clay.Add(Placed(Limb(tip, tip + new Vector3(-0.7f, -0.7f, 0) * claws, 0.0065f, 0.003f)), 0.002f, nails);
        }
        Clay.Detail(Placed(Ball(new(-0.01f, -0.12f, 0), 0.075f)).Bounds, 1.3f);
    }
}
