namespace Vantor.Engine.Graphics;

/// <summary>A picture of the surroundings, taken when first drawn and on request, which glossy surfaces in range reflect.</summary>
public sealed class ReflectionProbe : Component
{
    public float Range { get; set; } = 20;

    public int Requests { get; private set; }

    public void Render() => Requests++;

    protected override void OnEnabled() => Scenery.Current.Probes.Add(this);

    protected override void OnDisabled() => Scenery.Current.Probes.Remove(this);
}
