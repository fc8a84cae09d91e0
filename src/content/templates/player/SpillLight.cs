namespace Sablemoor.Content;

/// <summary>What the room throws back onto the hands from the light that they carry.</summary>
public sealed class SpillLight : Component
{
    public Light beam = null!;
    public float share = 0.13f;

    private Light spill = null!;

    protected override void OnCreated() =>
        spill = Owner.Add(new Light { Color = beam.Color, Intensity = 0, Range = 2, CullingMask = LayerMask.Of(Layers.Arms) });

    protected override void OnAfterAnimation() => spill.Intensity = beam.Enabled ? beam.Intensity * share : 0;
}
