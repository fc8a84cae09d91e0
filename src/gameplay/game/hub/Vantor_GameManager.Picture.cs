/*
 * Handles two picture effects: blur on the main and arms cameras, and greyscale through the arms
 * camera's profile. SetBlur switches at once, while FadeGreyscale eases the saturation a step per
 * frame towards what greyscaleState asks for. FindColorGrading must run first; if it finds
 * nothing, colorGrading stays null and the fade is skipped.
 */
namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    private const float FullyGrey = -100;

    public bool useGreyscale = true;
    public float greyscaleFadeSpeed = 5;
    public bool greyscaleState;

    private ColorGrading? colorGrading;

    /// <summary>
    /// A camera outside BlurLevel keeps its blur unless Reset is set, which turns it off. Both
    /// cameras need a Blur in their profile whichever level is given, since BlurOf throws
    /// otherwise.
    /// </summary>
    public void SetBlur(bool Enable, int BlurLevel, bool Reset = false)
    {
        var main = BlurOf(scriptManager.MainCamera, "does not have Blur PostProcessing Script.");
        var arms = BlurOf(scriptManager.ArmsCamera, "does not have Blur PostProcessing script.");
        main.Enabled = BlurLevel is BlurLevels.MainCamera or BlurLevels.Both ? Enable : main.Enabled && !Reset;
        arms.Enabled = BlurLevel is BlurLevels.ArmsCamera or BlurLevels.Both ? Enable : arms.Enabled && !Reset;
    }

    private static Blur BlurOf(Camera camera, string complaint) =>
        camera.Get<PostVolume>()?.Profile.Get<Blur>()
            ?? throw new NullReferenceException($"[PostProcessing] {camera.Owner.Name} {complaint}");

    private void FindColorGrading()
    {
        if (scriptManager.ArmsCamera.Get<PostVolume>() is not { } postProcessing)
        {
            Log.Error($"[PostProcessing] {scriptManager.ArmsCamera.Owner.Name} has no post-processing volume.");
            return;
        }

        colorGrading = postProcessing.Profile.Get<ColorGrading>();
        if (colorGrading is null && useGreyscale)
        {
            var profile = postProcessing.Profile.Name;
            Log.Error($"[PostProcessing] Please add ColorGrading Effect to a {profile} profile in order to use Greyscale.");
        }
    }

    private void FadeGreyscale()
    {
        const float SaturationPerSecond = 20;
        if (useGreyscale && colorGrading is not null)
        {
            // At the default speed this is 5 * 20 = 100 per second, so turning fully grey takes
            // one second. Unscaled time keeps the fade moving while a pause holds the clock at
            // zero.
            var step = greyscaleFadeSpeed * SaturationPerSecond * Clock.UnscaledDelta;
            colorGrading.Saturation = Scalar.MoveTowards(colorGrading.Saturation, greyscaleState ? FullyGrey : 0, step);
        }
    }
}
