namespace Sablemoor.Content;

// What years of neglect have left, scattered by the room's own seed.
public sealed partial class Room
{
    private void DrawDecay(Shaper m)
    {
        if (Palette.Decay <= 0)
        {
            return;
        }

        foreach (var side in Side.All)
        {
            DrawWallDecay(m, side);
        }

        for (int i = 0; i < Size.X * Size.Z / 22 * Palette.Decay && ceilingHoles.Count + floorHoles.Count == 0; i++)
        {
            float size = MathF.Min(m.Vary(1.2f, 2), MathF.Min(Size.X, Size.Z) * 0.6f);
            var spot = m.At(m.Vary(-0.5f, 0.5f) * (Size.X - size * 1.3f), 0, m.Vary(-0.5f, 0.5f) * (Size.Z - size * 1.3f))
                .Turn(0, m.Pick(0, 90, 180), 0);
            bool fallen = Palette.Ceiling == Materials.Ceiling && i % 2 == 0;
            spot.With(fallen ? Decals.Laths : Decals.Damp).At(0, Size.Y - 0.003f, 0).Turn(90, 0, 0).Card(size, size);
            if (fallen)
            {
                DrawChips(spot, size / 2, size / 2, 22);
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
        for (int i = 0; i < half * 0.8f * Palette.Decay; i++)
        {
            var worst = Palette.Trim is null ? Decals.Mould : Decals.BareBrick;
            var decal = m.Pick(Decals.Streaks, Decals.Streaks, Decals.Mould, Decals.Damp, worst);
            float size = MathF.Min(decal == Decals.BareBrick ? 1.2f : m.Vary(1.2f, 2), MathF.Min(half, Size.Y * 0.6f));
            float x = m.Vary(-1, 1) * (half - size / 2), y = Size.Y - size / 2 - (decal == Decals.Streaks ? 0 : m.Vary(0, 0.5f));
            if (!gaps.Any(gap => MathF.Abs(gap.X + gap.Width / 2 - x) < (gap.Width + size) / 2 && gap.Y + gap.Height > y - size / 2))
            {
                wall.With(decal).At(x, y, 0.002f).Scale(m.Pick(-1, 1), 1, 1).Card(size, size);
            }

            if (floorHoles.Count == 0)
            {
                DrawChips(wall.At(x, 0, 0.2f), size / 2, 0.15f, 9);
            }
        }

        if (m.Vary(0, 1) < 0.7f * Palette.Decay)
        {
            float web = m.Vary(0.6f, 1);
            wall.With(Decals.Cobweb).At(half - 0.03f, Size.Y - 0.12f, 0.3f).Turn(0, -25, 0).At(-web / 2, -web / 2, 0).Card(web, web);
        }
    }

    private static void DrawChips(Shaper middle, float reachX, float reachZ, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float size = middle.Vary(0.15f, 0.4f) * middle.Vary(0.08f, 0.3f), closeness = middle.Vary(0.3f, 1);
            middle.With(Materials.Plaster).Shade(middle.Vary(0.5f, 0.9f)).Sides(middle.Pick(3, 4, 5))
                .At(middle.Vary(-reachX, reachX) * closeness, 0, middle.Vary(-reachZ, reachZ) * closeness)
                .Turn(0, middle.Vary(0, 360), 0).Scale(1, 1, middle.Vary(0.5f, 1))
                .Lathe((size, 0), (size * 0.85f, size * 0.22f), (0, size * 0.22f));
        }
    }
}
