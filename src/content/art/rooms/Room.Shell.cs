/*
 * Turns the finished plan of a room into its mesh, its colliders and its moonbeams. Finish runs
 * last: it draws floor, ceiling and walls, replays the drawings that furnishing has queued, adds
 * decay and a black outer skin, and then builds boxes that do not depend on the mesh. Around and
 * Cuts do the geometry for mesh, trim and colliders alike, by splitting a rectangle round its
 * holes. Wall pens use mirrored positions on two sides, whereas holes and the OnWall overloads
 * take unmirrored ones.
 */
namespace Sablemoor.Content;

// The floor, walls and ceiling: one mesh with a section for each material, and a few boxes to collide with.
public sealed partial class Room
{
    private const float Skin = Wall / 2;

    /// <summary>
    /// Furnish the room before this call, because the drawings are replayed here.
    /// </summary>
    internal void Finish()
    {
        var shell = Spot("Shell", 0, 0, 0);
        var model = new Model(Name, m =>
        {
            DrawFloorAndCeiling(m);
            foreach (var side in Side.All)
                DrawWall(m, side);

            // List.ForEach throws if the list changes meanwhile, so a drawing must not itself call
            // Draw or Stain.
            drawings.ForEach(draw => draw(m));
            DrawDecay(m);
            DrawBlackout(m.With(Materials.Glow, 0));
        });
        model.AttachTo(shell);
        if (model.Solids.Count > 0)
            model.AddSolids(shell);

        AddColliders(shell);
        AddMoonbeams();
    }

