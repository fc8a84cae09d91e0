/*
 * Scatters damp, mould, fallen plaster and cobwebs over a room while its shell is being drawn.
 * Finish calls DrawDecay after the queued drawings; it treats the walls one by one, then the
 * ceiling with the floor beneath. Hang records what it puts up through KeepClear, and
 * DrawWallDecay avoids those areas as it avoids the openings, so things must be hung before
 * Finish.
 */
namespace Sablemoor.Content;

// What years of neglect have left, scattered by the room's own seed.
public sealed partial class Room
{
    /// <summary>
    /// Walls listed here get no hanging strips.
    /// </summary>
    private readonly HashSet<Side> pipedWalls = [];
    /// <summary>
    /// Areas are in the wall pen's own coordinates, hence the Mirror in KeepClear.
    /// </summary>
    private readonly List<(Side Side, Rect Area)> wallPieces = [];

    /// <summary>Keeps stains and fallen plaster off something that hangs on a wall.</summary>
    private void KeepClear(Side side, float along, float y, Bounds bounds) =>
        wallPieces.Add((side, new Rect(along * Mirror(side) + bounds.Min.X, y + bounds.Min.Y, bounds.Size.X, bounds.Size.Y)));

    private void DrawDecay(Shaper m)
    {
        if (Palette.Decay <= 0)
            return;

        foreach (var side in Side.All)
            DrawWallDecay(m, side);

        // Rounds up, so even slight decay leaves one patch: 6 by 8 metres gives 48 / 22 = 2.18,
        // hence three.
        for (int i = 0; i < Size.X * Size.Z / 22 * Palette.Decay; i++)
        {
            float size = MathF.Min(m.Vary(1.2f, 2), MathF.Min(Size.X, Size.Z) * 0.6f);
            // Using 1.3 sizes rather than one keeps a patch 0.15 of its size off the walls. As
            // size is at most 0.6 of the shorter side, the range cannot turn negative.
            var spot = m.At(m.Vary(-0.5f, 0.5f) * (Size.X - size * 1.3f), 0, m.Vary(-0.5f, 0.5f) * (Size.Z - size * 1.3f))
                .Turn(0, m.Pick(0, 90, 180), 0);
            bool fallen = Palette.Ceiling == Materials.Ceiling && i % 2 == 0;
            spot.With(fallen ? Decals.Laths : Decals.Damp).At(0, Size.Y - 0.003f, 0).Turn(90, 0, 0).Card(size, size);
            if (fallen)
            {
                DrawChips(spot, size / 2, size / 2, 22);
                DrawHangingLaths(spot.At(0, Size.Y, 0));
            }
            else
            {
                spot.With(Decals.Puddle).At(0, 0.003f, 0).Turn(-90, 0, 0).Card(size, size * 0.8f);
            }
        }
    }

