namespace Sablemoor.Content;

/// <summary>A fixture in its place. The bulb's material answers to "_EMISSION", so that a switch can drive it with the light.</summary>
public sealed record Lamp(SceneObject Owner, Light Light, MeshView Bulb)
{
    public void Switch(bool on) => Light.Enabled = Bulb.Material.Emits = on;
}
