/*
 * Builds a corpse in a torn uniform. The body comes first, then the clothes as coats over it, and
 * the wounds last, so that they cut through cloth and flesh alike. Loose has to come before the
 * tunic, which would otherwise follow the hollow waist.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptOrderly(Anatomy body)
    {
        var skin = Skins.Dead(0x747468);
        body.Trunk(skin).Legs(skin).Arms(skin, nails: Skins.DriedBlood);
        body.DeadHead(skin, nose: false).Hair(Skins.Hair(0x1E1914), cover: 0.7f).Loose(skin);
        DressInUniform(body);

        Vector3 collar = new(-0.075f, 1.51f, 0), belly = new(0.07f, 1.08f, 0.085f), cheek = new(0.052f, 1.625f, 0.052f);
        body.Wound(collar, radii: new(0.04f, 0.035f, 0.045f))
            .Wound(belly, radii: new(0.045f, 0.035f, 0.035f))
            .Wound(cheek, radii: new(0.014f, 0.014f, 0.02f));
    }

    private static void DressInUniform(Anatomy body)
    {
        // Neither tear is mirrored: the knee is bared on the left and the elbow on the right.
        var tornKnee = Ball(new(-0.12f, 0.48f, 0.06f), 0.075f);
        var tornElbow = Ball(body.Physique.Elbow, 0.13f);
        var trousers = body.Trousers(hem: 0.14f).Without(tornKnee).Rough(0.02f, 0.03f);
        var tunic = body.Garment(hem: 0.88f, sleeves: 0.62f, neckline: 0.065f).Without(tornElbow).Rough(0.016f, 0.03f);
        var frontSeam = Block(new(0.012f, 1.17f, 0.13f), new(0.004f, 0.54f, 0.14f));
        var bloodyChest = Egg(new(-0.03f, 1.38f, 0.1f), new(0.085f, 0.16f, 0.1f)).Rough(0.035f, 0.035f);
        body.Clay
            .Coat(trousers, Skins.Soiled(0x30343C), thickness: 0.016f, folds: 0.007f)
            .Coat(tunic, Skins.Soiled(0x868274), thickness: 0.012f, folds: 0.006f)
            .Paint(frontSeam, Skins.Leather, softness: 0.002f, opacity: 0.8f)
            .Paint(bloodyChest, Skins.DriedBlood, softness: 0.012f, opacity: 0.9f);

        for (float y = 0.98f; y < 1.45f; y += 0.09f)
        {
            // Each rod runs through the front of the tunic, and the coat raises a disc where it
            // meets the cloth. The cloth's exact depth need not be known.
            var button = Limb(new(0, y, 0.05f), new(0, y, 0.2f), 0.008f, 0.008f);
            body.Clay.Coat(button, Skins.Horn, thickness: 0.003f);
        }

        body.Boots(Skins.Leather);
    }
}
