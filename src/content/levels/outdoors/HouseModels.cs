/*
 * Models the house as two meshes: Front holds what faces the grounds, Body the bulk behind it and
 * the shut door. Front hands each helper a Shaper already moved to the foot of its part, so the
 * helpers work in local metres. At, Turn and With give back a changed pen and leave the old one as
 * it was, which is why one pen can be kept and drawn from many times. Walls, courses and windows
 * take their heights from Eaves and Storey.
 */
namespace Sablemoor.Content;

/// <summary>The sanatorium from outside. Its front wall lies on z = 0 and faces +Z, with the doorway at the origin.</summary>
public static class HouseModels
{
    public const float DoorWidth = 1.4f;
    public const float DoorHeight = 2.3f;
    public const float HalfWidth = 18;
    public const float WingDepth = 3;

    /// <summary>
    /// Leaves little to spare over three storeys: the top windows start at 1.2 + 2 * 3.3 = 7.8 and
    /// their heads end at 10.06, just under the eaves course that begins at 10.15.
    /// </summary>
    private const float Eaves = 10.5f;
    private const float Storey = 3.3f;
    private const float WingWidth = 7;
    private const float BodyDepth = 10;

    private static readonly Material DarkPane =
        new() { Name = "Dark pane", Color = Color.Hex(0x10161E), Roughness = 0.15f, Metallic = 0.4f };
    private static readonly Material LitPane = new() { Name = "Lit pane", Shader = Shader.Unlit, EmissionStrength = 1.5f };

    /// <summary>Below the eaves, nothing of it lies behind the front wall, so it can be set against a level's last room.</summary>
    public static readonly Model Front = new("House front", m =>
    {
        FrontWall(m);
        Tower(m);
        foreach (int side in (int[])[-1, 1])
        {
            // A wing lights the window whose bay equals litStorey * 2. The right wing gets 1 and
            // lights bay 2, on its middle storey; the left gets -1, which no bay matches, so it
            // stays dark.
            Wing(m.At(side * (HalfWidth - WingWidth / 2), 0, 0), litStorey: side > 0 ? 1 : -1);
            // Nine bays make three columns by three storeys. Bay 7 on the left is column 1, storey
            // 2, so the lit window is at x = -6.7, y = 7.8.
            for (int bay = 0; bay < 9; bay++)
                Window(m.At(side * (4.2f + bay % 3 * 2.5f), 1.2f + bay / 3 * Storey, 0.2f), lit: side < 0 && bay == 7);
            // The chimneys start 2.5 m above the eaves, where the roof at z = -4 is about 3.8 m
            // high, so their feet are buried in the slates.
            foreach (float x in (float[])[5.4f, 10])
                Chimney(m.At(side * x, Eaves + 2.5f, -4));
            m.With(Materials.Iron).Sides(5).At(side * 10.7f, 0, 0.32f).Cylinder(0.07f, Eaves);
        }
        // Turned by 90 degrees, the triangle is drawn out along X as one ridge over z = -5, and
        // overhangs the walls by 0.6 m at front and back.
        m.With(Materials.Slate).Shade(0.8f).At(0, Eaves, -BodyDepth / 2).Turn(0, 90, 0)
            .Extrude(2 * HalfWidth - 1, (-BodyDepth / 2 - 0.6f, 0), (BodyDepth / 2 + 0.6f, 0), (0, 4.6f));
    });

    /// <summary>The rest of the walls, and the shut door.</summary>
    public static readonly Model Body = new("House body", m =>
    {
        m.With(Materials.Stone).At(0, -1, -BodyDepth / 2).Block(2 * HalfWidth, Eaves + 1, BodyDepth, 0);
        // Each leaf is 1 cm narrower than half the doorway, which leaves a visible gap where the
        // two meet.
        foreach (var leaf in m.With(Materials.DarkWood).BothSides())
            leaf.At(DoorWidth / 4, 0, 0.05f).Block(DoorWidth / 2 - 0.01f, DoorHeight, 0.08f).At(0, 1.3f, 0.04f).Field(0.45f, 1.4f, 0.02f);
    });

