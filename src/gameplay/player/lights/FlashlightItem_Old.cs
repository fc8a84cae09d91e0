/*
 * Turns presses of the "Light" button into requests to the ItemSwitcher, and fades the beam
 * towards a level set by the charge. OnFrame reads the button before the base class drains the
 * battery. The switcher ID is looked up once, on creation, from this object's place in the
 * switcher's list.
 */
namespace Vantor.Player;

/// <summary>The flashlight that dims in steps of five percent and answers the "Light" action by itself.</summary>
public sealed class FlashlightItem_Old : FlashlightBase
{
    private const float StepPercent = 5;
    private const float StepIntensity = 0.05f;

    public int FlashlightInventoryID;

    private ItemSwitcher switcher = null!;
    private int switcherID;
    private float defaultLightPercentagle;
    private bool isBlocked;
    private bool isPressed;

    private static bool ShowFlashlightInput => InputHandler.InputIsInitialized && InputHandler.ReadButton("Light");

    /// <summary>
    /// A new battery restores the charge the light was created with, which need not be 100.
    /// </summary>
    protected override float NewBattery => defaultLightPercentagle;

    public override void OnSwitcherDisable(bool enabled) => isBlocked = enabled;

    public override void OnSwitcherDeactivate()
    {
        base.OnSwitcherDeactivate();
        // Only the held item is told about carried objects, so a block left set would outlast the
        // holster.
        isBlocked = false;
    }

    /// <summary>
    /// At 42 percent the target is ceiling(42 / 5) * 0.05 = 0.45. Each frame closes a Clock.Delta
    /// share of the gap, so steps appear as fades.
    /// </summary>
    protected override float DimmedIntensity() => batteryPercentage <= Flat
        ? LightObject.Intensity
        : Scalar.Lerp(LightObject.Intensity, MathF.Ceiling(batteryPercentage / StepPercent) * StepIntensity, Clock.Delta);

    protected override void OnCreated()
    {
        base.OnCreated();
        switcher = Owner.Root.GetInChildren<ItemSwitcher>()!;
        switcherID = switcher.GetIDByObject(Owner);
        defaultLightPercentagle = batteryPercentage;
    }

    protected override void OnFrame()
    {
        ReadLightAction();
        batteryPercentage = Scalar.Clamp(batteryPercentage, 0, 100);
        base.OnFrame();
    }

    private void ReadLightAction()
    {
        if (!Inventory.Instance.CheckItemInventory(FlashlightInventoryID) || isReloading || isBlocked)
            return;

        // Including !isPressed means two readings in a row cannot both count as a press.
        isPressed = ShowFlashlightInput && ScriptManager.Instance.ScriptGlobalState && !AnimationComp.IsPlaying && !isPressed;
        if (isPressed && (isSelected || switcher.currentItem == switcherID))
            switcher.DeselectItems();
        else if (isPressed)
            switcher.SelectSwitcherItem(switcherID);
    }
}
