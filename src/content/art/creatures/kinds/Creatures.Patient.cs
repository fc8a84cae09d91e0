/*
 * Builds a starved corpse in a ragged gown. The skirt and the filled waist are added first and the
 * gown is coated over them, so that they read as one garment. Wounds follow the clothes, and bare
 * ribs are then set into one of them.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptPatient(Anatomy body)
    {
        var skin = Skins.Dead(0x827A68);
        body.Trunk(skin).Starved().Legs(skin).Arms(skin, nails: Skins.DriedBlood);
        body.DeadHead(skin).Hair(Skins.Hair(0x35302A), cover: 0.42f);
        DressInGown(body);
        WoundPatient(body);
    }

    private static void DressInGown(Anatomy body)
    {
        var gown = Skins.Soiled(0x4E6468);
        var bandage = Skins.Soiled(0xB0A890).Veined(0x30281E, size: 0.03f);
        var tornShoulder = Egg(new(-0.17f, 1.42f, 0.02f), new(0.2f, 0.24f, 0.25f), turn: new(0, 0, 20));
        var openBack = Egg(new(0, 1.3f, -0.12f), new(0.05f, 0.24f, 0.08f));
        var rags = body.Garment(hem: 0.6f, sleeves: 0.3f).Without(Union(tornShoulder, openBack)).Rough(0.022f, 0.035f);
        var bloodyFront = Egg(new(0.015f, 1.36f, 0.1f), new(0.055f, 0.17f, 0.08f)).Rough(0.03f, 0.03f);
        // The offset leads about 8 cm up the forearm from the wrist, so the bandage sits above the
        // hand, on the right arm only.
        var wrist = Ball(body.Physique.Wrist + new Vector3(-0.05f, 0.06f, 0), 0.06f);

        body.Loose(gown).Skirt(gown, hem: 0.62f, flare: 0.1f);
        body.Clay
            .Coat(rags, gown, thickness: 0.008f, folds: 0.006f)
            .Paint(bloodyFront, Skins.DriedBlood, softness: 0.015f, opacity: 0.85f)
            .Coat(wrist, bandage, thickness: 0.004f);
    }

    private static void WoundPatient(Anatomy body)
    {
        Vector3 flank = new(-0.095f, 1.27f, 0.085f), neck = new(0.045f, 1.55f, 0.005f);
        Vector3 scalp = new(-0.045f, 1.765f, 0.055f), shin = new(0.13f, 0.32f, 0.04f);
        body.Wound(flank, radii: new(0.05f, 0.06f, 0.045f))
            .Wound(neck, radii: new(0.016f, 0.024f, 0.022f))
            .Wound(scalp, radii: new(0.02f, 0.02f, 0.016f))
            .Wound(shin, radii: new(0.02f, 0.05f, 0.02f));

        // Three ribs show in the open flank.
        for (int rib = 2; rib < 5; rib++)
            body.Clay.On(Bones.Chest).Add(body.Rib(rib, inset: 0.04f).Within(Ball(flank, 0.07f)), blend: 0.002f, Skins.Teeth);
    }
}
