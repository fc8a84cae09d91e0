/*
 * Defines the five pictures as static sprites, whose initialisers run together, so using one sets
 * up all of them. Four go through Outdoors, which puts a subject into the shared landscape, and
 * Cellars paints a vault instead. Both ways end in Paint, which ties a seed to a fresh Easel.
 * Coordinates here are in the Easel's units, not in pixels.
 */
namespace Sablemoor.Content;

/// <summary>The loading screen's pictures: silhouettes in fog, painted on a canvas of 1920 by 1080.</summary>
internal static class LoadingPictures
{
    // Fog needs no more pixels than these, and the screen waits for them.
    private const int Width = 1280, Height = 720;

    public static readonly Sprite Moor = Outdoors(seed: 1, _ => { });

    public static readonly Sprite Sanatorium = Outdoors(seed: 2, easel =>
    {
        // The outlines overlap, as the left wing does from 860 to 910, but are wound the same way,
        // so they fill as one silhouette.
        easel.Fill("M860 760 V470 L905 410 H1010 V375 H1032 V410 H1150 V330 L1225 170 L1300 330 V410 H1420"
            + "V370 H1444 V410 H1545 L1590 470 V760 Z M760 760 V520 L835 430 L910 520 V760 Z"
            + "M1540 760 V520 L1615 430 L1690 520 V760 Z M1223 120 H1227 V180 H1223 Z", Easel.Building);
        // Two rows of 15 windows. Number 26 is column 11 of the second row, at 932 + 11 * 41 =
        // 1383 and 490 + 72 = 562.
        for (var window = 0; window < 30; window++)
            easel.Window(932 + window % 15 * 41, 490 + window / 15 * 72, 14, 36, lit: window is 4 or 26);

        easel.Window(1215, 345, 20, 44, lit: true);
    });

    public static readonly Sprite Lodge = Outdoors(seed: 3, easel =>
    {
        easel.Fill("M1080 760 V560 H1055 L1140 450 H1330 V395 H1366 V450 H1390 L1470 560 H1448 V590 L1560 610 V760 Z", Easel.Building);
        easel.Window(1150, 580, 40, 46, lit: true, Color.Hex(0x6FA8FF));
        easel.Window(1350, 580, 40, 46, lit: false);
        easel.Tree(900, 720, 110);
        easel.Tree(1680, 720, 135);
    });

    public static readonly Sprite Chapel = Outdoors(seed: 4, easel =>
    {
        easel.Fill("M1060 760 V400 H1050 L1115 170 L1180 400 H1170 V470 H1480 L1550 570 V760 Z"
            + "M1113 110 H1117 V180 H1113 Z M1100 128 H1130 V132 H1100 Z", Easel.Building);
        for (var window = 0; window < 4; window++)
        {
            easel.Window(1230 + window * 74, 575, 20, 62, lit: true, Color.Hex(0xD8563C));
            // A cross, with a stem of 112 or 126 below its arms by turns. The four stand at 760 to
            // 958, left of the chapel wall at 1060.
            easel.Fill($"M{760 + window * 66} 760 v-{112 + window % 2 * 14} h-13 v-8 h13 v-16 h8 v16 h13 v8 h-13 V760 Z", Easel.Building);
        }
    });

    public static readonly Sprite Cellars = Paint(seed: 5, easel => easel.Vault());

    private static Sprite Outdoors(int seed, Action<Easel> subject) => Paint(seed, easel => easel.Landscape(subject));

    private static Sprite Paint(int seed, Action<Easel> paint) =>
        new(Drawing.Texture("Loading picture", Width, Height, opaque: true, exact: true, draw: canvas =>
        {
            // One factor serves both axes, since 1280 / 1920 and 720 / 1080 are both two thirds.
            // The Random is made inside the callback, so each run of it starts from the seed
            // again.
            canvas.Scale((float)Width / Easel.Width);
            paint(new Easel(canvas, new Random(seed)));
        }));
}
