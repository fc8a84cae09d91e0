/*
 * Furnishes the three rooms beyond the locked passage door, where the last part of the search is
 * played. The hero breaks the boards in FurnishPassage's doorway, takes the ladder from the cellar
 * and sets it at the place BuildLoft makes in the barn, where the front door key lies above.
 * FurnishBarn calls BuildLoft, and both measure from LoftHeight, so the loft and what lies on it
 * rise or sink together.
 */
namespace Sablemoor.Content;

// Behind the kitchen: the passage, the cellar with the ladder, and the barn with its loft.
public sealed partial class Lodge
{
    /// <summary>
    /// Height of the loft's floor above the barn's. The posts, railings, ladder place and
    /// everything stored up there are worked out from it.
    /// </summary>
    private const float LoftHeight = 2.4f;

    private void FurnishPassage()
    {
        passage.DoorTo(barn, along: -1.2f, Gap.Door with { Width = 1.4f });
        passage.DoorTo(cellar).BoardUp();
        // Covers the passage's whole width of 2.6 and lies 1.4 short of the north wall at z = 4,
        // so the hint comes up before the hero is at the boards.
        passage.Zone("Plank hint", 0, 2.6f, width: 2.6f, depth: 0.4f)
            .OnEntry(() => rig.Screen.Canvas.Show_Warning("Click on a plank to break it"));
        passage.Beams(Side.West, count: 6, Materials.OldWood, depth: 0.16f);
        passage.Pipes(Side.East, 2.35f);
        passage.Put(Furniture.Barrel, -0.9f, 1.2f).Rattles();
        passage.Put(Clutter.Shovel, Side.West, 2.2f, solid: false);
        passage.Hang(Clutter.Crucifix, Side.North, 0.95f, 1.8f, askew: 172).Rattles();
        passage.Stain(Decals.BloodSmear, 0, 2, 0.8f, 3.4f);
        passage.Stain(Decals.Handprint, Side.North, -0.9f, 1.2f, 0.3f, 0.3f);
        var bulb = Fixture.BareBulb with { Intensity = 0.22f, Range = 4 };
        passage.Lamp(bulb, 0, -2).Flickers();
        passage.Lamp(bulb, 0, 2.2f).Falters();

        passage.Put(Furniture.Shelves, Side.East, 0.6f);
        // Three columns on two shelves, with bottles and jugs by turns. For i = 4 that is a bottle
        // at z = 0.25 + 1 * 0.35 = 0.6 and y = 1.16 + 1 * 0.5 = 1.66, as i / 3 is a whole-number
        // division.
        var crockery = Enumerable.Range(0, 6)
            .Select(i => passage.Put(i % 2 == 0 ? Clutter.Bottle : Clutter.Jug, 1.02f, 0.25f + i % 3 * 0.35f, y: 1.16f + i / 3 * 0.5f));
        // The query is lazy: nothing stands on the shelves until the spread here runs it. Running
        // it a second time would place six more.
        passage.Zone("Bursting shelves", 0, -2.2f, width: 2.6f, depth: 0.4f)
            .Upsets(EffectType.Explosion, Sounds.BreakGlass[0], [.. crockery]);
    }

    private void FurnishCellar()
    {
        // The rise has to equal the 1.4 by which the constructor sinks the cellar below the
        // passage, or the top step misses the doorway.
        cellar.Stairs(0, -1.1f, Side.South, width: 1.6f, rise: 1.4f, run: 2.4f, Materials.Flagstone);
        cellar.Arches(Side.West, Materials.Brick, spring: 1.9f, rise: cellar.Size.Y - 2.2f, -0.6f, 2.4f);
        cellar.Put(Furniture.Chains(1.5f), 0.9f, 2.4f, y: cellar.Size.Y - 0.35f);
        cellar.Draw(m =>
        {
            // A ring of seven skulls, each 0.85 from the middle, around the same spot as the soot
            // and the blood.
            foreach (var place in m.At(0.1f, 0, 1.4f).Around(7))
                Clutter.DrawSkull(place.At(0, 0, -0.85f));
        });
        cellar.Put(Furniture.CoalHeap, -2, -2.2f);
        cellar.Put(Furniture.Barrel, 2.4f, -2.8f);
        cellar.Put(Furniture.Barrel, 1.7f, -2.95f, yaw: 50).Rattles();
        cellar.Put(Furniture.StockedShelves, Side.West, 1);
        cellar.Put(Furniture.Coffin, -0.9f, 2.7f, yaw: 80);
        cellar.Put(Clutter.Bones, 0.2f, 1.3f, yaw: 30);
        cellar.Stain(Decals.Soot, 0, 1.3f, 3, 3);
        cellar.Stain(Decals.BloodPool, 0.1f, 1.4f, 1.6f, 1.6f);
        cellar.Stain(Print.Scrawl("I LET THEM IN", Chalk), Side.North, -0.4f, 1.8f, 2.8f, 1.4f);
        foreach (var (x, z) in new[] { (-1f, 0.8f), (1.1f, 1.9f) })
            cellar.Lamp(Fixture.Candles with { Tint = 0xFF6030 }, x, z, y: 0).Falters();
        cellar.Spot("Whispers", 0, 1, 2).Loop(Sounds.DroneDread, reach: 10);

        var ladder = cellar.Spot("Ladder", Side.East, 1, 0, inset: 0.75f).AsLadder();
        // Set last, because it replaces the whole rotation the spot had.
        ladder.LocalEuler = new Vector3(12, 90, 0);
    }

