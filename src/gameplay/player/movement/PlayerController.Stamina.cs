/*
 * Drains stamina while the player runs on land or jumps, and refills it after a pause.
 * UpdateStamina either spends or regenerates, and SpendStamina restarts the pause and brings up
 * the bar, which RegenerateStamina hides once it is full. HasStamina is true whenever the feature
 * is off, so callers need no check of their own.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    public float currentStamina;

    private float staminaRegenWait;
    private bool isStaminaShown;

    private bool HasStamina => !controllerFeatures.enableStamina || currentStamina > 0;

    public void SetPlayerMaxStamina(float max)
    {
        playerStamina.playerMaxStamina = max;
        gameManager.userInterface.StaminaSlider.Max = max;
        gameManager.ShowStaminaUI(max, false);
        currentStamina = max;
        // Set directly to match the hidden bar requested above, so that the next spending shows it
        // again.
        isStaminaShown = false;
    }

    /// <param name="stamina">In hundredths.</param>
    public void RestoreStamina(float stamina) => currentStamina = MathF.Min(currentStamina + stamina / 100, playerStamina.playerMaxStamina);

    private void UpdateStamina()
    {
        if (!controllerFeatures.enableStamina)
            return;

        if (isRunning && !isInWater)
        {
            SpendStamina(Clock.Delta * playerStamina.runExhaustionSpeed);
            // Drops a gamepad's run toggle once the bar is empty, so running does not resume by
            // itself when stamina returns.
            RunPressed &= HasStamina;
        }
        else
        {
            RegenerateStamina();
        }

        if (isStaminaShown)
            gameManager.UpdateSliderValue(HudBars.Stamina, currentStamina);
    }

    private void SpendStamina(float amount)
    {
        ShowStamina(true);
        currentStamina = MathF.Max(0, currentStamina - amount);
        staminaRegenWait = playerStamina.regenerateAfter;
    }

    private void RegenerateStamina()
    {
        if (staminaRegenWait > 0)
        {
            staminaRegenWait -= Clock.Delta;
            return;
        }

        if (playerStamina.autoRegenerate)
        {
            float step = Clock.Delta * playerStamina.staminaRegenSpeed;
            currentStamina = Scalar.MoveTowards(currentStamina, playerStamina.playerMaxStamina, step);
        }

        // Tested even without automatic regeneration, so that a refill through RestoreStamina also
        // hides the bar.
        if (currentStamina >= playerStamina.playerMaxStamina)
            ShowStamina(false);
    }

    private void ShowStamina(bool shown)
    {
        if (shown != isStaminaShown)
        {
            isStaminaShown = shown;
            gameManager.ShowStaminaUI(currentStamina, shown);
        }
    }
}
