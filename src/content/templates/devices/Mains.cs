/*
 * Holds one Electricity component for a building and ties lamps, switches and a fuse board to it.
 * Lamps go through Connect, which gives them a SimpleLight that refers to Power; Plug instead lets
 * an InteractiveLight drive the lamp directly. AddSwitch makes the part that wall switches and
 * plugged lamps share. FuseBoard sets up a fixed order: left fuse, right fuse, then the lever,
 * whose event switches Power on.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>A building's electricity, and what hangs on it.</summary>
public sealed class Mains(SceneObject parent, bool on = false)
{
    /// <summary>
    /// Each of the two clips starts at the angle where the other ends, so the toggle does not jump
    /// when they alternate. Change their angles together.
    /// </summary>
    private static readonly AnimationClip FlickUp = new("On", 0.12f, c => c.Turn("Toggle", (0, 0, 0, 0), (0.12f, -60, 0, 0)));
    private static readonly AnimationClip FlickDown = new("Off", 0.12f, c => c.Turn("Toggle", (0, -60, 0, 0), (0.12f, 0, 0, 0)));

    private static readonly Model SwitchPlate = new("Switch plate", m =>
    {
        m.With(DarkWood).At(0, 0, 0.008f).Box(0.11f, 0.11f, 0.016f, 0.005f);
        m.With(Porcelain).At(0, 0, 0.016f).Turn(90, 0, 0).Lathe((0.038f, 0), (0.035f, 0.014f), (0.018f, 0.026f), (0, 0.028f));
        m.With(Iron).Tube(0.008f, new(0, 0.055f, 0.01f), new(0, 2, 0.01f));
    });

    /// <summary>
    /// Modelled with a tilt of 30 degrees, so that the -60 of FlickUp leaves it leaning just as far
    /// to the other side.
    /// </summary>
    private static readonly Model Toggle =
        new("Toggle", m => m.With(Brass).Turn(30, 0, 0).Disc(0.004f, 0.028f).At(0, 0, 0.028f).Sphere(0.007f));

    private static readonly Model Board = new("Fuse board", m =>
    {
        m.With(Enamel, 0x565E58).At(0, 0, 0.03f).Box(0.56f, 0.66f, 0.06f, 0.012f).With(Rubber).Tint(Color.White).At(0, -0.06f, 0.03f)
            .Box(0.46f, 0.4f, 0.008f);
        m.With(Plastic, 0xB89C30).At(0, 0.2f, 0.06f).Box(0.3f, 0.07f, 0.004f).At(0, 0, 0.003f)
            .Legend("MAIN FUSES", 0.27f, 0.04f, ink: 0x181610);
        // Two holders 0.22 apart stand at x = 0.11 and -0.11, at a height of -0.06. FuseBoard and
        // Socket repeat these numbers for the sockets, so move them together.
        foreach (var way in m.At(0, -0.06f, 0.07f).Row(2, 0.22f))
        {
            way.With(Porcelain).Box(0.11f, 0.28f, 0.024f, 0.008f);
            way.With(Iron).Tube(0.016f, new(0, 0.39f, -0.04f), new(0, 2, -0.04f));
            foreach (var clip in way.With(Copper).At(0, 0, 0.03f).Turn(90, 0, 0).Corners(0.026f, 0.06f))
                clip.Box(0.006f, 0.045f, 0.03f);
        }
    });

    /// <summary>
    /// Runs once, when the Mains is constructed, and puts a child named "Mains" under the parent.
    /// Later lamps and switches refer to this same component.
    /// </summary>
    public Electricity Power { get; } =
        parent.AddChild("Mains").Add(new Electricity { isPoweredOn = on, offHint = "Nothing. There is no power." });

    /// <summary>Makes a lamp burn whenever there is power.</summary>
    public void Feed(Lamp lamp) => Connect(lamp, SimpleLight.LightType.Static);

    /// <summary>The same for a lamp that is about to fail.</summary>
    public void FeedFaulty(Lamp lamp)
    {
        // Read before the clip exists, since the clip overwrites the intensity with shares of this
        // value.
        float full = lamp.Light.Intensity;
        // Pairs of a second and a share of full brightness. A lamp of intensity 2 drops to 0.2 at
        // 2.6 s. The last step is at 3.04 s, so the lamp burns fully until the clip ends at 4.3 s.
        var flicker = Keys.Steps((0, 1), (0.9f, 0.15f), (0.96f, 1), (1.05f, 0.3f), (1.2f, 0.9f), (2.6f, 0.1f), (2.9f, 1), (2.96f, 0.4f),
            (3.04f, 1));
        // The clip is made for each lamp rather than shared, because it captures that lamp's own
        // full intensity.
        lamp.Owner.Add(new ClipPlayer(new AnimationClip("Flicker", 4.3f, c =>
            c.Property<Light>("Light", (light, level) => light.Intensity = full * level, flicker))));
        Connect(lamp, SimpleLight.LightType.Flickering);
    }

    /// <summary>A wall switch for some lamps.</summary>
    public InteractiveLight Switch(SceneObject spot, string name, bool on, params Lamp[] lamps)
    {
        var plate = spot.Part(name);
        SwitchPlate.AttachTo(plate);
        Toggle.Place(plate, new Vector3(0, 0, 0.034f));
        plate.Add(new BoxCollider { Size = new Vector3(0.16f, 0.16f, 0.12f) });
        var wallSwitch = AddSwitch(plate, InteractiveLight.InteractType.Switch);
        wallSwitch.lightType = InteractiveLight.LightType.Animation;
        wallSwitch.animationObj = plate.Add(new ClipPlayer(FlickUp, FlickDown));
        (wallSwitch.switchOnAnim, wallSwitch.switchOffAnim, wallSwitch.isPoweredOn) = (FlickUp.Name, FlickDown.Name, on);
        // Connect returns the new SimpleLight so that it can be given its switch here. Several
        // lamps may hang on one switch.
        foreach (var lamp in lamps)
            Connect(lamp, SimpleLight.LightType.SwitchControlled).interactiveLight = wallSwitch;

        return wallSwitch;
    }

    /// <summary>Lets the player switch a standing lamp at the lamp itself.</summary>
    public InteractiveLight Plug(Lamp lamp)
    {
        // There is no plate here, so the lamp's own object needs the interaction layer and a
        // collider to be a target.
        lamp.Owner.Layer = Layers.Interact;
        lamp.Owner.Add(new BoxCollider { Center = new Vector3(0, 0.2f, 0.02f), Size = new Vector3(0.26f, 0.4f, 0.2f) });
        // No SimpleLight is added: the switch component gets the light and the bulb itself.
        var own = AddSwitch(lamp.Owner, InteractiveLight.InteractType.Lamp);
        (own.lightObj, own.emissionObj) = (lamp.Light, lamp.Bulb);
        return own;
    }

    /// <summary>
    /// Two fuse sockets and, beside them, the lever that brings the power. Each socket frees the next thing,
    /// so that the chain comes back by itself after a load.
    /// </summary>
    public DynamicObject FuseBoard(SceneObject spot, int fuse, Model fuseModel)
    {
        var board = spot.Casing(Board, solid: false);
        Power.LampIndicator = board.Pilot("Indicator", new Vector3(0, 0.28f, 0.06f), radius: 0.02f,
            Fittings.PilotGlass(Fittings.Green, emission: Color.Black)).Owner;
        Power.LampIndicator.Glow(new Vector3(0, 0, 10), Fittings.Green, intensity: 0.3f, range: 2);

        // Beyond the board's edge, which lies 0.28 from the middle.
        var leverSpot = spot.AddChild("Lever spot", new Vector3(-0.48f, 0, 0));
        var lever = Mechanisms.Lever(leverSpot, "Main lever", locks: true);
        lever.LeverUpSound = Sounds.PowerOn;
        lever.InteractEvent.Add(() => Power.SwitchElectricity(true));

        // Covers the lever and answers in its place for as long as it is active. It must enclose
        // the lever's collider, or the lever could be thrown too early.
        var interlock = leverSpot.Remark("Interlock", new Vector3(0, -0.05f, 0.2f), new Vector3(0.24f, 0.56f, 0.4f),
            "It won't move until both fuses are in.");
        var first = Socket(spot, "Left socket", 0.11f, fuse, fuseModel);
        var second = Socket(spot, "Right socket", -0.11f, fuse, fuseModel);
        // Centred on the right socket and larger than its collider in all three directions, so
        // that it is met first.
        var waiting = spot.Remark("Second socket", second.Owner.LocalPosition, new Vector3(0.2f, 0.36f, 0.16f),
            "The left socket comes first.");
        // Fitting the left fuse uncovers the right socket, and fitting the right one uncovers the
        // lever. The second event therefore implies that both fuses are in, and nothing needs to
        // count them.
        first.InteractEvent.Add(() => waiting.Active = false);
        second.InteractEvent.Add(() => interlock.Active = false);
        return lever;
    }

    private static InteractWithItem Socket(SceneObject board, string name, float x, int fuse, Model fuseModel)
    {
        var place = board.Part(name, new Vector3(x, -0.06f, 0.1f));
        var collider = place.Add(new BoxCollider { Size = new Vector3(0.18f, 0.32f, 0.08f) });
        place.Prompt("Fit fuse");

        // Whichever way the fuse lies on a shelf, here its long side stands upright.
        var size = fuseModel.Bounds.Size;
        // A fuse measuring 0.03 x 0.03 x 0.1 is longest along Z and is turned 90 degrees about X;
        // one longest along X is turned about Z. The comparisons are strict, so a tie for the
        // longest side causes no turn.
        var upright = Rot.Euler(size.Z > size.Y && size.Z > size.X ? 90 : 0, 0, size.X > size.Y && size.X > size.Z ? 90 : 0);
        // The model's origin may lie off its middle. Subtracting the turned centre brings the
        // middle of the bounds to the socket's origin, whichever turn was chosen.
        var fitted = fuseModel.Place(place, -upright.Apply(fuseModel.Bounds.Center), upright.ToEuler());
        fitted.Active = false;
        // Success shows the hidden fuse and turns the collider off, so a filled socket can't be
        // used again.
        return place.Add(new InteractWithItem
        {
            itemID = fuse,
            removeItem = true,
            showNoItemHint = true,
            hintMessage = "The fuse has been pulled out.",
            interactSound = Sounds.FuseInsert,
            InteractEvent = { () => (fitted.Active, collider.Enabled) = (true, false) },
        });
    }

    private InteractiveLight AddSwitch(SceneObject holder, InteractiveLight.InteractType type)
    {
        var light = holder.Add(new InteractiveLight
        {
            interactType = type,
            electricity = Power,
            SwitchOn = Sounds.SwitchOn,
            SwitchOff = Sounds.SwitchOff,
        });
        // The prompt is given the field by name; nameof keeps that text right if the field is
        // renamed.
        holder.PromptToSwitch(light, nameof(light.isPoweredOn));
        return light;
    }

    private SimpleLight Connect(Lamp lamp, SimpleLight.LightType type)
    {
        // Set on the shared material, so other renderers that use the same one are affected as
        // well.
        lamp.Bulb.SharedMaterial.Emits = true;
        // Gives the lamp its starting state from the power at the time of this call; later changes
        // are left to the SimpleLight added below.
        lamp.Light.Enabled = Power.isPoweredOn;
        return lamp.Owner.Add(new SimpleLight { lightType = type, lightObj = lamp.Light, meshRenderer = lamp.Bulb, electricity = Power });
    }
}
