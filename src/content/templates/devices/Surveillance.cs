/*
 * Makes security cameras and a monitor with two knobs that shows their pictures. Call Camera for
 * each view first, then hand the results to Place, which passes them on to a CCTV component in the
 * order given. The monitor's case, picture and control positions come from one shared Tube.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Security cameras and the monitor that shows them.</summary>
public static class Surveillance
{
    private static readonly Tube Monitor = new("Monitor case", width: 0.46f, m => m.With(Plastic, 0x8E8A7A));
    private static readonly Material Phosphor = Tube.Phosphor(0xB4F0C8);

    /// <summary>Looks along +Z, with its lens at the origin.</summary>
    private static readonly Model Housing = new("Camera housing", m =>
    {
        // The body ends at z = -0.07 and the other pieces also stay behind z = 0, so the housing
        // keeps out of the view from the origin.
        m.With(Enamel, 0xA09C8C).At(0, 0, -0.2f).Box(0.11f, 0.1f, 0.26f, 0.012f).At(0, 0.055f, 0.03f).Box(0.125f, 0.01f, 0.3f);
        m.With(Gunmetal).At(0, 0, -0.07f).Disc(0.035f, 0.05f).Tube(0.014f, new(0, 0, -0.16f), new(0, 0.5f, -0.4f));
        m.With(Materials.Glow, 0xFF2010).At(0.04f, -0.03f, -0.07f).Sphere(0.005f);
    });

    /// <summary>A camera under a ceiling; both points are in world space.</summary>
    public static Camera Camera(SceneObject parent, string name, Vector3 position, Vector3 target, float fieldOfView = 55)
    {
        // The position must be set before LookAt, which aims from where the mount stands.
        var mount = new SceneObject(name, parent) { Position = position };
        mount.LookAt(target);
        Housing.AttachTo(mount);
        // Disabled, it does not draw to the screen by itself.
        return mount.Add(new Camera
        {
            Enabled = false,
            FieldOfView = fieldOfView,
            Far = 30,
            CullingMask = LayerMask.All.Without(Layers.Arms, Layers.Examine),
        });
    }

    public static CCTV Place(SceneObject spot, params Camera[] cameras)
    {
        var set = spot.AddChild("Monitor");
        set.Add<SoundSource>();
        // Built before the knobs, because their callbacks are methods of this component.
        var monitor = set.Add(new CCTV
        {
            Cameras = [.. cameras],
            renderTextureSize = (384, 288),
            antiSpam = 0.5f,
            Display = Monitor.Build(set),
            PowerButton = set.Pilot("Lamp", Monitor.Control(0.02f) with { Z = 0.19f }, radius: 0.006f,
                Fittings.PilotGlass(Fittings.Green, emits: false)),
            PowerLight = set.Glow(Monitor.Before(0.55f), Color.Hex(0x9CE0B8), intensity: 0.55f, range: 4),
            OffMaterial = Tube.Dark,
            RenderMaterial = Phosphor,
            OnSound = Sounds.ScreenOn,
            OffSound = Sounds.ScreenOff,
            ChangeChannelSound = Sounds.ChannelChange,
        });

        // One knob shows a prompt that depends on isOn; the other has a fixed prompt.
        VideoSet.Knob(set, "Monitor power", Monitor.Control(0.17f), monitor.TurnOnOff)
            .PromptToSwitch(monitor, nameof(monitor.isOn));
        VideoSet.Knob(set, "Monitor channel", Monitor.Control(0.5f), monitor.ChangeChannel).Prompt("Next camera");
        return monitor;
    }
}