    private static void FrontWall(Shaper m)
    {
        // From the edge of the doorway to the corner of the house: 18 - 0.7 = 17.3 m.
        const float span = HalfWidth - DoorWidth / 2;
        foreach (var half in m.With(Materials.Stone).BothSides())
        {
            var wall = half.At(DoorWidth / 2 + span / 2, -1, 0.1f).Block(span, Eaves + 1, 0.2f, 0).Solid(span, Eaves, 0.2f);
            // The wall's pen is 1 m below ground, so 1 is added to bring the courses back to it.
            // The shift and the shorter width end them behind the door jamb, clear of the opening.
            Courses(wall.At(0.2f, 1, 0), span - 0.4f, 0.2f);
            half.With(Materials.Concrete).At(DoorWidth / 2 + 0.2f, 0, 0.3f).Block(0.4f, DoorHeight, 0.25f);
        }
        // Closes the wall over the door from 2.3 to 3.7 m. The tower's shaft takes over from 3.4
        // m, so the two must go on overlapping.
        m.With(Materials.Stone).At(0, DoorHeight, 0.1f).Block(DoorWidth, 1.4f, 0.2f, 0);
    }

    /// <summary>
    /// Expects a foot at ground level, in the middle of the wall's thickness. The middle band spans
    /// 3.75 to 3.95 m, between the ground floor's window heads at 3.46 and the next sills at 4.36.
    /// </summary>
    private static void Courses(Shaper foot, float width, float depth)
    {
        var dressed = foot.With(Materials.Concrete);
        dressed.Shade(0.7f).At(0, -1, 0).Block(width + 0.2f, 1.7f, depth + 0.2f);
        dressed.At(0, Storey + 0.45f, 0).Block(width + 0.2f, 0.2f, depth + 0.2f);
        dressed.At(0, Eaves - 0.35f, 0).Block(width + 0.45f, 0.35f, depth + 0.45f);
    }

    private static void Wing(Shaper foot, int litStorey)
    {
        const float gable = 4.4f;
        var middle = foot.At(0, 0, WingDepth / 2);
        middle.With(Materials.Stone).At(0, -1, 0).Block(WingWidth, Eaves + 1, WingDepth, 0).Solid(WingWidth, Eaves, WingDepth);
        // Moved forward and made shallower, so that even the deepest band, at the eaves, ends at z
        // = 0.015 and does not come through the front wall.
        Courses(middle.At(0, 0, 0.12f), WingWidth, WingDepth - 0.24f);
        // The gable roof is 8 m long about z = -1: its face is flush with the wing at z = 3, and
        // its back end reaches the main ridge at z = -5.
        var top = foot.At(0, Eaves, WingDepth - 4);
        top.With(Materials.Stone).Extrude(8, (-WingWidth / 2, 0), (WingWidth / 2, 0), (0, gable));
        foreach (var slope in top.With(Materials.Slate).Shade(0.8f).BothSides())
            slope.Extrude(8.7f, (0, gable), (WingWidth / 2 + 0.5f, -0.6f), (WingWidth / 2 + 0.5f, -0.3f), (0, gable + 0.3f));
        top.With(Materials.Iron).Sides(4).At(0, gable, 4.2f).Cylinder(0.1f, 1.6f, 0.01f);
        // Two columns, 1.4 m to either side of the middle, on three storeys.
        for (int bay = 0; bay < 6; bay++)
            Window(foot.At(bay % 2 * 2.8f - 1.4f, 1.2f + bay / 2 * Storey, WingDepth), lit: bay == litStorey * 2);
        Window(foot.At(0, Eaves + 0.7f, WingDepth).Scale(0.7f), lit: false);
    }

