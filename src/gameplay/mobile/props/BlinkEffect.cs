/*
 * Fades the emission colour of the first mesh found on the prop back and forth while enabled. The
 * scene's manager decides on the first frame whether it runs at all.
 */
namespace Sablemoor;

/// <summary>Pulses a prop's glow until the prop has been used. It comes to rest on <see cref="startColor"/>.</summary>
public sealed class BlinkEffect : Component
{
    private const float SwitchOffSeconds = 0.5f;

    public Color startColor = new(0, 1, 0);
    public Color endColor = Color.Black;
    public float speed = 1;

    /// <summary>
    /// Stays null when the prop has no mesh, and the effect then does nothing.
    /// </summary>
    private Material? material;

    public static void StopAll(SceneObject prop)
    {
        foreach (var blink in prop.GetAllInChildren<BlinkEffect>())
            blink.Disable();
    }

    public void Disable()
    {
        // Zero speed pins the fade at its start. The component stays enabled for another half
        // second so that OnFrame can still write that colour.
        speed = 0;
        DisableNow();
    }

    /// <summary>
    /// Leaves speed as it is, so the glow pulses on until the switch-off and stays at whatever
    /// colour it had then.
    /// </summary>
    public void DisableNow() => CallAfter(SwitchOffSeconds, () => Enabled = false);

    protected override void OnCreated()
    {
        material = GetInChildren<MeshView>()?.Material;
        material?.SetKeyword(Emission.Keyword, true);
    }

    protected override void OnFirstFrame() => Enabled = MoorlineGameManager.Instance.blinkOnInteractableObjects;

    /// <summary>
    /// At speed 1 the glow takes one second to reach endColor and one to return; at 0.25 s it is a
    /// quarter of the way.
    /// </summary>
    protected override void OnFrame() =>
        material?.SetColor(Emission.ColorName, Color.Lerp(startColor, endColor, Scalar.PingPong(Clock.Now * speed, 1)));
}
