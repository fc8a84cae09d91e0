/*
 * Defines the game's two-legged figures, each as a Humanoid with its own proportions, eye colour
 * and sculpting method. Humanoid calls that method with an Anatomy, and the method shapes the body
 * by adding to it and to its Clay. The methods share a pattern: skin and limbs first, then clothes
 * over them, then wounds and other details. Clay remembers the bone and finish last chosen with
 * On, so the order of the calls matters.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

/// <summary>Everybody who walks on two legs.</summary>
public static class Creatures
{
    /// <summary>A patient, in what is left of a ward gown.</summary>
    public static Humanoid Zombie { get; } = new("Patient", new Physique(Shoulders: 0.172f, ArmLength: 1.04f, Girth: 0.96f, Brawn: 0.92f, HandSize: 1.06f), 0xD8D2A0, Patient);

    public static Humanoid ZombieOrderly { get; } = new("Orderly", new Physique(Scale: 1.02f, Shoulders: 0.19f, Girth: 1.08f, Brawn: 1.05f, HandSize: 1.08f), 0xD8D2A0, Orderly);

    /// <summary>The porter: huge, swollen and hump-backed.</summary>
    public static Humanoid Boss { get; } = new("Porter", new Physique(Scale: 1.28f, Shoulders: 0.26f, ArmLength: 1.15f, Girth: 1.45f, Brawn: 1.8f, HandSize: 1.6f), 0xFF9A40, Porter, triangles: 7000);

    public static Humanoid Demon { get; } = new("Demon", new Physique(Scale: 1.1f, Shoulders: 0.2f, ArmLength: 1.36f, Girth: 0.95f, Brawn: 0.85f, HandSize: 1.4f), 0xFF5A14, Fiend, triangles: 6000);

    /// <summary>The figure of the jump scare.</summary>
    public static Humanoid Wraith { get; } = new("Wraith", new Physique(Shoulders: 0.16f, ArmLength: 1.12f, Girth: 0.9f, Brawn: 0.78f, HandSize: 1.1f), 0xC8E0FF, Nurse);

    /// <summary>
    /// Black eye colour means no glow, unlike the other figures. It also gets fewer triangles than
    /// the default 5200 and half the default texture size.
    /// </summary>
    public static Humanoid PlayerBody { get; } = new("Visitor", new Physique(Shoulders: 0.185f, Girth: 1.1f, Brawn: 1.1f), 0x000000, Visitor, triangles: 2200, textureSize: 512);

    private static void Patient(Anatomy body)
    {
        var skin = Skins.Dead(0x827A68);
        var gown = Skins.Soiled(0x4E6468);
        body.Trunk(skin).Starved().Legs(skin).Arms(skin, Skins.DriedBlood).DeadHead(skin).Hair(Skins.Hair(0x35302A), 0.42f).Loose(gown).Skirt(gown, 0.62f, 0.1f);

        // These shapes are cut out of the gown below, so that the skin shows through the holes.
        var tears = Union(Egg(new(-0.17f, 1.42f, 0.02f), new(0.2f, 0.24f, 0.25f), new(0, 0, 20)), Egg(new(0, 1.3f, -0.12f), new(0.05f, 0.24f, 0.08f)));
        body.Clay.Coat(body.Garment(0.6f, 0.3f).Without(tears).Rough(0.022f, 0.035f), gown, 0.008f, folds: 0.006f)
            .Paint(Egg(new(0.015f, 1.36f, 0.1f), new(0.055f, 0.17f, 0.08f)).Rough(0.03f, 0.03f), Skins.DriedBlood, 0.015f, 0.85f)
            .Coat(Ball(body.Physique.Wrist + new Vector3(-0.05f, 0.06f, 0), 0.06f), Skins.Soiled(0xB0A890).Veined(0x30281E, 0.03f), 0.004f);
        // The first wound shares its centre with the ball that clips the ribs below, so the two
        // have to be moved together.
        body.Wound(new(-0.095f, 1.27f, 0.085f), new(0.05f, 0.06f, 0.045f)).Wound(new(0.045f, 1.55f, 0.005f), new(0.016f, 0.024f, 0.022f))
            .Wound(new(-0.045f, 1.765f, 0.055f), new(0.02f, 0.02f, 0.016f)).Wound(new(0.13f, 0.32f, 0.04f), new(0.02f, 0.05f, 0.02f));
        // Ribs 2, 3 and 4 are cut down to a ball of radius 0.07 around the wound in the chest, so
        // bone shows there and nowhere else.
        for (int rib = 2; rib < 5; rib++)
            body.Clay.On(Bones.Chest).Add(body.Rib(rib, 0.04f).Within(Ball(new(-0.095f, 1.27f, 0.085f), 0.07f)), 0.002f, Skins.Teeth);
    }

    private static void Orderly(Anatomy body)
    {
        var skin = Skins.Dead(0x747468);
        body.Trunk(skin).Legs(skin).Arms(skin, Skins.DriedBlood).DeadHead(skin, nose: false).Hair(Skins.Hair(0x1E1914), 0.7f).Loose(skin);
        // The trousers lose a ball at one knee and the coat loses one at the elbow. Physique gives
        // the points of the right side and the ball is not paired, so the left sleeve stays whole
        // there.
        body.Clay.Coat(body.Trousers(0.14f).Without(Ball(new(-0.12f, 0.48f, 0.06f), 0.075f)).Rough(0.02f, 0.03f), Skins.Soiled(0x30343C), 0.016f, folds: 0.007f)
            .Coat(body.Garment(0.88f, 0.62f, 0.065f).Without(Ball(body.Physique.Elbow, 0.13f)).Rough(0.016f, 0.03f), Skins.Soiled(0x868274), 0.012f, folds: 0.006f)
            .Paint(Block(new(0.012f, 1.17f, 0.13f), new(0.004f, 0.54f, 0.14f)), Skins.Leather, 0.002f, 0.8f)
            .Paint(Egg(new(-0.03f, 1.38f, 0.1f), new(0.085f, 0.16f, 0.1f)).Rough(0.035f, 0.035f), Skins.DriedBlood, 0.012f, 0.9f);
        // Makes six buttons, at heights 0.98 to 1.43. Each is a short rod pointing forward through
        // the front of the coat, and the coating raises it slightly from the cloth.
        for (float y = 0.98f; y < 1.45f; y += 0.09f)
            body.Clay.Coat(Limb(new(0, y, 0.05f), new(0, y, 0.2f), 0.008f, 0.008f), Skins.Horn, 0.003f);
        body.Boots(Skins.Leather).Wound(new(-0.075f, 1.51f, 0), new(0.04f, 0.035f, 0.045f)).Wound(new(0.07f, 1.08f, 0.085f), new(0.045f, 0.035f, 0.035f))
            .Wound(new(0.052f, 1.625f, 0.052f), new(0.014f, 0.014f, 0.02f));
    }

    private static void Porter(Anatomy body)
    {
        var skin = Skins.Dead(0x786858);
        var apron = Skins.Leather.Mottled(0x30100C, 0.06f, 0.35f, stretchY: 3);
        body.Trunk(skin).Legs(skin).Arms(skin, Skins.DriedBlood).DeadHead(skin, fangs: 0.004f, nose: false);
        // The belly goes on the spine, then the hump and the paired neck muscles on the chest. The
        // boils further down name no bone, so they rely on the chest being the last one chosen
        // here.
        body.Clay.On(Bones.Spine, skin).Add(Egg(new(0, 1.09f, 0.07f), new(0.2f, 0.18f, 0.18f)), 0.04f)
            .On(Bones.Chest).Add(Egg(new(0.03f, 1.5f, -0.13f), new(0.2f, 0.17f, 0.13f)).Rough(0.012f, 0.06f), 0.04f)
            .Add(Limb(new(0.08f, 1.42f, -0.01f), body.Physique.Shoulder - new Vector3(0.03f, 0, 0), 0.105f, 0.078f).Paired(), 0.03f);
        // The fixed seed gives the same boils each time. Each boil draws pitch, yaw and size in
        // that order, so an added or removed draw changes the ones after it.
        var chance = new Random(3);
        for (int boil = 0; boil < 12; boil++)
        {
            // Puts the boil 0.165 from a point in the hump, with a pitch of -75 to -6 degrees and
            // a yaw of 60 to 209, which keeps the boils up and to the back and side.
            var place = new Vector3(0.06f, 1.5f, -0.1f) + Rot.Euler(-75 + chance.Next(70), 60 + chance.Next(150), 0).Apply(new Vector3(0, 0, 0.165f));
            body.Clay.Add(Ball(place, 0.018f + chance.NextSingle() * 0.025f), 0.01f, skin.Mottled(0x7A3A30, 0.03f, 0.7f));
        }

        // One block covers the front, and a narrow one at X 0.11 is paired into two straps over
        // the shoulders.
        var bib = Union(Block(new(0, 1.02f, 0.2f), new(0.32f, 0.72f, 0.3f), 0.05f), Block(new(0.11f, 1.45f, 0), new(0.035f, 0.5f, 0.6f)).Paired());
        body.Clay.Coat(body.Trousers(0.16f).Rough(0.03f, 0.04f), Skins.Soiled(0x38342C), 0.022f, folds: 0.009f).Coat(bib.Rough(0.006f, 0.04f), apron, 0.009f, folds: 0.002f);
        // The cuff is described at the right wrist, and side.Of mirrors it for the left.
        foreach (var side in Bones.Sides)
            body.Clay.Coat(side.Of(Block(body.Physique.Wrist + new Vector3(-0.03f, 0.035f, 0), new(0.2f, 0.05f, 0.2f), 0, new(0, 0, 40))), Skins.Iron, 0.016f);
        body.Boots(Skins.Leather).Wound(new(-0.29f, 1.45f, 0.05f), new(0.05f, 0.055f, 0.04f)).Wound(new(0.21f, 1.15f, 0.08f), new(0.04f, 0.08f, 0.05f));
    }

    private static void Fiend(Anatomy body)
    {
        var hide = Finish.Plain(0x46241E, 0.42f, 0.4f).Mottled(0x1C1414, 0.06f, 0.55f).Veined(0xC8501C, 0.06f, 0.9f, 0.06f).Mottled(0x6E625A, 0.02f, 0.15f, 0.6f);
        body.Trunk(hide).Starved().Legs(hide).Arms(hide, Skins.Horn, claws: 0.04f).DeadHead(hide, fangs: 0.008f, nose: false);
        // The brow ridges and horns are placed relative to the face and paired, while the tail
        // hangs from the hips and stays single.
        body.Clay.On(Bones.Head, hide)
            .Add(Anatomy.OnFace(Arc(new(0.07f, -0.005f, -0.01f), new(0.11f, 0, -0.03f), new(0.135f, 0.04f, -0.07f), 0.016f, 0.005f).Paired()), 0.008f)
            .Add(Anatomy.OnFace(Arc(new(0.042f, 0.065f, 0.04f), new(0.19f, 0.12f, 0.03f), new(0.12f, 0.27f, -0.07f), 0.027f, 0.005f).Paired()), 0.012f, Skins.Horn)
            .On(Bones.Hips).Add(Arc(new(0, 0.96f, -0.07f), new(0, 0.7f, -0.3f), new(0.08f, 0.78f, -0.62f), 0.034f, 0.007f), 0.03f);
        // Sets six spikes up the back, from height 1.1 to 1.48. The first two lie below 1.2 and
        // follow the spine; the other four follow the chest.
        for (float y = 1.1f; y < 1.52f; y += 0.076f)
        {
            var root = new Vector3(0, y, body.BackAt(y));
            // The factor y - 0.5 makes the spikes longer towards the top, from about 0.08 at the
            // lowest to 0.13 at the highest.
            body.Clay.On(y < 1.2f ? Bones.Spine : Bones.Chest).Add(Limb(root, root + new Vector3(0, 0.05f, -0.12f) * (y - 0.5f), 0.018f, 0.005f), 0.01f, Skins.Horn);
        }
        foreach (var side in Bones.Sides)
        {
            var (shoulder, elbow) = (body.Physique.Shoulder, body.Physique.Elbow);
            // The bone name and the mirrored shape must come from the same side, or a horn would
            // move with the opposite arm.
            body.Clay.On(side.Arm).Add(side.Of(Limb(shoulder, shoulder + new Vector3(0.06f, 0.12f, -0.03f), 0.024f, 0.005f)), 0.012f, Skins.Horn)
                .On(side.Forearm).Add(side.Of(Limb(elbow, elbow + new Vector3(-0.03f, 0.04f, -0.12f), 0.018f, 0.005f)), 0.01f, Skins.Horn);
        }
    }

    private static void Nurse(Anatomy body)
    {
        var skin = Skins.Dead(0x9C9E98);
        var dress = Skins.Soiled(0x96948A);
        var hair = Skins.Hair(0x16130F);
        body.Trunk(skin).Legs(skin).Arms(skin, Skins.Bruise, claws: 0.012f).DeadHead(skin).Hair(hair, 1.2f).Loose(dress).Skirt(dress, 0.2f, 0.2f);
        // The chain ends by choosing the head and the hair finish, because the strands in the loop
        // below give neither.
        body.Clay.Coat(body.Garment(0.15f, 0.72f, 0.06f).Rough(0.015f, 0.03f), dress, 0.008f, folds: 0.009f).On(Bones.Head, hair);
        var chance = new Random(5);
        // Thirteen strands hang at 48 to 312 degrees. Yaw 0 is the front, so a gap of 96 degrees
        // leaves the face free.
        for (float angle = 48; angle < 320; angle += 22)
        {
            var outward = Rot.Euler(0, angle, 0).Apply(Vec.Forward);
            // Strands end at uneven heights, 0.15 to 0.25 below the origin of the face.
            var tip = outward * 0.1f + new Vector3(0, -0.15f - chance.NextSingle() * 0.1f, 0.01f);
            body.Clay.Add(Anatomy.OnFace(Arc(outward * 0.035f + new Vector3(0, 0.09f, 0), outward * 0.125f + new Vector3(0, 0.06f, 0), tip, 0.017f, 0.007f)), 0.005f);
        }
    }

    private static void Visitor(Anatomy body)
    {
        var skin = Finish.Plain(0xB48C72, 0.55f);
        body.Trunk(skin).Legs(skin).Arms(skin, skin).PlainHead(skin).Hair(Skins.Hair(0x30241A), 1.3f);
        // The trousers go on before the jacket, so that its hem lies over the waistband.
        body.Clay.Coat(body.Trousers(0.12f), Skins.Cloth(0x2C3644), 0.017f, folds: 0.006f)
            .Coat(body.Garment(0.86f, 0.94f, 0.06f), Skins.Cloth(0x3C4030), 0.018f, folds: 0.006f);
        body.Boots(Skins.Leather);
    }
}
