/*
 * Shapes the wraith as dead skin under a soiled dress and loose skirt of one linen. SculptWraith
 * builds the body and cloth, then passes the clay of the head bone to LetHairDown, which hangs the
 * long hair.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptWraith(Anatomy body)
    {
        var skin = Skins.Dead(0x9C9E98);
        var hair = Skins.Hair(0x16130F);
        body.Trunk(skin).Legs(skin).Arms(skin, nails: Skins.Bruise, claws: 0.012f).DeadHead(skin).Hair(hair, cover: 1.2f);

        var linen = Skins.Soiled(0x96948A);
        var dress = body.Garment(hem: 0.15f, sleeves: 0.72f, neckline: 0.06f).Rough(0.015f, 0.03f);
        body.Loose(linen).Skirt(linen, hem: 0.2f, flare: 0.2f);
        body.Clay.Coat(dress, linen, thickness: 0.008f, folds: 0.009f);
        LetHairDown(body.Clay.On(Bones.Head, hair));
    }

    /// <summary>Locks all round the head, but for the face.</summary>
    private static void LetHairDown(Sculpture head)
    {
        // The fixed seed gives the same ragged lengths on each build.
        var chance = new Random(5);
        // Thirteen locks, from 48 to 312 degrees, leave a gap of 96 degrees over the face.
        for (float angle = 48; angle < 320; angle += 22)
        {
            var outward = Rot.Euler(0, angle, 0).Apply(Vec.Forward);
            var root = outward * 0.035f + new Vector3(0, 0.09f, 0);
            var bend = outward * 0.125f + new Vector3(0, 0.06f, 0);
            var tip = outward * 0.1f + new Vector3(0, -0.15f - chance.NextSingle() * 0.1f, 0.01f);
            head.Add(Anatomy.OnFace(Arc(root, bend, tip, 0.017f, 0.007f)), blend: 0.005f);
        }
    }
}
