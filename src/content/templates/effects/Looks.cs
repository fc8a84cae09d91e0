namespace Sablemoor.Content;

/// <summary>The game's picture. Every call makes a new profile, since the options and the scares change theirs.</summary>
public static class Looks
{
    /// <summary>For a main camera: the effects that the options switch, and the cold shadows and warm lights of the whole game.</summary>
    public static PostProfile World(params PostEffect[] extra) => new("World",
    [
        new Bloom { Intensity = 0.45f },
        new AmbientOcclusion(),
        new MotionBlur(),
        new Grain { Intensity = 0.3f },
        new Vignette { Intensity = 0.27f },
        new ColorGrading { Exposure = 0.25f, Saturation = -12, ShadowTint = new Color(0.95f, 1, 1.03f),
            HighlightTint = new Color(1.03f, 1, 0.95f) },
        .. extra,
    ]);

    /// <summary>For the camera of the hands: the effects that death and the scares drive, all at rest.</summary>
    public static PostProfile Arms(params PostEffect[] extra) =>
        new("Arms", [new ColorGrading(), new ChromaticAberration(), new Vignette(), .. extra]);
}
