/*
 * Draws a screen in its case from a single width, from which height and depth follow. The
 * constructor prepares two models; Build puts them into a scene and hands back the screen's view,
 * still in the Dark material. Callers set knobs, lamps and glow through Control and Before, which
 * share their measures with DrawCabinet, so these must change together.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>A picture tube in its cabinet, with a strip for controls to the right of the screen. It stands on its origin.</summary>
internal sealed class Tube
{
    public static readonly Material Dark = new() { Name = "Dark screen", Color = Color.Hex(0x1A211F), Roughness = 0.12f };

    private const float Bezel = 0.045f;
    private const float Strip = 0.11f;

    private readonly float width;
    private readonly float height;
    private readonly Model cabinet;
    private readonly Model glass;

    public Tube(string name, float width, Func<Shaper, Shaper> finish)
    {
        this.width = width;
        height = width * 0.75f;
        cabinet = new(name, m => DrawCabinet(m, finish(m)));
        glass = new("Screen", m => m.Card(width, height));
    }

    private float Front => width * 0.4f;

    /// <summary>
    /// Half the strip's width moves the screen towards +X and leaves the strip at -X. A width of
    /// 0.56 gives (0.055, 0.27, 0.224).
    /// </summary>
    private Vector3 ScreenMiddle => new(Strip / 2, Bezel + height / 2 + 0.015f, Front);

    public static Material Phosphor(uint tint) =>
        new() { Name = "Phosphor", Shader = Shader.Unlit, Color = Color.Hex(tint), EmissionStrength = 1.5f };

    /// <summary>A place on the control strip, from 0 at its bottom to 1 at its top.</summary>
    public Vector3 Control(float up) => new(-(width + Bezel) / 2, Bezel + 0.015f + up * height, Front + 0.025f);

    public Vector3 Before(float metres) => ScreenMiddle + new Vector3(0, 0, metres);

    /// <summary>Returns the screen.</summary>
    public MeshView Build(SceneObject set)
    {
        set.Casing(cabinet);
        // The 0.003 keeps the glass from lying in the same plane as the shell's front face.
        return set.AddChild("Screen", Before(0.003f)).Add(new MeshView(glass.Mesh, Dark) { CastsShadows = false });
    }

    private void DrawCabinet(Shaper m, Shaper shell)
    {
        float across = width + Strip + 2 * Bezel, tall = height + 2 * Bezel;
        // The depth and the offset cancel out so that the front face lands exactly on Front, while
        // the back stays at -0.08.
        shell.At(0, 0.015f, Front / 2 - 0.04f).Block(across, tall, Front + 0.08f, 0.014f);
        m.With(Rubber).At(0, 0.03f, -Front / 2).Block(across * 0.72f, tall * 0.78f, Front + 0.04f, 0.05f);
        m.With(Rubber).Block(across * 0.85f, 0.02f, Front * 1.5f);

        var frame = m.With(Plastic, 0x2A2A28).At(ScreenMiddle);
        // Each outline runs from the middle of one side to the middle of the next, so the four
        // quarters meet in a closed frame.
        foreach (var quarter in frame.Turn(90, 0, 0).Corners(0, 0))
        {
            float x = width / 2, y = height / 2, round = width * 0.07f, edge = Bezel * 0.7f;
            quarter.Turn(-90, 0, 0).Extrude(
                0.036f, (x, 0), (x + edge, 0), (x + edge, y + edge), (0, y + edge), (0, y), (x - round, y - 0.006f),
                    (x - round * 0.3f - 0.004f, y - round * 0.3f - 0.004f), (x - 0.006f, y - round));
        }

        var strip = m.With(Gunmetal).At(Control(0.5f)).At(0, 0, -0.025f).Box(Strip - 0.03f, height, 0.012f);
        foreach (var slot in strip.With(Rubber).At(0, height * 0.36f, 0).Turn(0, 0, 90).Row(5, height * 0.045f))
            slot.Box(0.005f, Strip - 0.05f, 0.014f, 0);
    }
}
