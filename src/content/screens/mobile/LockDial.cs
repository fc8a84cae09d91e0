/*
 * Draws the chest's lock as a stack of pictures on a hidden canvas and gives the moving ones to a
 * LockManager along with the chest. The icons are drawn about the point (50, 50), so pictures of
 * equal size share a centre and the mark and the pick turn about the middle of the dial.
 */
namespace Sablemoor.Content;

/// <summary>The chest's lock game as a dial on the screen.</summary>
public static class LockDial
{
    /// <summary>
    /// An arc of radius 43.7 over the top of the dial. Its ends lie 43 aside from the centre and
    /// 7.6 above it, about 80 degrees either way from the top.
    /// </summary>
    private static readonly Sprite Scale = Icons.Stroked("M7 42.4 A43.7 43.7 0 0 1 93 42.4", 1.2f);
    /// <summary>
    /// Has the scale's radius, so it lies on that arc; it reaches 12.8 to either side, about 17
    /// degrees each way.
    /// </summary>
    private static readonly Sprite Mark = Icons.Stroked("M37.2 8.2 A43.7 43.7 0 0 1 62.8 8.2", 5);
    private static readonly Sprite Engraving = Icons.Stroked(
        "M30 50 A20 20 0 1 1 70 50 A20 20 0 1 1 30 50 M35 50 A15 15 0 1 1 65 50 A15 15 0 1 1 35 50 M31 50 H34 M66 50 H69 M50 66 V69", 0.7f);

    /// <summary>
    /// Points straight up when unturned, and its tip, 46 from the centre, passes just beyond the
    /// scale.
    /// </summary>
    private static readonly Sprite Pick = Icons.Filled("M48.6 50 L50 4 L51.4 50 Z");
    private static readonly Sprite Keyhole = Icons.Filled("M50 41 A5 5 0 0 1 52.5 50.3 L55 63 H45 L47.5 50.3 A5 5 0 0 1 50 41 Z");

    private static readonly AnimationClip[] Rattles = [Rattle("Miss left", 1), Rattle("Miss right", -1)];

    /// <returns>The dial's object, hidden.</returns>
    public static SceneObject For(ChestScript chest)
    {
        var screen = Ui.NewCanvas("Lock", order: -2).Hidden();
        screen.AddPicture("Shade", Theme.Ink.WithAlpha(0.85f), Icons.Haze).Sized(1300, 1100);
        screen.AddText("Click when the pick is on the mark", Theme.Prompt, Anchor.Center).At(Anchor.Center, 0, -170, 800, 40);
        var dial = screen.AddBox("Dial").Sized(460, 460);
        dial.AddPicture("Scale", Theme.Dim, Scale);
        dial.AddPicture("Plate", Color.Hex(0x6A5832), Icons.Dot).Sized(220, 220);
        dial.AddPicture("Engraving", Color.Hex(0x342A16), Engraving);
        dial.AddPicture("Keyhole", Theme.Ink, Keyhole);
        // The mark and the pick are added here, after the other pictures, and so lie over them,
        // the pick topmost.
        screen.With(new LockManager
        {
            lockItem = dial.AddPicture("Mark", Theme.Accent, Mark).Owner,
            rotatableItem = dial.AddPicture("Pick", Theme.Bone, Pick).Owner,
            lockObject = screen.Owner,
            lockAnim = dial.With(new ClipPlayer(Rattles)),
            clips = [.. Rattles],
            offset = 130,
            treasureScript = chest,
        });
        return screen.Owner;
    }

    /// <summary>
    /// The swing starts at zero, peaks just under 7 and shrinks evenly to nothing at 0.5 seconds,
    /// after about four full swings. A side of -1 mirrors it.
    /// </summary>
    private static AnimationClip Rattle(string name, float side) =>
        new(name, 0.5f, clip => clip.Turn("", time => new Vector3(0, 0, side * 14 * (0.5f - time) * MathF.Sin(time * 50))));
}
