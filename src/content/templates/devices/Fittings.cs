namespace Sablemoor.Content;

/// <summary>The pieces that devices are put together from. A device's front faces +Z, and it sits on the spot it is given.</summary>
public static class Fittings
{
    public static readonly Color Green = Color.Hex(0x50FF70);
    public static readonly Color Red = Color.Hex(0xFF3020);

    private static readonly Model Lens = new("Lens", m => m.Sides(8).Sphere(1));

    private static readonly Sprite Sideways = Arrows("Drag sideways", 0);
    private static readonly Sprite UpAndDown = Arrows("Drag up and down", 90);

    /// <summary>Has the crosshair show which way the part is dragged.</summary>
    public static void ShowDrag(this SceneObject part, bool sideways) =>
        part.Add(new CrosshairReticle { interactSprite = sideways ? Sideways : UpAndDown, size = 56 });

    /// <summary>A child that the crosshair answers to.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Vector3 position = default, Vector3 euler = default) =>
        new(name, parent) { Layer = Layers.Interact, LocalPosition = position, LocalEuler = euler };

    /// <summary>A child that only shows, and stops rays and bodies if it is solid.</summary>
    public static SceneObject Casing(this SceneObject parent, Model model, bool solid = true, Vector3 position = default)
    {
        var casing = new SceneObject(model.Name, parent) { LocalPosition = position, Tag = model.SurfaceTag };
        model.AttachTo(casing, solid);
        return casing;
    }

    public static UIObjectInfo Prompt(this SceneObject part, string useText, string title = "") =>
        part.Add(new UIObjectInfo { UseText = useText, ObjectTitle = title });

    /// <summary>A prompt that follows a truth value of a component, given by the name of its field or property.</summary>
    public static UIObjectInfo Prompt(this SceneObject part, Component source, string member, string whenTrue, string whenFalse)
    {
        var kind = source.GetType().GetField(member) is null ? ReflectionUtil.ReflectType.Property : ReflectionUtil.ReflectType.Field;
        return part.Add(new UIObjectInfo
        {
            DynamicTitle = new() { Instance = source, ReflectType = kind, ReflectName = member },
            dynamicUseText = true,
            DynamicTrue = whenTrue,
            DynamicFalse = whenFalse,
        });
    }

    public static UIObjectInfo PromptToSwitch(this SceneObject part, Component source, string isOnMember) =>
        part.Prompt(source, isOnMember, whenTrue: "Switch off", whenFalse: "Switch on");

    /// <summary>A place on a device that acts when used.</summary>
    public static SceneObject Button(this SceneObject device, string name, Vector3 position, Vector3 size, Action action,
        SoundClip? sound = null)
    {
        var button = device.Part(name, position);
        button.Add(new BoxCollider { Size = size });
        button.Add(new InteractEvents { InteractType = InteractEvents.Type.Event, InteractEvent = { action }, InteractSound = sound });
        return button;
    }

    /// <summary>A place that answers a use with a hint.</summary>
    public static SceneObject Remark(this SceneObject parent, string name, Vector3 position, Vector3 size, string hint)
    {
        var place = parent.Part(name, position);
        place.Add(new BoxCollider { Size = size });
        place.Add(new Message { messageType = Message.MessageType.Hint, message = hint, messageTime = 3.5f });
        return place;
    }

    /// <summary>A small lamp that code lights through its material's emission.</summary>
    public static MeshView Pilot(this SceneObject device, string name, Vector3 position, float radius, Material glass)
    {
        var lamp = new SceneObject(name, device) { LocalPosition = position, LocalScale = new Vector3(radius) };
        return lamp.Add(new MeshView(Lens.Mesh, glass) { CastsShadows = false });
    }

    public static Material PilotGlass(Color tint, bool emits = true, Color? emission = null) => new()
    {
        Name = "Pilot lamp",
        Color = Color.Grey(0.15f),
        Roughness = 0.2f,
        Emits = emits,
        EmissionColor = emission ?? Color.White,
        EmissionTint = tint,
        EmissionStrength = 4,
    };

    public static Light Glow(this SceneObject device, Vector3 position, Color color, float intensity, float range, bool lit = false) =>
        device.AddChild("Glow", position).Add(new Light { Color = color, Intensity = intensity, Range = range, Enabled = lit });

    public static WorldText Readout(this SceneObject device, string name, Vector3 position, float lineHeight, Color color) =>
        new SceneObject(name, device) { LocalPosition = position, LocalEuler = new Vector3(0, 180, 0) }
            .Add(new WorldText { LineHeight = lineHeight, Color = color });

    /// <summary>One frame of easing a looping sound towards a volume. It rests while it is silent.</summary>
    public static void Swell(this SoundSource loop, float volume)
    {
        loop.Volume = Scalar.MoveTowards(loop.Volume, volume, Clock.UnscaledDelta * 5);
        if (loop.Volume == 0)
            loop.Pause();
        else if (!loop.IsPlaying)
            loop.Play();
    }

    /// <summary>Lettering printed on a device, as a card of that size.</summary>
    public static Shaper Legend(this Shaper pen, string text, float width, float height, uint ink = 0xD8D2C0)
    {
        const int Pixels = 48;
        int across = (int)(Pixels * width / height);
        var letters = Drawing.Texture(text, across, Pixels, canvas =>
            canvas.Write(text, across / 2f, Pixels / 2f, Pixels, Drawing.Rgb(ink), across), exact: true);
        pen.With(new Material { Name = text, MainTexture = letters, Blending = Blending.Transparent, IsDecal = true }).Tint(Color.White)
            .Card(width, height);
        return pen;
    }

    private static Sprite Arrows(string name, float turn) => new(Drawing.Texture(name, 96, 96, canvas =>
    {
        canvas.RotateDegrees(turn, 48, 48);
        const string Shape = "M22 35 L9 48 L22 61 M74 35 L87 48 L74 61 M48 48 h0.1";
        canvas.Path(Shape, Drawing.Rgb(0x141210), line: 14);
        canvas.Path(Shape, Drawing.Rgb(0xFFF8E8), line: 8);
    }, exact: true));
}
