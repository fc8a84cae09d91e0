namespace Vantor.Systems;

/// <summary>The power that lamps and switches depend on.</summary>
public sealed class Electricity : Component
{
    public string offHint = "";
    public float hintTime = 3;

    /// <summary>An object with a view, and a light among its children.</summary>
    public SceneObject? LampIndicator;

    public bool isPoweredOn = true;

    public void SwitchElectricity(bool power)
    {
        isPoweredOn = power;
        LampIndicator?.Get<MeshView>()?.Material.Glow(power);
        LampIndicator?.GetInChildren<Light>()?.Enabled = power;
    }

    public void ShowOffHint() => Vantor_GameManager.InstanceOrNone?.ShowHintPopup(offHint, hintTime);
}