    private static void Tower(Shaper m)
    {
        const float width = 4.6f, top = 17.5f, front = 1.5f, arch = 3.4f;
        var shaft = m.With(Materials.Stone).At(0, 0, front / 2);
        // The shaft stands only in front of the wall and begins above the arch, which leaves the
        // way to the door open.
        shaft.At(0, arch, 0).Block(width, Eaves - arch, front, 0);
        foreach (var pier in shaft.BothSides())
        {
            pier.At(width / 2 - 0.45f, -1, 0).Block(0.9f, arch + 1, front, 0).Solid(0.9f, arch, front);
            // Half of a pointed arch: it fills the corner between pier and shaft, and the two
            // halves meet at x = 0, y = 3.4.
            pier.Extrude(front, (1.4f, 2.2f), (1.4f, arch), (0, arch), (0.7f, 3.15f), (1.2f, 2.7f));
        }
        // Above the eaves the tower may reach back over the roof, so it becomes a full square
        // here, still flush at the front. The last At leaves the pen on the top, and the cornice,
        // band and spire are measured from there.
        var belfry = m.With(Materials.Stone).At(0, Eaves, front - width / 2).Block(width, top - Eaves, width, 0).At(0, top - Eaves, 0);
        belfry.With(Materials.Concrete).Block(width + 0.6f, 0.4f, width + 0.6f).At(0, -4, 0).Block(width + 0.25f, 0.25f, width + 0.25f);
        belfry.With(Materials.Slate).Shade(0.8f).Sides(4)
            .Lathe((0, 0.4f), (3.6f, 0.4f), (2.3f, 1.7f), (0.1f, 7.5f), (0, 9.5f));
        // Starts at 1, because the arch takes the place of the ground floor. The third window, at
        // 11.1 m, is already in the belfry.
        for (int storey = 1; storey <= 3; storey++)
            Window(m.At(0, 1.2f + storey * Storey, front), lit: false);
        Clock(m.At(0, top - 1.9f, front));
    }

    private static void Clock(Shaper face)
    {
        face.Sides(20).With(Materials.Iron).Disc(1.15f, 0.08f).With(Materials.Porcelain).Disc(1, 0.1f);
        var hands = face.With(Materials.Rubber).At(0, 0, 0.12f);
        hands.Turn(0, 0, 95).Block(0.1f, 0.55f, 0.02f, 0);
        hands.Turn(0, 0, -35).Block(0.07f, 0.85f, 0.02f, 0);
        // Turning before moving carries each mark out along its own direction, to between 0.76 and
        // 0.94 m from the centre, inside the dial's radius of 1.
        for (int hour = 0; hour < 12; hour++)
            hands.Turn(0, 0, hour * 30).At(0, 0.76f, 0).Block(0.06f, 0.18f, 0.01f, 0);
    }

    private static void Chimney(Shaper foot)
    {
        var crown = foot.With(Materials.Brick).Block(1.6f, 4.2f, 0.9f, 0).At(0, 4.2f, 0).Block(1.85f, 0.25f, 1.15f, 0);
        // The pots start at the foot of the 0.25 m cap, so at least 0.45 m of the shortest shows.
        foreach (var pot in crown.With(Materials.Rust).Sides(6).Row(3, 0.5f))
            pot.Cylinder(0.17f, foot.Vary(0.7f, 1.1f), 0.13f);
    }

    /// <summary>
    /// The pen must be at the middle of the sill, on the face of the wall. Glass and bars each
    /// stand 2 cm further out than what is behind them, so that no two flat pictures share a plane.
    /// </summary>
    private static void Window(Shaper sill, bool lit)
    {
        const float width = 1.15f, height = 2;
        var middle = sill.At(0, height / 2, 0.02f);
        (lit ? middle.With(LitPane, 0xF0A850) : middle.With(DarkPane)).Card(width, height);
        var dressed = sill.With(Materials.Concrete).At(0, 0, 0.08f);
        dressed.At(0, -0.14f, 0).Block(width + 0.5f, 0.14f, 0.34f, 0).At(0, height + 0.14f, 0).Block(width + 0.5f, 0.26f, 0.24f, 0);
        foreach (var jamb in dressed.BothSides())
            jamb.At(width / 2 + 0.07f, 0, 0).Block(0.14f, height, 0.16f, 0);
        var bars = middle.With(Materials.Paint, lit ? 0x302820u : 0x8C8C84).At(0, 0, 0.02f);
        bars.Card(0.06f, height).Card(width, 0.09f).At(0, 0.5f, 0).Card(width, 0.04f).At(0, -1, 0).Card(width, 0.04f);
        // About one dark window in four is boarded. A lit one ends the test early and draws no
        // random number.
        bool isBoarded = !lit && sill.Vary(0, 1) < 0.25f;
        // The planks lie at -0.65, -0.23, 0.19 and 0.61 from the middle, wide enough to cover both
        // jambs and just in front of them.
        for (int plank = 0; isBoarded && plank < 4; plank++)
            middle.With(Materials.OldWood).At(0, plank * 0.42f - 0.65f, 0.17f)
                .Turn(0, 0, sill.Vary(-12, 12)).Box(width + 0.4f, 0.24f, 0.04f, 0);
    }
}
