/*
 * Builds three kinds of lock from code-drawn models, colliders and ready-made components. CodeLock
 * and CardReader take a door and hand its UnlockDoor to OnAccessGranted, while Padlock runs
 * whatever action it is given and knows no door. The models, lamps and clips are static and
 * shared, so a change to one shows on each lock that uses it. DrawCase gives the keypad and the
 * reader a common case, and AddKey and AddDial fit the moving pieces with colliders of their own.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>Locks that guard a door. Each is fixed to a wall at its spot.</summary>
public static class Locks
{
    /// <summary>
    /// Both the distance between key centres and the width of a key's collider, so that
    /// neighbouring colliders meet without overlapping.
    /// </summary>
    private const float KeyPitch = 0.052f;
    private const float DialRadius = 0.021f;

    /// <summary>
    /// Reading order from the top row down, three to a row. CodeLock works out a key's place from
    /// its index here, so reordering the list moves the keys.
    /// </summary>
    private static readonly int[] KeyOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, Keypad.Delete, 0, Keypad.Confirm];
    private static readonly Material RedLamp = Fittings.PilotGlass(Fittings.Red);
    private static readonly Material GreenLamp = Fittings.PilotGlass(Fittings.Green);
    /// <summary>
    /// The empty path moves the object that holds the player, here the key itself: 5 mm inwards at
    /// 0.05 s and back out by 0.18 s.
    /// </summary>
    private static readonly AnimationClip KeyTravel =
        new("Press", 0.18f, c => c.Move("", (0, 0, 0, 0), (0.05f, 0, 0, -0.005f), (0.18f, 0, 0, 0)));
    /// <summary>
    /// Finds its target by the name "Shackle", which must stay the name of the model that Padlock
    /// places. The shackle lifts 22 mm first, rests until 0.25 s, and only then swings 120 degrees,
    /// so that its short leg is clear of the body.
    /// </summary>
    private static readonly AnimationClip Spring = new("Open", 0.7f, c => c
        .Move("Shackle", (0, 0, 0, 0), (0.12f, 0, 0.022f, 0))
        .Turn("Shackle", (0.25f, 0, 0, 0), (0.7f, 0, 120, 0)));

    private static readonly Model KeypadCase = new("Keypad case", m =>
    {
        DrawCase(m, 0.21f, 0.35f).At(0, 0.112f, 0).Box(0.17f, 0.055f, 0.004f, 0);
        m.With(Gunmetal).At(0, -0.042f, 0.04f).Box(0.175f, 0.225f, 0.004f, 0);
    });

    private static readonly Model ReaderCase = new("Reader case", m =>
    {
        DrawCase(m, 0.17f, 0.25f).At(0, 0.07f, 0).Box(0.135f, 0.05f, 0.004f, 0);
        m.With(Gunmetal).At(0, -0.04f, 0.05f).Box(0.125f, 0.06f, 0.03f, 0.008f).With(Rubber).At(0, 0, 0.014f)
            .Box(0.095f, 0.007f, 0.004f, 0);
        m.At(0, 0.018f, 0.041f).Legend("INSERT PASS", 0.11f, 0.016f, ink: 0x1C1C1A);
    });

    /// <summary>
    /// Offsets add up along a chain of pens: the second bar lies at 0.03 - 0.06 = -0.03, and the
    /// thin back plate at -0.03 + 0.03 = 0. Between the bars the front stays open for the dials.
    /// </summary>
    private static readonly Model PadlockBody = new("Padlock body", m =>
    {
        var brass = m.With(Brass).At(0, 0.03f, 0).Box(0.1f, 0.028f, 0.034f, 0.006f).At(0, -0.06f, 0).Box(0.1f, 0.028f, 0.034f, 0.006f);
        brass.At(0, 0.03f, -0.008f).Box(0.096f, 0.04f, 0.016f, 0);
        foreach (var cheek in m.With(Brass).BothSides())
        {
            cheek.At(0.044f, 0, 0).Box(0.012f, 0.04f, 0.034f, 0.002f).With(Plastic, 0xA02018).At(0, 0, 0.017f)
                .Extrude(0.002f, (0.004f, -0.004f), (0.004f, 0.004f), (-0.005f, 0));
        }
    });

    /// <summary>Its origin is on the long leg, about which it swings open.</summary>
    private static readonly Model Shackle = new("Shackle", m =>
        m.With(Steel).Pipe(0.006f, 0.03f, new(0, -0.02f, 0), new(0, 0.075f, 0), new(0.06f, 0.075f, 0), new(0.06f, 0, 0)));

    private static readonly Model Dial = new("Dial", m =>
    {
        m.With(Gunmetal).Sides(20).Rod(new(-0.011f, 0, 0), new(0.011f, 0, 0), DialRadius);
        // Ten digits at 36 degrees fill the circle. Digit 0 faces +Z when the dial is not turned,
        // and each legend floats 0.3 mm off the dial's radius.
        for (int digit = 0; digit < 10; digit++)
            m.Turn(-36 * digit, 0, 0).At(0, 0, DialRadius + 0.0003f).Legend(digit.ToString(), 0.013f, 0.0125f, ink: 0xF0E8D0);
    });

    private static readonly Model Hasp = new("Hasp", m =>
    {
        m.With(Iron).At(0, 0.12f, -0.03f).Box(0.22f, 0.05f, 0.008f);
        m.With(Steel).At(0, 0.12f, -0.01f).Turn(0, 0, 90).Ring(0.02f, 0.005f);
    });

    public static Keypad CodeLock(SceneObject spot, int code, DynamicObject door)
    {
        var pad = spot.Casing(KeypadCase, solid: false);
        pad.Name = "Keypad";
        // The first column lies at +X. Index 5, the key 6, is in column 2 and row 1, so x = (1 -
        // 2) * 0.052 = -0.052 and y = 0.036 - 0.052 = -0.016.
        foreach (var (index, number) in KeyOrder.Index())
            AddKey(pad, number, new Vector3((1 - index % 3) * KeyPitch, 0.036f - index / 3 * KeyPitch, 0.048f));

        pad.Glow(new Vector3(0, -0.12f, 0.3f), Color.Hex(0xC8E0D0), intensity: 0.22f, range: 1.3f, lit: true);
        return pad.Add(new Keypad
        {
            AccessCode = code,
            AccessCodeText = pad.Readout("Display", new Vector3(0, 0.112f, 0.044f), lineHeight: 0.034f, Color.White),
            keypadRenderer = pad.Pilot("Lamp", new Vector3(0, 0.156f, 0.04f), radius: 0.007f, RedLamp),
            LedRedOn = RedLamp,
            LedGreenOn = GreenLamp,
            enterCode = Sounds.KeypadPress,
            accessGranted = Sounds.AccessGranted,
            accessDenied = Sounds.AccessDenied,
            OnAccessGranted = { door.UnlockDoor },
        });
    }

    /// <summary>
    /// The reader gets one plain box as its target, a little wider and taller than the drawn case,
    /// since it has no keys to press separately.
    /// </summary>
    public static KeycardLock CardReader(SceneObject spot, int card, DynamicObject door)
    {
        var reader = spot.Part("Card reader");
        ReaderCase.AttachTo(reader);
        reader.Add(new BoxCollider { Size = new Vector3(0.2f, 0.28f, 0.14f) });
        reader.Prompt("Insert pass");
        return reader.Add(new KeycardLock
        {
            keycardID = card,
            removeCard = true,
            resultText = reader.Readout("Display", new Vector3(0, 0.07f, 0.044f), lineHeight: 0.028f, Color.White),
            NormalColor = Color.Hex(0xFFB050),
            NormalText = "LOCKED",
            GrantedText = "OPEN",
            DeniedText = "NO PASS",
            accessGranted = Sounds.AccessGranted,
            accessDenied = Sounds.AccessDenied,
            OnAccessGranted = { door.UnlockDoor },
        });
    }

    /// <summary>A three-digit padlock on a hasp, just in front of its spot.</summary>
    public static NumberPadlock Padlock(SceneObject spot, int code, Action opened)
    {
        spot.Casing(Hasp, solid: false, new Vector3(0, 0, 0.035f));
        var padlock = spot.Part("Padlock", new Vector3(0, 0, 0.035f));
        PadlockBody.AttachTo(padlock);
        Shackle.Place(padlock, new Vector3(-0.03f, 0.04f, 0));
        // The dials must exist as separate parts with their own colliders, because the player
        // turns them one at a time.
        for (int index = 0; index < 3; index++)
            AddDial(padlock, index);

        // Encloses the dials' smaller colliders. It is listed in collidersDisable below so that it
        // can be taken out of their way; a new collider of this size would have to be listed too.
        var whole = padlock.Add(new BoxCollider { Center = new Vector3(0, 0.03f, 0.01f), Size = new Vector3(0.14f, 0.18f, 0.07f) });
        padlock.Add(new Body { IsKinematic = true });
        padlock.Add<Noticeable>();
        padlock.Add(new InteractiveItem
        {
            itemType = InteractiveItem.ItemType.OnlyExamine,
            examineType = InteractiveItem.ExamineType.AdvancedObject,
            examineTitle = "Padlock",
            examineDistance = new MinMaxValue(0.24f, 0.4f, 0.3f),
            examineSound = Sounds.PadlockTry,
            faceCamera = true,
            faceRotation = new Vector3(0, 180, 0),
            enableCursor = true,
            collidersDisable = [whole],
        });
        // The wait of 0.9 s is longer than the 0.7 s of the Spring clip, which leaves the shackle
        // time to finish opening.
        return padlock.Add(new NumberPadlock
        {
            UnlockCode = code,
            UnlockWaitTime = 0.9f,
            RotateSpeed = 4,
            m_animation = padlock.Add(new ClipPlayer(Spring)),
            unlockAnimation = Spring.Name,
            UnlockSound = Sounds.PadlockOpen,
            DigitTurnSound = Sounds.PadlockDigit,
            UnlockEvent = { opened },
        });
    }

    private static void AddDial(SceneObject padlock, int index)
    {
        // Index 0 lies at +X, as the keypad's first column does, then 0 and -0.025 follow. The
        // name counts from 1, but digitIndex from 0.
        var dial = padlock.Part($"Dial {index + 1}", new Vector3((1 - index) * 0.025f, 0, 0.003f));
        Dial.AttachTo(dial);
        dial.Add(new BoxCollider { Size = new Vector3(0.024f, 0.038f, 0.038f) });
        dial.Add(new NumberPadlockDigits { digitIndex = index });
    }

    private static void AddKey(SceneObject pad, int number, Vector3 position)
    {
        var (caption, color) = number switch
        {
            Keypad.Delete => ("DEL", 0x9A4034u),
            Keypad.Confirm => ("OK", 0x4C8454u),
            _ => (number.ToString(), 0xB8B4A4u),
        };
        var key = pad.Part("Key " + caption, position);
        // The caption alone names the cached model. That is enough because the colour follows from
        // the same number; anything else that varied between keys would have to enter the name.
        Model.Cached("Key " + caption, m =>
            m.With(Plastic, color).Box(0.043f, 0.043f, 0.016f, 0.004f).At(0, 0, 0.0085f).Legend(caption, 0.032f, 0.028f, ink: 0x141412))
            .AttachTo(key).CastsShadows = false;
        key.Add(new BoxCollider { Size = new Vector3(KeyPitch, KeyPitch, 0.02f) });
        key.Add(new KeypadButton { number = number });
        key.Add(new ClipPlayer(KeyTravel));
        key.Add(new InteractEvents { InteractType = InteractEvents.Type.Animation, AnimationName = KeyTravel.Name });
        key.Prompt("Press " + caption);
    }

    /// <summary>A steel case with its screws and conduit. Gives a dark pen on its face, for the display.</summary>
    private static Shaper DrawCase(Shaper m, float width, float height)
    {
        // With its middle at 0.02 and a depth of 0.04, the case has its back on the wall at z = 0
        // and its face at z = 0.04.
        m.With(Enamel, 0x8A8C82).At(0, 0, 0.02f).Box(width, height, 0.04f, 0.009f);
        m.With(Steel).Tube(0.011f, new(0, height / 2, 0.014f), new(0, 2.2f, 0.014f));
        foreach (var screw in m.With(Iron).Sides(6).Turn(90, 0, 0).Corners(width / 2 - 0.014f, height / 2 - 0.014f))
            screw.Cylinder(0.005f, 0.042f);

        // The pen stands on the face at the middle of the case, so callers give offsets from
        // there. The readouts sit at z = 0.044, just in front of the glass that is drawn with this
        // pen.
        return m.With(BottleGlass, 0x101814).At(0, 0, 0.04f);
    }
}
