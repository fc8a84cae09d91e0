namespace Vantor.Engine.Graphics;

/// <summary>A lamp, a beam along the object's +Z, or the moon. A lamp stays inside its room and what its doorways let through.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>1 suits a room's lamp, a lantern and the moon; a flashlight wants about 2, a candle 0.6.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing. A lamp lights well to about half of it.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The whole width of a beam in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>Honoured for the directional light, and for the one beam nearest to the camera.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>A picture projected by that beam.</summary>
    public Texture? Cookie { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    protected override void OnEnabled() => Scenery.Current.Lights.Add(this);

    protected override void OnDisabled() => Scenery.Current.Lights.Remove(this);
}