    private void FurnishBarn()
    {
        barn.Window(Side.West, along: 2.4f, Gap.Window with { Height = 1.2f }, sill: 3.3f);
        barn.Window(Side.North, along: 0, Gap.Window with { Height = 1.4f }, sill: 3.3f);
        barn.Beams(Side.West, count: 4, Materials.OldWood, depth: 0.3f);
        BuildLoft();
        barn.Put(Furniture.Workbench, Side.South, 0.4f);
        barn.Put(Furniture.Bales, 1, 3.4f, yaw: 0, LoftHeight, solid: true);
        barn.Put(Furniture.Bales, Side.West, -2.7f);
        barn.Hang(Furniture.ToolRail, Side.West, -0.4f, 2.1f);
        barn.Put(Furniture.CartWheel, -3, 1.22f, yaw: 180, solid: false);
        barn.Put(Furniture.Chains(2.2f), 1.4f, -0.9f, y: barn.Size.Y - 0.3f);
        barn.Put(Furniture.Logs, Side.West, -0.8f);
        barn.Put(Furniture.Barrel, 3.2f, -3.2f);
        barn.Put(Furniture.Sacks, -2.9f, 0.4f, yaw: 70);
        barn.Put(Furniture.Mangle, 2.9f, 0.6f, yaw: -110);
        barn.Put(Clutter.Bones, -1.4f, -1.6f);
        barn.Stain(Decals.BloodPool, -1.4f, -1.6f, 1.5f, 1.2f);
        barn.Lamp(Fixture.Bulkhead, Side.South, 0.4f, y: 2.4f).Flickers();
        barn.Glow(-1, 3.4f, -0.6f, intensity: 0.5f, range: 9);

        var bucket = barn.Put(Clutter.Bucket, 2.2f, -1.2f, y: 0.01f);
        bucket.Layer = Layers.Interact;
        // The centre is half the box's height of 0.4, so its underside meets the bucket's base.
        bucket.Add(new BoxCollider { Center = Vec.Up * 0.2f, Size = new Vector3(0.28f, 0.4f, 0.28f) });
        bucket.Add(new Body { Mass = 1.5f });
    }

    /// <summary>Only the ladder from the cellar reaches it, and the front door's key lies there.</summary>
    private void BuildLoft()
    {
        // LoftEdge is the platform's front: its middle at 2.6 less half its depth of 2.4. Change
        // either there and this must follow. Lean is in degrees from upright.
        const float LoftEdge = 1.4f, Lean = 42;
        barn.Platform(0, 2.6f, width: 7.5f, depth: 2.4f, LoftHeight, Materials.Planks);
        // The two railings leave a gap from -0.7 to 0.7, where the ladder comes up.
        barn.Railing(new(-3.7f, LoftHeight, LoftEdge + 0.08f), new(-0.7f, LoftHeight, LoftEdge + 0.08f));
        barn.Railing(new(0.7f, LoftHeight, LoftEdge + 0.08f), new(3.7f, LoftHeight, LoftEdge + 0.08f));
        barn.Draw(m =>
        {
            var front = m.With(Materials.OldWood).At(0, 0, LoftEdge - 0.03f);
            front.At(0, LoftHeight - 0.13f, 0).Box(7.5f, 0.24f, 0.1f);
            foreach (var post in front.Row(4, 2.3f))
                post.Block(0.2f, LoftHeight - 0.2f, 0.14f);
            foreach (var stall in front.BothSides())
                stall.At(1.8f, 0, 0).Add(PropModels.Door);
        });

        // Puts the foot far enough out for the leaning ladder to meet the loft's edge: 2.4 * tan
        // 42° is about 2.16, so z is 1.4 - 2.16 = -0.76.
        var place = barn.Spot("Ladder place", 0, 0, LoftEdge - LoftHeight * MathF.Tan(Scalar.ToRadians(Lean))).AsLadderPlace();
        place.LocalEuler = new Vector3(Lean, 0, 0);
        barn.Put(Furniture.Crate, -1.6f, 3.2f, yaw: 12, LoftHeight, solid: true);
        // Key and lamp sit 0.7 above the boards on the crate, and have to move with it.
        barn.Spot("Front door key", -1.55f, LoftHeight + 0.7f, 3.05f, yaw: 30).AsKey(FrontDoorKey);
        barn.Lamp(Fixture.OilLamp, -1.75f, 3.38f, LoftHeight + 0.7f);
        barn.Put(Furniture.Sacks, 2.2f, 3.1f, yaw: 0, LoftHeight, solid: true);
    }
}