    /// <summary>Cuts a rectangle into as few upright strips as go round its holes.</summary>
    private static IEnumerable<Rect> Around(Rect whole, List<Rect> gaps)
    {
        // Each gap's sides become cuts, so within one strip a gap spans either the full width or
        // none of it. A wall 4 wide and 3 high with a door of 1 by 2 in the middle gives three
        // pieces: one at each side and one above the door.
        float[] cuts = Cuts(whole.X, whole.X + whole.Width, gaps.SelectMany(gap => new[] { gap.X, gap.X + gap.Width }));
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            float from = whole.Y, top = whole.Y + whole.Height, middle = (left + right) / 2;
            // The empty rectangle at the top is a sentinel: it makes the loop give out what is
            // left above the last gap.
            foreach (var gap in gaps.Where(gap => gap.X < middle && middle < gap.X + gap.Width).OrderBy(gap => gap.Y)
                .Append(new Rect(0, top, 0, 0)))
            {
                if (MathF.Min(gap.Y, top) > from + 0.005f)
                    yield return new Rect(left, from, right - left, MathF.Min(gap.Y, top) - from);

                // Taking the maximum keeps overlapping gaps from moving the start back down.
                from = MathF.Max(from, gap.Y + gap.Height);
            }
        }
    }

    /// <summary>
    /// Both ends are always kept. Inner cuts within a millimetre of an end, or equal to the
    /// millimetre, are dropped, as they would make strips of no width.
    /// </summary>
    private static float[] Cuts(float from, float to, IEnumerable<float> inner) =>
        [from, .. inner.Where(cut => cut > from + 0.001f && cut < to - 0.001f).Order().DistinctBy(cut => MathF.Round(cut, 3)), to];

    // Close to the corners the mesh is finer, to carry their shade.
    private static float[] ShadedCuts(float from, float to, IEnumerable<float> edges) =>
        Cuts(from, to, edges.Concat([from + 0.22f, from + 0.9f, to - 0.9f, to - 0.22f]));

    /// <summary>
    /// Brightness is 0.64 in the corner itself, about 0.82 at 0.22 and 0.98 at 0.9, which is why
    /// ShadedCuts cuts at those distances.
    /// </summary>
    private static float CornerShade(float distance) => 1 - 0.36f * MathF.Exp(-distance * 3.2f);

    // The wall's pen runs its X the other way on the north and west sides.
    private static float Mirror(Side side) => side == Side.North || side == Side.West ? -1 : 1;

    private Rect Plan(float margin) => new(-Size.X / 2 - margin, -Size.Z / 2 - margin, Size.X + margin * 2, Size.Z + margin * 2);

    /// <summary>
    /// Returns a new list, in the wall pen's coordinates, which callers may add to.
    /// </summary>
    private List<Rect> AreasIn(Side side, Func<Hole, bool> wanted) =>
        [.. holes[side.Index].Where(wanted).Select(hole => (hole with { Along = hole.Along * Mirror(side) }).Area)];

    private void DrawFloorAndCeiling(Shaper m)
    {
        Level(m.With(Palette.Floor).Turn(-90, 0, 0).Scale(1, -1, 1));
        Level(m.With(Palette.Ceiling).At(0, Size.Y, 0).Turn(90, 0, 0));

        // The room's position is the texture offset, so that a pattern follows the building and
        // not the single room.
        void Level(Shaper pen) => pen.Face(
            ShadedCuts(-Size.X / 2, Size.X / 2, edges: []),
            ShadedCuts(-Size.Z / 2, Size.Z / 2, edges: []),
            holes: [],
            new Vector2(Root.Position.X, Root.Position.Z),
            (x, z) => CornerShade(Size.X / 2 - MathF.Abs(x)) * CornerShade(Size.Z / 2 - MathF.Abs(z)));
    }

    private void DrawWall(Shaper m, Side side)
    {
        var (wall, gaps, half) = (OnWall(m, side), AreasIn(side, _ => true), LengthOf(side) / 2);
        float[] columns = ShadedCuts(-half, half, gaps.SelectMany(gap => new[] { gap.X, gap.X + gap.Width }));
        float[] rows = ShadedCuts(0, Size.Y, gaps.SelectMany(gap => new[] { gap.Y, gap.Y + gap.Height }));
        // Zero means no dado, and the wall's own material then starts at the floor.
        float dado = Palette.Dado is null ? 0 : MathF.Min(Palette.DadoHeight, Size.Y - 0.1f);
        // The scaled distances soften the shade at the floor and spread it further down from the
        // ceiling.
        float Shade(float x, float y) => CornerShade(half - MathF.Abs(x)) * CornerShade(y * 0.8f + 0.1f) * CornerShade((Size.Y - y) * 0.6f);

        wall.With(Palette.Wall).Face(columns, Cuts(dado, Size.Y, rows), gaps, new Vector2(m.Vary(0, 9), m.Vary(0, 9)), Shade);
        if (Palette.Dado is { } lower)
        {
            // The offset varies sideways only, so the pattern keeps its height above the floor.
            wall.With(lower).Shade(Palette.Panelled ? 0.8f : 1)
                .Face(columns, Cuts(0, dado, rows), gaps, new Vector2(m.Vary(0, 9), 0), Shade, Palette.Panelled);
        }

        DrawTrim(wall, half, gaps, dado);
        foreach (var hole in holes[side.Index])
            DrawOpening(OnWall(m, side, hole.Along).At(0, hole.Bottom, 0), hole);
    }

    // A second skin inside the walls and over the ceiling. Without it, moonlight seeps in along the edges of the first.
    private void DrawBlackout(Shaper m)
    {
        const float Depth = 0.22f;
        foreach (var side in Side.All)
        {
            // The sheets pass the corners by Depth and so meet their neighbours; their top edge is
            // level with the sheet over the ceiling.
            var whole = new Rect(-LengthOf(side) / 2 - Depth, -0.1f, LengthOf(side) + Depth * 2, Size.Y + Depth + 0.1f);
            Cover(OnWall(m, side).At(0, 0, -Depth), whole, AreasIn(side, _ => true));
        }

        Cover(m.At(0, Size.Y + Depth, 0).Turn(90, 0, 0), Plan(Depth), gaps: []);

        static void Cover(Shaper pen, Rect whole, List<Rect> gaps)
        {
            // Holes are widened by 0.01 all round, so that the black does not show at the edge of
            // an opening.
            foreach (var piece in Around(whole,
                [.. gaps.Select(gap => Rect.Between(gap.Min - new Vector2(0.01f), gap.Max + new Vector2(0.01f)))]))
            {
                pen.At(piece.Center.X, piece.Center.Y, 0).Card(piece.Width, piece.Height);
            }
        }
    }

    private void AddColliders(SceneObject shell)
    {
        var plan = Plan(Skin);
        Slabs("Floor", Palette.Floor, [plan], (x, z) => new(x, -Skin / 2, z), Vector3.UnitY);
        Slabs("Ceiling", Palette.Ceiling, [plan], (x, z) => new(x, Size.Y + Skin / 2, z), Vector3.UnitY);
        foreach (var side in Side.All)
        {
            // Longer by Skin at both ends, which fills the corners between walls.
            var face = new Rect(-LengthOf(side) / 2 - Skin, 0, LengthOf(side) + Wall, Size.Y);
            // Windows are left out of the holes, so they stay solid. Within takes unmirrored
            // positions, hence Area and not AreasIn.
            var ways = holes[side.Index].Where(hole => !hole.Gap.IsWindow).Select(hole => hole.Area).ToList();
            Vector3 Within(float along, float y) => OnWall(side, along, y, -Skin / 2);
            Slabs($"{side.Name} wall", Palette.Wall, Around(face, ways), Within, Vector3.Abs(side.Outward));
        }

        void Slabs(string name, Material material, IEnumerable<Rect> pieces, Func<float, float, Vector3> place, Vector3 through)
        {
            var owner = new SceneObject(name, shell) { Tag = Materials.TagOf(material) };
            foreach (var piece in pieces)
            {
                Vector3 low = place(piece.X, piece.Y), high = place(piece.X + piece.Width, piece.Y + piece.Height);
                // Both points lie in one plane, so one side of the box would be 0; through gives
                // it the thickness. Abs is needed because the points may come in either order.
                owner.Add(new BoxCollider { Center = (low + high) / 2, Size = Vector3.Abs(high - low) + through * Skin });
            }
        }
    }

    private void AddMoonbeams()
    {
        foreach (var side in Side.All)
        {
            // The beam must run inwards, against the outward direction, and not merely graze the
            // wall: for a unit vector, -0.25 is about 14.5 degrees off its surface. Without a
            // moonbeam nothing is added.
            if (building.Moonbeam is { } beam && Vector3.Dot(beam, side.Outward) < -0.25f)
            {
                foreach (var hole in holes[side.Index].Where(hole => hole.IsOuter && hole.Gap.IsWindow))
                    Outlook.AddMoonbeam(Spot("Moonbeam", side, hole.Along, hole.Bottom), hole.Gap, beam, Bounds);
            }
        }
    }
}
