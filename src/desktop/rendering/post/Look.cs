/*
 * Folds the built-in effects of several cameras into one set of values, by one Include call for
 * each camera. Bloom, occlusion and shutter come from the last enabled effect of their type,
 * amounts such as grain add up, and saturation and tints multiply.
 */
namespace Sablemoor.Desktop;

/// <summary>The built-in effects of a stack of cameras, taken together.</summary>
internal struct Look()
{
    public Bloom? Bloom;
    public AmbientOcclusion? Occlusion;
    public float Shutter;
    public float Grain;
    public float Aberration;
    public float Vignette;
    public float Exposure;
    /// <summary>
    /// Factors start at 1, so a Look must be made with new; default would leave them 0, and every
    /// product after it 0.
    /// </summary>
    public float Saturation = 1;
    public Vector3 ShadowTint = Vector3.One;
    public Vector3 HighlightTint = Vector3.One;

    public void Include(Camera camera)
    {
        if (camera.Owner.Get<PostVolume>() is not { IsRunning: true } volume)
            return;
        foreach (var effect in volume.Profile.Effects)
        {
            if (effect.Enabled)
                Include(effect);
        }
    }

    private void Include(PostEffect effect)
    {
        switch (effect)
        {
            case Bloom bloom:
                Bloom = bloom;
                break;
            case AmbientOcclusion occlusion:
                Occlusion = occlusion;
                break;
            case MotionBlur blur:
                Shutter = blur.Shutter;
                break;
            case Grain grain:
                Grain += grain.Intensity;
                break;
            case ChromaticAberration aberration:
                Aberration += aberration.Intensity;
                break;
            case Vignette vignette:
                Vignette += vignette.Intensity;
                break;
            case ColorGrading grading:
                Exposure += grading.Exposure;
                // Gradings of -50 and 20 give 0.5 * 1.2 = 0.6; anything below -100 is held at 0
                // instead of turning negative.
                Saturation *= MathF.Max(1 + grading.Saturation / 100, 0);
                ShadowTint *= grading.ShadowTint.Linear();
                HighlightTint *= grading.HighlightTint.Linear();
                break;
        }
    }
}
