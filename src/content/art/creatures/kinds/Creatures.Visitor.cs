/*
 * Shapes the visitor whose body the player wears: skin and hair first, then trousers, a coat and
 * boots over them.
 */
namespace Sablemoor.Content;

public static partial class Creatures
{
    private static void SculptVisitor(Anatomy body)
    {
        var skin = Finish.Plain(0xB48C72, roughness: 0.55f);
        body.Trunk(skin).Legs(skin).Arms(skin, nails: skin).PlainHead(skin).Hair(Skins.Hair(0x30241A), cover: 1.3f);

        var coat = body.Garment(hem: 0.86f, sleeves: 0.94f, neckline: 0.06f);
        // The coat goes on after the trousers and is a millimetre thicker.
        body.Clay
            .Coat(body.Trousers(hem: 0.12f), Skins.Cloth(0x2C3644), thickness: 0.017f, folds: 0.006f)
            .Coat(coat, Skins.Cloth(0x3C4030), thickness: 0.018f, folds: 0.006f);
        body.Boots(Skins.Leather);
    }
}
