/*
 * Sets the beam in proportion to the charge, so a flashlightIntensity of 2 at 40 percent gives
 * 0.8, and starts it at full strength.
 */
namespace Vantor.Player;

/// <summary>The flashlight whose beam dims evenly with its battery.</summary>
public sealed class FlashlightItem : FlashlightBase
{
    public Sprite? FlashlightIcon;
    public float flashlightIntensity = 1;

    protected override Sprite? Icon => FlashlightIcon;

    protected override float DimmedIntensity() => flashlightIntensity * batteryPercentage / 100;

    protected override void OnCreated()
    {
        base.OnCreated();
        LightObject.Intensity = flashlightIntensity;
    }
}
