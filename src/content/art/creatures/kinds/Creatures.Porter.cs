/*
 * Builds a bloated corpse in a leather apron and manacles. Swell adds its bulk before
 * DressInApron, so that the coats follow the belly and shoulders, and the wounds are cut last. The
 * boils are scattered by a seeded generator, so they come out alike on each call.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptPorter(Anatomy body)
    {
        var skin = Skins.Dead(0x786858);
        body.Trunk(skin).Legs(skin).Arms(skin, nails: Skins.DriedBlood).DeadHead(skin, fangs: 0.004f, nose: false);
        Swell(body, skin);
        DressInApron(body);

        Vector3 shoulder = new(-0.29f, 1.45f, 0.05f), flank = new(0.21f, 1.15f, 0.08f);
        body.Wound(shoulder, radii: new(0.05f, 0.055f, 0.04f)).Wound(flank, radii: new(0.04f, 0.08f, 0.05f));
    }

    private static void Swell(Anatomy body, Finish skin)
    {
        var belly = Egg(new(0, 1.09f, 0.07f), new(0.2f, 0.18f, 0.18f));
        var hump = Egg(new(0.03f, 1.5f, -0.13f), new(0.2f, 0.17f, 0.13f)).Rough(0.012f, 0.06f);
        var shoulders = Limb(new(0.08f, 1.42f, -0.01f), body.Physique.Shoulder - new Vector3(0.03f, 0, 0), 0.105f, 0.078f).Paired();
        body.Clay.On(Bones.Spine, skin).Add(belly, blend: 0.04f);
        body.Clay.On(Bones.Chest).Add(hump, blend: 0.04f).Add(shoulders, blend: 0.03f);

        var chance = new Random(3);
        for (int i = 0; i < 12; i++)
        {
            // Each boil's middle lies 0.165 m from a point inside the hump, tilted by -75 to -6
            // degrees and turned by 60 to 209. The order of the three draws matters: another draw
            // would move the boils that follow.
            var outOfHump = Rot.Euler(-75 + chance.Next(70), 60 + chance.Next(150), 0).Apply(new Vector3(0, 0, 0.165f));
            var boil = Ball(new Vector3(0.06f, 1.5f, -0.1f) + outOfHump, 0.018f + chance.NextSingle() * 0.025f);
            body.Clay.Add(boil, blend: 0.01f, skin.Mottled(0x7A3A30, size: 0.03f, share: 0.7f));
        }
    }

    private static void DressInApron(Anatomy body)
    {
        var bloodyLeather = Skins.Leather.Mottled(0x30100C, size: 0.06f, share: 0.35f, stretchY: 3);
        var bib = Block(new(0, 1.02f, 0.2f), new(0.32f, 0.72f, 0.3f), rounding: 0.05f);
        // The straps reach from 1.2 to 1.7 m and through the whole depth of the body, so they
        // overlap the bib in front and run over the shoulders down the back.
        var straps = Block(new(0.11f, 1.45f, 0), new(0.035f, 0.5f, 0.6f)).Paired();
        body.Clay
            .Coat(body.Trousers(hem: 0.16f).Rough(0.03f, 0.04f), Skins.Soiled(0x38342C), thickness: 0.022f, folds: 0.009f)
            .Coat(Union(bib, straps).Rough(0.006f, 0.04f), bloodyLeather, thickness: 0.009f, folds: 0.002f);

        // The turn of 40 repeats the angle in Physique.ArmSpread and must change with it, or the
        // band would sit askew on the forearm.
        var manacle = Block(body.Physique.Wrist + new Vector3(-0.03f, 0.035f, 0), new(0.2f, 0.05f, 0.2f), turn: new(0, 0, 40));
        foreach (var side in Bones.Sides)
            body.Clay.Coat(side.Of(manacle), Skins.Iron, thickness: 0.016f);
        body.Boots(Skins.Leather);
    }
}
