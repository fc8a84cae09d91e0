/*
 * Collects the models held in the public static fields of four catalogue classes and lays them out
 * twelve to a picture, so a model added there is pictured without a change here. Fields of other
 * types are passed over; an instance field would make GetValue(null) throw.
 */
using Sablemoor.Content;

namespace Sablemoor.Bench;

/// <summary>The catalogues of furniture and clutter, a dozen pieces to a picture, each scaled to fill its place.</summary>
internal sealed class FurnitureShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("furniture", photo =>
        {
            var models = new[] { typeof(Furniture), typeof(Clutter), typeof(Pictures), typeof(Joinery) }
                .SelectMany(catalogue => catalogue.GetFields()).Select(entry => entry.GetValue(null)).OfType<Model>();
            foreach (var (page, dozen) in models.Chunk(12).Index())
                photo.Studio(root => Arrange(root, dozen), $"{page:00}", yaw: 0, pitch: 0, zoom: 1.7f);
        }),
    ];

    private static void Arrange(SceneObject root, Model[] models)
    {
        foreach (var (index, model) in models.Index())
        {
            // Rows hold four: index 5 goes to column 1 of row 1, at (-1.25, -1).
            var place = root.AddChild("Place", new Vector3(index % 4 * -1.25f, -(index / 4), 0));
            place.LocalRotation = Rot.Euler(18, 0, 0) * Rot.Euler(0, 30, 0);
            // Scales the bounds' diagonal to 1.15, just under the column spacing. A diagonal of
            // 2.3 gives a scale of 0.5.
            place.LocalScale = new Vector3(1.15f / model.Bounds.Size.Length());
            model.Place(place, -model.Bounds.Center);
        }
    }
}
