/*
 * Gathers the effects in front of a tiled wall and takes one picture of them all. Lasting effects
 * are placed while the scene opens and get 0.8 seconds to build up; short bursts are added
 * afterwards and caught 0.15 seconds later. Placing them all at once would let the bursts fade
 * before the fires had grown.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Every effect in one picture.</summary>
internal sealed class EffectShots : IShots
{
    /// <summary>
    /// The floor is set 0.35 below zero, so the pool at height zero lies above it.
    /// </summary>
    private static readonly Model Stage = new("Stage", m =>
    {
        m.With(Materials.Flagstone).At(0, -0.35f, 0).Box(12, 0.1f, 12);
        m.With(Materials.WallTile).At(0, 1.5f, 2).Box(12, 4, 0.3f);
    });

    public IEnumerable<Shot> All => [new("effects", AllEffects)];

    private static void AllEffects(Photographer photo)
    {
        using var run = new TestRun();
        run.Open(() =>
        {
            Stage.Place(null);
            Effects.Water(new SceneObject("Pool"), new Vector2(12));
            new SceneObject("Lamp") { Position = new Vector3(-1, 2.4f, 1) }.Add(new Light { Color = Lighting.Bulb });
            Effects.MuzzleFlash(new SceneObject("Gun") { Position = new Vector3(1.6f, 1.7f, 0), Euler = new Vector3(0, -40, 0) })
                .Enabled = true;
            Effects.FlameCard(new SceneObject("Wick") { Position = new Vector3(0.2f, 1.3f, -1.8f) }, 0.05f);
            var sign = new SceneObject("Sign") { Position = new Vector3(0, 2.2f, 1.8f) };
            sign.Add(new WorldText { Text = "GRANTED", LineHeight = 0.3f });
            Effects.Motes.Instantiate(Vec.Up, Quaternion.Identity);
            Effects.Steam.Instantiate(new Vector3(-2.8f, 1.6f, 0.5f), Rot.Euler(0, 90, 0));
            Row(0.1f, Effects.Fire, Effects.DemonFire, Effects.Foam);
        });
        // This fire is told to play explicitly, and is found by name, so the row holding it must
        // have been placed first.
        Search.Named("Demon fire")!.Require<Particles>().Play();
        run.Seconds(0.8f);
        Row(0.9f, Effects.Sparks, Effects.Blood, Effects.Dust, Effects.Splinters, Effects.Splash);
        run.Seconds(0.15f);
        photo.From(new Vector3(0, 1.4f, -2.6f), new Vector3(0, 1, 0));
    }

    /// <summary>
    /// Spaces the effects one apart around the middle by whole-number division. Five stand at -2 to
    /// 2; an even count such as four would stand at -2 to 1, off centre.
    /// </summary>
    private static void Row(float height, params Template[] effects)
    {
        for (int i = 0; i < effects.Length; i++)
            effects[i].Instantiate(new Vector3(i - effects.Length / 2, height, 0), Rot.Euler(-60, 180, 0));
    }
}
