using System.Text.Json.Nodes;

namespace Vantor.Player;

/// <summary>What flashlights and lanterns share: three clips, a supply on the light bar, and refills from the inventory.</summary>
public abstract class LightItem : SwitcherBehaviour, ISaveableArmsItem
{
    public string DrawAnim = "";
    public string HideAnim = "";
    public string ReloadAnim = "";
    public string IdleAnim = "";
    public float DrawSpeed = 1;
    public float HideSpeed = 1;
    public float ReloadSpeed = 1;

    /// <summary>A refill is accepted below this supply.</summary>
    public float canReloadPercent;

    /// <summary>The inventory asks this before it spends a refill.</summary>
    public bool CanReload;

    protected bool isSelected;
    protected bool isReloading;

    protected ClipPlayer AnimationComp => field ??= Model.Require<ClipPlayer>();
    protected Wait ClipEnd => Wait.While(() => AnimationComp.IsPlaying);

    protected abstract SceneObject Model { get; }

    /// <summary>Percent of battery or oil.</summary>
    protected abstract float Supply { get; }

    /// <summary>Null stands for the hub's default icon.</summary>
    protected virtual Sprite? Icon => null;

    public abstract Dictionary<string, object?>? OnSave();

    public abstract void OnLoad(JsonNode token);

    public void Reload()
    {
        if (Model.Active && Supply < canReloadPercent && !isReloading)
        {
            isReloading = true;
            CanReload = false;
            AnimationComp.Play(ReloadAnim);
            Run(Refill());
        }
    }

    public override void OnSwitcherDeactivate()
    {
        StopRoutines();
        ShowLightBar(false);
        Model.Active = false;
        isSelected = isReloading = CanReload = false;
    }

    /// <summary>Runs alongside the reload clip, and ends by clearing <see cref="isReloading"/>.</summary>
    protected abstract IEnumerator<Wait> Refill();

    protected virtual void ShowLightBar(bool shown) => Vantor_GameManager.Instance.ShowLightUI(Supply, shown, Icon);

    protected void UpdateLightBar() => Vantor_GameManager.Instance.UpdateSliderValue(HudBars.Light, Supply);

    protected override void OnFirstFrame()
    {
        AnimationComp[DrawAnim].Speed = DrawSpeed;
        AnimationComp[HideAnim].Speed = HideSpeed;
        AnimationComp[ReloadAnim].Speed = ReloadSpeed;
    }

    protected override void OnFrame() => CanReload = isSelected && !isReloading && Supply < canReloadPercent;
}
