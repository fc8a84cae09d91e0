namespace Sablemoor.Content;

/// <summary>Iron ladders that the player can climb up and down.</summary>
public static class Ladders
{
    private const float RungGap = 0.3f;

    /// <summary>The rails rise this far above the upper floor, so that they can be used from there.</summary>
    private const float Handhold = 0.9f;

    /// <param name="foot">On the lower floor, at the wall.</param>
    /// <param name="yaw">The world heading of someone who climbs, facing the wall.</param>
    /// <param name="height">Up to the floor that begins at the top of the wall. Leave 2.6 m of head room above it.</param>
    public static Ladder Place(SceneObject? parent, Vector3 foot, float yaw, float height)
    {
        var root = new SceneObject("Ladder", parent) { Layer = Layers.Interact, Tag = Tags.Metal, LocalPosition = foot };
        root.Euler = new Vector3(0, yaw, 0);
        Model.Cached($"Ladder {height:0.00}", m => Draw(m, height)).AttachTo(root);
        root.Add(new BoxCollider { Center = new(0, (height + Handhold) / 2, -0.1f), Size = new(0.6f, height + Handhold, 0.14f) });
        root.Add(new UIObjectInfo { ObjectTitle = "Ladder", UseText = "Climb" });

        // Climbing ends with the hips above the edge, so that stepping off does not drag the view through the wall.
        return root.Add(new Ladder
        {
            LadderLook = new Vector2(yaw, 10),
            ladderCenter = new Vector3(0, PlayerTemplate.RootHeight, -0.52f),
            ladderUp = Vec.Up * (height - 0.5f),
            ladderExit = new Vector3(0, 0.5f - PlayerTemplate.RootHeight + 0.03f, 1.1f),
        });
    }

    private static void Draw(Shaper m, float height)
    {
        Shaper iron = m.With(Materials.PeelingPaint, 0xC8AC60);
        foreach (Shaper side in iron.BothSides())
        {
            side.Pipe(0.02f, 0.16f, new(0.27f, 0, -0.13f), new(0.27f, height + Handhold, -0.13f), new(0.27f, height + Handhold, 0.25f),
                new(0.27f, height, 0.25f));
            for (float y = 0.45f; y < height; y += 4 * RungGap)
                side.Bar(new(0.27f, y, -0.13f), new(0.27f, y, 0), 0.012f, 0.05f).At(0.27f, y, -0.005f).Box(0.09f, 0.11f, 0.01f);
        }

        for (float y = height; y > 0.1f; y -= RungGap)
            m.With(Materials.Steel).Rod(new(-0.27f, y, -0.13f), new(0.27f, y, -0.13f), 0.014f);
    }
}
