/*
 * Writes the health number each living frame and fades the blood overlay in a routine.
 */
namespace Vantor.Player;

// The number and the blood on screen.
public sealed partial class HealthManager
{
    private void ShowHealth()
    {
        if (gameManager.userInterface.HealthText is not { } text)
            return;

        // Clamped only for display, as CurColor can lie far above 1.
        text.Color = new Color(Scalar.Clamp01(CurColor.R), Scalar.Clamp01(CurColor.G), Scalar.Clamp01(CurColor.B), CurColor.A);
        // Compares whole numbers, so 15.9 and 15.2 both show 15 without a rewrite.
        if (shownHealth != (int)Health)
        {
            shownHealth = (int)Health;
            text.Text = $"{shownHealth}";
        }
    }

    private void FadePainAfter(float seconds)
    {
        painFade?.Stop();
        painFade = Run(FadePain(seconds));
    }

    private IEnumerator<Wait> FadePain(float wait)
    {
        yield return Wait.Seconds(wait);
        float start = bloodEffect.bloodAmount;
        for (float t = 0; t < 1;)
        {
            // A painStopTime of 0 ends the fade in one step.
            t += painStopTime > 0 ? Clock.Delta / (painStopTime * 10) : 1;
            bloodEffect.bloodAmount = Scalar.Lerp(start, 0, t);
            yield return Wait.NextFrame;
        }
    }
}
