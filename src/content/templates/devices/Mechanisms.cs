using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Levers, valves and things that slide. Each is fixed to a wall at its spot.</summary>
public static class Mechanisms
{
    /// <summary>A lever hangs this far below the level, and is up at as much above it.</summary>
    private const float HalfThrow = 50;

    private static readonly AnimationClip Raise =
        new("Raise", 0.7f, c => c.Turn("", (0, 0, 0, 0), (0.45f, 0, 40, 0), (0.7f, 0, 2 * HalfThrow, 0)));
    private static readonly AnimationClip Lower = new("Lower", 0.5f, c => c.Turn("", (0, 0, 2 * HalfThrow, 0), (0.5f, 0, 0, 0)));

    private static readonly Model LeverBase = new("Lever base", m =>
    {
        m.With(Enamel, 0x4A524E).At(0, 0, 0.02f).Box(0.2f, 0.44f, 0.04f, 0.01f);
        m.At(0, 0.18f, 0.041f).Legend("ON", 0.08f, 0.04f).At(0, -0.36f, 0).Legend("OFF", 0.09f, 0.04f);
        foreach (var cheek in m.With(Iron).BothSides())
        {
            cheek.Rod(new(0.035f, 0, 0.08f), new(0.06f, 0, 0.08f), 0.05f).At(0.047f, 0, 0.055f).Box(0.024f, 0.09f, 0.05f);
            cheek.With(Copper).At(0.03f, 0.11f, 0.06f).Box(0.012f, 0.05f, 0.05f);
        }
    });

    /// <summary>Reaches along +Z and turns about Y.</summary>
    private static readonly Model LeverArm = new("Lever arm", m =>
    {
        foreach (float y in (float[])[-0.025f, 0.025f])
            m.With(Steel).Bar(new(0, y, 0), new(0, y, 0.27f), 0.024f, 0.008f);

        m.With(Plastic, 0x8A1C14).Rod(new(0, -0.075f, 0.28f), new(0, 0.075f, 0.28f), 0.021f);
    });

    private static readonly Model ValveBody = new("Valve body", m =>
    {
        var iron = m.With(Rust).At(0, 0, 0.13f).Sphere(0.105f).Tube(0.055f, new(0, -2, 0), new(0, 2, 0));
        iron.With(Iron).At(0, -0.16f, 0).Cylinder(0.095f, 0.035f).At(0, 0.285f, 0).Cylinder(0.095f, 0.035f);
        iron.With(Iron).Disc(0.06f, 0.14f).With(Brass).Disc(0.016f, 0.24f);
    });

    private static readonly Model Wheel = new("Wheel", m =>
    {
        var wheel = m.With(Enamel, 0xA02418).Turn(90, 0, 0).Ring(0.19f, 0.017f);
        wheel.At(0, -0.025f, 0).Cylinder(0.035f, 0.04f).With(Brass).Tint(Color.White).Sides(6).Cylinder(0.018f, 0.055f);
        foreach (var spoke in wheel.Around(5))
            spoke.Pipe(0.011f, 0.06f, new(0, -0.01f, 0.02f), new(0.025f, -0.015f, 0.11f), new(0, 0, 0.19f));
    });

    /// <summary>Thrown by one use. One that locks stays up for good.</summary>
    public static DynamicObject Lever(SceneObject spot, string name, bool locks)
    {
        var lever = MountLever(spot, name);
        lever.m_Animation = lever.Owner.Add(new ClipPlayer(Raise, Lower));
        (lever.useAnim, lever.backUseAnim, lever.lockOnUp, lever.Open) = (Raise.Name, Lower.Name, locks, Sounds.Lever);
        lever.Owner.Prompt("Throw");
        return lever;
    }

    /// <summary>Dragged up and down. It raises one of its two events in every frame.</summary>
    public static DynamicObject DraggedLever(SceneObject spot, string name)
    {
        var lever = MountLever(spot, name);
        lever.Owner.Add(new Body { Mass = 4, AngularDrag = 2 });
        lever.Owner.Add(new Hinge { UseLimits = true, MinAngle = 0, MaxAngle = 2 * HalfThrow });
        lever.Owner.ShowDrag(sideways: false);
        (lever.interactType, lever.stopAngle, lever.LeverUpSound) = (Type_Interact.Mouse, 2 * HalfThrow - 8, Sounds.Lever);
        return lever;
    }

    /// <summary>A wheel on an upright pipe that reaches two metres up and down.</summary>
    public static DynamicObject Valve(SceneObject spot, string name)
    {
        spot.Casing(ValveBody, solid: false);
        var wheel = spot.Part(name, new Vector3(0, 0, 0.36f));
        wheel.Tag = Tags.Metal;
        Wheel.AttachTo(wheel, solid: true);
        wheel.Prompt("Hold to turn");
        return wheel.Add(new DynamicObject
        {
            dynamicType = Type_Dynamic.Valve,
            interactType = Type_Interact.Mouse,
            turnAxis = Type_Axis.AxisZ,
            valveTurnSpeed = -1.8f,
            valveTurnSounds = Sounds.ValveTurn,
            valveSoundAfter = 0.8f,
        });
    }

    /// <summary>Something dragged along a track, to the right of whoever faces it. Its event comes near the end of the way.</summary>
    public static DynamicObject Movable(SceneObject spot, string name, Model model, float travel)
    {
        var slider = spot.Part(name);
        slider.Tag = model.SurfaceTag;
        model.AttachTo(slider, solid: true);
        slider.Add(new SoundSource { Clip = Sounds.DrawerSlide, Loop = true, Volume = 0, Pitch = 0.7f });
        slider.Add(new SaveObject { saveType = SaveObject.SaveType.Position });
        slider.Add<TrackSlider>();
        slider.ShowDrag(sideways: false);
        slider.Prompt("Drag up to slide");
        return slider.Add(new DynamicObject
        {
            dynamicType = Type_Dynamic.MovableInteract,
            moveWithX = true,
            minMaxMove = new Vector2(-travel, 0),
            InteractPos = -travel * 0.8f,
        });
    }

    private static DynamicObject MountLever(SceneObject spot, string name)
    {
        spot.Casing(LeverBase, solid: false);

        // Rolled onto its side, so that turning about its own Y raises the arm.
        var pivot = new SceneObject("Pivot", spot) { LocalPosition = new Vector3(0, 0, 0.08f), LocalEuler = new Vector3(HalfThrow, 0, 90) };
        var arm = pivot.Part(name);
        arm.Tag = Tags.Metal;
        LeverArm.AttachTo(arm);
        arm.Add(new BoxCollider { Center = new Vector3(0, 0, 0.19f), Size = new Vector3(0.07f, 0.16f, 0.24f) });
        return arm.Add(new DynamicObject { dynamicType = Type_Dynamic.Lever });
    }
}
