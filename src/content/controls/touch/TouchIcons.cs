/*
 * Draws the button pictures from path strings, in coordinates from 0 to 100 with the middle at 50,
 * 50, as static fields that are made once and shared by the buttons that show them. TouchWidgets
 * lays Rim over each disc, and TouchControls hands the icons it needs to the buttons it adds.
 */
namespace Sablemoor.Content;

/// <summary>The pictures on the touch screen's buttons.</summary>
public static class TouchIcons
{
    /// <summary>
    /// The arc stops at 49.9 and Z closes the last sliver, because an arc that ends on its own
    /// starting point draws nothing.
    /// </summary>
    public static readonly Sprite Rim = Icons.Stroked("M50 8 A42 42 0 1 1 49.9 8 Z", 1.6f);
    public static readonly Sprite Fire = Icons.Stroked("M50 22 A28 28 0 1 1 49.9 22 Z M50 6 V34 M50 66 V94 M6 50 H34 M66 50 H94", 5);
    public static readonly Sprite Reload = Icons.Stroked("M82 50 A32 32 0 1 1 70 25 M74 8 V29 H53", 7);
    public static readonly Sprite Axe = Icons.Filled(
        "M14 88 L64 14 L71 19 L21 93 Z M50 20 L60 10 L72 26 L94 32 C94 48 84 60 70 62 L64 40 Z");
    public static readonly Sprite Jump = Icons.Stroked("M24 48 L50 22 L76 48 M24 76 L50 50 L76 76", 7);
    public static readonly Sprite Pause = Icons.Filled("M26 16 H43 V84 H26 Z M57 16 H74 V84 H57 Z");
    public static readonly Sprite Bag = Icons.Stroked("M14 32 H86 V84 H14 Z M36 32 V18 H64 V32 M14 54 H86 M50 48 V62", 6);
    public static readonly Sprite Flashlight = Icons.Stroked("M28 10 H72 V26 L60 42 V92 H40 V42 L28 26 Z M28 24 H72 M50 54 V64", 6);
    public static readonly Sprite Beam = Icons.Stroked("M8 42 H34 L44 34 V66 L34 58 H8 Z M58 50 H94 M58 36 L88 18 M58 64 L88 82", 6);
    public static readonly Sprite Ultimate = Icons.Filled(
        "M50 2 L59 36 L84 16 L64 41 L98 50 L64 59 L84 84 L59 64 L50 98 L41 64 L16 84 L36 59 L2 50 L36 41 L16 16 L41 36 Z");

    public static readonly Sprite Use = Icons.Stroked(
        "M32 60 V22 A6 6 0 0 1 44 22 V48 V14 A6 6 0 0 1 56 14 V48 V18 A6 6 0 0 1 68 18 V50 V30 A6 6 0 0 1 80 30 V66" +
        " C80 84 70 92 56 92 C42 92 36 86 28 74 L16 54 C20 46 26 52 32 60", 5);
}
