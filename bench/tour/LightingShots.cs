/*
 * Builds a small test scene and takes one picture of it under moonlight, a lamp and the flashlight
 * together. Planks, brick, oak and brass stand side by side so that the same light can be compared
 * on different surfaces.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

internal sealed class LightingShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("lighting", photo =>
        {
            using var run = new TestRun();
            run.Open(() =>
            {
                Lighting.Moon(130);
                var root = new SceneObject("Root");
                new Model("Test", m =>
                {
                    m.With(Materials.Planks).At(0, -0.1f, 0).Box(12, 0.1f, 12);
                    m.With(Materials.Brick).At(0, 1.5f, 4).Box(8, 3, 0.3f);
                    m.With(Materials.Oak).At(1, 0.5f, 2).Box(1, 1, 1);
                    m.With(Materials.Brass).At(-1, 0.5f, 2).Sphere(0.5f);
                }).AttachTo(root);
                root.AddChild("Lamp", new Vector3(-2.5f, 2, 3)).Add(new Light { Color = Lighting.Bulb });
            });
            // A frame is run after the scene opens, before the picture is taken.
            run.Frames();
            photo.From(new Vector3(0, 1.6f, -2), new Vector3(0, 1.3f, 4), flashlight: true);
        }),
    ];
}
