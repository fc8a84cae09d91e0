/*
 * Sets its light each frame from one source chosen by the light type: the power supply, a wall
 * switch's isPoweredOn, or a flicker clip restarted while there is power. If that source is not
 * assigned, the light keeps its state. The materials then copy whatever state results.
 */
namespace Vantor.Systems;

/// <summary>A fitting with no switch of its own. Its materials glow whenever its light is on.</summary>
public sealed class SimpleLight : Component
{
    public LightType lightType;
    public Light lightObj = null!;
    public MeshView? meshRenderer;
    public Electricity? electricity;
    public InteractiveLight? interactiveLight;

    private ClipPlayer? anim;

    public enum LightType
    {
        Static,
        SwitchControlled,
        Flickering,
    }

    protected override void OnCreated()
    {
        // Only a flickering light needs a clip player, sought on the fitting first and then on the
        // light. Without one its case in OnFrame never matches.
        if (lightType == LightType.Flickering && (anim = Get<ClipPlayer>() ?? lightObj.Get<ClipPlayer>()) is null)
            Log.Error($"[SimpleLight] {Owner.Name} Could not find Animation Script!");

        meshRenderer ??= Get<MeshView>();
        // Glow changes the material, so each fitting works on copies and does not light up others
        // that share it.
        meshRenderer?.Materials = [.. meshRenderer.Materials.Select(shared => shared.Copy())];
    }

    protected override void OnFrame()
    {
        switch (lightType)
        {
            case LightType.SwitchControlled when interactiveLight is not null:
                lightObj.Enabled = interactiveLight.isPoweredOn;
                break;
            case LightType.Flickering when anim is { IsPlaying: false }:
                // Power is checked only when the clip is not playing.
                lightObj.Enabled = electricity is not { isPoweredOn: false };
                if (lightObj.Enabled)
                    anim.Play();

                break;
            case LightType.Static when electricity is not null:
                lightObj.Enabled = electricity.isPoweredOn;
                break;
        }

        foreach (var material in meshRenderer?.Materials ?? [])
            material.Glow(lightObj.Enabled);
    }
}