    private void DrawWallDecay(Shaper m, Side side)
    {
        var (wall, gaps, half) = (OnWall(m, side), AreasIn(side, _ => true), LengthOf(side) / 2);
        gaps.AddRange(wallPieces.Where(piece => piece.Side == side).Select(piece => piece.Area));
        for (int i = 0; i < half * 0.8f * Palette.Decay; i++)
        {
            // Bare brick can turn up once a wall at most, as its first mark, and only in rooms
            // with trim.
            var worst = Palette.Trim is null || i > 0 ? Decals.Mould : Decals.BareBrick;
            var decal = m.Pick(Decals.Streaks, Decals.Streaks, Decals.Mould, Decals.Damp, worst);
            float size = MathF.Min(decal == Decals.BareBrick ? 1.2f : m.Vary(1.2f, 2), MathF.Min(half, Size.Y * 0.6f));
            float x = m.Vary(-1, 1) * (half - size / 2), y = Size.Y - size / 2 - (decal == Decals.Streaks ? 0 : m.Vary(0, 0.5f));
            // A mark that would meet a gap is dropped, not moved. Only the gap's top is compared,
            // as marks start near the ceiling: in a room 3.6 high, streaks of size 1.2 end at 2.4
            // and clear a door of 2.12.
            if (!gaps.Any(gap => MathF.Abs(gap.X + gap.Width / 2 - x) < (gap.Width + size) / 2 && gap.Y + gap.Height > y - size / 2))
            {
                wall.With(decal).At(x, y, 0.002f).Scale(m.Pick(-1, 1), 1, 1).Card(size, size);
                // The strip starts just under the joinery: below the rail at 0.75 in rooms over
                // 3.5 high, otherwise below the cornice, which takes up 0.2.
                if (decal == Decals.Streaks && Palette.Trim is not null && Size.Y is > 3 and < 3.5f or > 4 && !pipedWalls.Contains(side))
                    DrawHangingStrip(wall.At(x, Size.Y - (Size.Y > 3.5f ? 0.78f : 0.2f), 0));
            }

            DrawChips(wall.At(x, 0, 0.2f), size / 2, 0.15f, 9);
        }

        if (m.Vary(0, 1) < 0.7f * Palette.Decay)
        {
            float web = m.Vary(0.6f, 1);
            // The second move hangs the web by its upper corner, so it turns about the corner of
            // the room.
            wall.With(Decals.Cobweb).At(half - 0.03f, Size.Y - 0.12f, 0.3f).Turn(0, -25, 0).At(-web / 2, -web / 2, 0).Card(web, web);
        }
    }

    // A length of the wall's covering that has let go at the top and curled over.
    private void DrawHangingStrip(Shaper top)
    {
        float width = top.Vary(0.28f, 0.5f), drop = top.Vary(0.35f, 0.5f), twist = top.Vary(-0.15f, 0.15f);
        top.With(Materials.Plaster, 0x948C78).At(0, 0, 0.002f)
            .Extrude(0.002f, (-width / 2, 0), (width * 0.3f, 0), (width * 0.42f, -drop * 0.3f), (width / 2, -drop), (-width / 2, -drop));
        top.With(Palette.Wall).Sheet(2, 6, (u, v) =>
        {
            // The sheet stays fixed at the foot of the bare patch. Up to v = 0.5 it arches out
            // through half a circle, 0.07 high; from there it hangs straight down, by 0.55 of drop
            // at one edge and 0.8 at the other.
            float curl = MathF.Min(v * 2, 1) * MathF.PI, hang = MathF.Max(0, v - 0.5f) * drop * (1.1f + u * 0.5f);
            return new((u - 0.5f) * width * (1 - v * v * 0.45f) + twist * v * v, MathF.Sin(curl) * 0.07f - drop - hang,
                0.066f - MathF.Cos(curl) * 0.06f);
        });
    }

    private static void DrawHangingLaths(Shaper hole)
    {
        for (int i = 0; i < 4; i++)
        {
            var end = new Vector3(hole.Vary(-0.35f, -0.2f), 0, hole.Vary(-0.25f, 0.25f));
            hole.With(Materials.OldWood).Bar(end, end + new Vector3(hole.Vary(0.3f, 0.6f), -hole.Vary(0.1f, 0.42f), 0), 0.03f, 0.008f);
        }
    }

    private static void DrawChips(Shaper middle, float reachX, float reachZ, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Multiplying two draws favours small chips, from 0.012 to 0.12. Closeness pulls them
            // towards the middle of the heap.
            float size = middle.Vary(0.15f, 0.4f) * middle.Vary(0.08f, 0.3f), closeness = middle.Vary(0.3f, 1);
            middle.With(Materials.Plaster).Shade(middle.Vary(0.5f, 0.9f)).Sides(middle.Pick(3, 4, 5))
                .At(middle.Vary(-reachX, reachX) * closeness, 0, middle.Vary(-reachZ, reachZ) * closeness)
                .Turn(0, middle.Vary(0, 360), 0).Scale(1, 1, middle.Vary(0.5f, 1))
                .Lathe((size, 0), (size * 0.85f, size * 0.22f), (0, size * 0.22f));
        }
    }
}
