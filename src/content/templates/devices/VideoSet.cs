/*
 * Assembles a trolley, a tape player and a television, and wires their controls to one
 * Electricity. Place sets the furniture, has AddPlayer and AddTelevision build the two devices,
 * then links them through the player's TV and gives it its first tape. Models, clips and the
 * screen material are static and shared by each set placed, while components and scene objects are
 * made anew. The clips find their moving parts by name, so the names "Carriage" and "Flap" must
 * match the children of the deck.
 */
using static Sablemoor.Content.Materials;

namespace Sablemoor.Content;

/// <summary>A television on its trolley, with a tape player on the shelf below.</summary>
public static class VideoSet
{
    private const float Shelf = 0.84f;
    private const float Top = 1.08f;
    private const float Front = 0.17f;

    private static readonly Tube Television = new("Television case", width: 0.56f, m => m.With(DarkWood));
    private static readonly Material Phosphor = Tube.Phosphor(0xFFFFFF);
    private static readonly Color Digits = Color.Hex(0x70F0D0);

    /// <summary>
    /// Keys are a time followed by an offset from rest. The cassette is 0.104 deep and rests 0.03
    /// in front of the mouth, so the final -0.12 puts its near face 0.038 behind the deck's front.
    /// Eject starts from that same -0.12, which avoids a jump between the clips.
    /// </summary>
    private static readonly AnimationClip Insert =
        new("Insert", 1.5f, c => c.Move("Carriage", (0, 0, 0, 0), (0.5f, 0, 0, -0.04f), (1.1f, 0, 0, -0.12f)));
    private static readonly AnimationClip Eject = new("Eject", 1.5f, c => c.Move("Carriage", (0.8f, 0, 0, -0.12f), (1.5f, 0, 0, 0)));
    /// <summary>
    /// The flap falls from 60 degrees, swings 6 past closed and settles at 0.
    /// </summary>
    private static readonly AnimationClip Take = new("Take", 0.4f, c => c.Turn("Flap", (0, 60, 0, 0), (0.25f, -6, 0, 0), (0.4f, 0, 0, 0)));

    private static readonly Model Trolley = new("Trolley", m =>
    {
        // Blocks stand on their base, so taking off the board's thickness puts its upper face at
        // y, where the devices are then placed.
        foreach (float y in (float[])[0.2f, Shelf, Top])
            m.With(Oak).At(0, y - 0.025f, 0).Block(0.86f, 0.025f, 0.5f);

        foreach (var leg in m.Corners(0.41f, 0.23f))
        {
            // The wheel's axle lies 0.035 below the leg's foot at 0.07, and its radius is also
            // 0.035, so it just touches the floor. The leg ends at 1.07, inside the top board.
            leg.With(Steel).At(0, 0.07f, 0).Cylinder(0.014f, Top - 0.08f).With(Rubber)
                .Rod(new(-0.012f, -0.035f, 0), new(0.012f, -0.035f, 0), 0.035f);
        }

        m.With(Rubber).Pipe(0.005f, 0.1f, new(0.1f, Top + 0.1f, -0.25f), new(0.14f, 0.6f, -0.3f), new(0.2f, 0.01f, -0.26f),
            new(0.6f, 0.01f, -0.34f));
        m.With(Cardboard).At(-0.14f, 0.2f, 0).Turn(0, 12, 0).Block(0.36f, 0.2f, 0.28f);
    });

    private static readonly Model Deck = new("Tape player case", m =>
    {
        m.With(Gunmetal).At(0, 0.01f, 0).Block(0.62f, 0.15f, 2 * Front, 0.006f).With(Steel).At(0, 0, Front).Block(0.62f, 0.052f, 0.004f, 0);
        m.With(Rubber).At(0.14f, 0.11f, Front).Box(0.24f, 0.055f, 0.003f, 0);
        m.With(BottleGlass, 0x0C1412).At(-0.15f, 0.11f, Front).Box(0.27f, 0.06f, 0.003f, 0);
    });

    /// <summary>
    /// Drawn downwards from its origin, which makes the upper edge the hinge when Take turns it.
    /// </summary>
    private static readonly Model Flap = new("Flap", m =>
        m.With(Plastic, 0x343432).At(0, -0.02f, 0).Box(0.215f, 0.04f, 0.002f).At(0, 0, 0.0015f)
            .Legend("VIDEO CASSETTE", 0.15f, 0.014f, ink: 0x9C988C));

    private static readonly Model Cassette = new("Cassette", m => m.With(Plastic, 0x1A1A1A).Box(0.188f, 0.025f, 0.104f, 0.002f));
    private static readonly Model CassetteLabel = new("Label", m => m.At(0, 0.013f, 0.012f).Turn(-90, 0, 0).Card(0.15f, 0.06f));
    private static readonly Model Dial =
        new("Dial", m => m.With(Steel).At(0, 0, -0.02f).Disc(0.024f, 0.018f).With(Rubber).At(0, 0, 0.02f).Box(0.008f, 0.044f, 0.014f));

    /// <summary>The controls answer only while there is power.</summary>
    public static VCRPlayer Place(SceneObject spot, Electricity power, int tapeItem, VCRPlayer.VideoTape tape)
    {
        // One box from the floor to the shelf stands in for the trolley's own shape. It ends at
        // 0.84 so that it does not enclose the deck and its buttons above.
        spot.Casing(Trolley, solid: false)
            .Add(new BoxCollider { Center = new Vector3(0, Shelf / 2, 0), Size = new Vector3(0.86f, Shelf, 0.5f) });
        var player = AddPlayer(spot.AddChild("Tape player", new Vector3(0, Shelf, 0.06f)), power, tapeItem);
        player.TV = AddTelevision(spot.AddChild("Television", new Vector3(0, Top, 0)), power);
        player.VideoTapes.Add(tape);
        return player;
    }

    internal static SceneObject Knob(SceneObject set, string name, Vector3 position, Action action)
    {
        var knob = set.Button(name, position, new Vector3(0.1f, 0.1f, 0.06f), action);
        Dial.AttachTo(knob);
        return knob;
    }

    /// <summary>
    /// Power is looked up at each press, not when the control is built, so a later change of supply
    /// takes effect without rewiring. With the power off, the press shows the hint instead of
    /// running the action.
    /// </summary>
    private static Action Powered(Electricity power, Action action) => () => (power.isPoweredOn ? action : power.ShowOffHint)();

    private static VCRTV AddTelevision(SceneObject set, Electricity power)
    {
        // The players and sound sources are added to the set before the VCRTV itself, since the
        // initializer's values are evaluated first. The lamp replaces the Z of Control with 0.23,
        // the face of the control strip for a tube 0.56 wide; another width would need another
        // value.
        var television = set.Add(new VCRTV
        {
            videoPlayer = set.Add<VideoPlayer>(),
            videoAudio = set.Add(new SoundSource { MaxDistance = 18 }),
            soundsAudio = set.Add<SoundSource>(),
            renderTextureSize = (Tapes.Width, Tapes.Height),
            NoInput = Tapes.Notice("NO SIGNAL"),
            InsertTape = Tapes.Notice("INSERT TAPE"),
            ZeroZero = Tapes.Notice("00:00"),
            Paused = Tapes.Notice("PAUSE"),
            Stop = Tapes.Notice("STOP"),
            Rewind = Tapes.Notice("<< REWIND"),
            Display = Television.Build(set),
            PowerButton = set.Pilot("Lamp", Television.Control(0.04f) with { Z = 0.23f }, radius: 0.006f,
                Fittings.PilotGlass(Fittings.Red, emits: false)),
            DisplayLight = set.Glow(Television.Before(0.7f), Color.White, intensity: 0.8f, range: 6),
            DisplayNoTape = Color.Hex(0x4060FF),
            DisplayPlaying = Color.Hex(0xC0D0E0),
            OffMaterial = Tube.Dark,
            RenderMaterial = Phosphor,
            OnSound = Sounds.ScreenOn,
            OffSound = Sounds.ScreenOff,
        });
        Knob(set, "Television power", Television.Control(0.3f), Powered(power, () => television.PowerOnOff()))
            .PromptToSwitch(television, nameof(television.isOn));
        return television;
    }

    private static VCRPlayer AddPlayer(SceneObject deck, Electricity power, int tapeItem)
    {
        deck.Casing(Deck);
        // This sits on the deck because the flap and the carriage are its children. The player is
        // given the clips' names below, so renaming a clip needs no second edit.
        deck.Add(new ClipPlayer(Insert, Eject, Take));
        var player = deck.Add(new VCRPlayer
        {
            InvVideoTapeID = tapeItem,
            VCRAudio = deck.Add(new SoundSource { MaxDistance = 12 }),
            StateText = deck.Readout("State", new Vector3(-0.1f, 0.11f, Front + 0.003f), lineHeight: 0.028f, Digits),
            TimeText = deck.Readout("Clock", new Vector3(-0.232f, 0.11f, Front + 0.003f), lineHeight: 0.028f, Digits),
            PowerDiode = deck.Pilot("Diode", new Vector3(0.285f, 0.11f, Front), radius: 0.006f,
                Fittings.PilotGlass(Color.White, emission: Color.Black)),
            PowerOffColor = Color.Hex(0x500800),
            InsertAnim = Insert.Name,
            EjectAnim = Eject.Name,
            TakeAnim = Take.Name,
            LoadTapeSound = Sounds.TapeInsert,
            StartPlaySound = Sounds.TapePlay,
            RewindTapeSound = Sounds.TapeRewind,
            StopSound = Sounds.TapeStop,
            EjectSound = Sounds.TapeEject,
        });

        // Only this key and the tape slot go through Powered. PLAY and EJECT hand the press
        // straight to the player.
        Key(deck, "POWER", 0.22f, Powered(power, player.PowerOnOff)).PromptToSwitch(player, nameof(player.isOn));
        player.PlayStopRewindTrigger = Key(deck, "PLAY", -0.06f, player.PlayStopRewind)
            .Prompt(player, nameof(player.isPlaying), "Stop", "Play");
        Key(deck, "EJECT", -0.22f, player.EjectTape).Prompt("Eject");
        AddSlot(deck, player, Powered(power, player.InsertTape));
        return player;
    }

    private static SceneObject Key(SceneObject deck, string caption, float x, Action action)
    {
        // The area to press is wider than the visible key, 0.14 against 0.1. PLAY at -0.06 and
        // EJECT at -0.22 still keep 0.02 between their areas, so a new key needs at least 0.14
        // from its neighbours.
        var key = deck.Button(caption + " key", new Vector3(x, 0.036f, Front + 0.01f), new Vector3(0.14f, 0.06f, 0.04f), action,
            Sounds.FlashlightClick);
        // The caption is part of the cache name because the legend is part of the drawing.
        Model.Cached(caption + " key", m =>
            m.With(Plastic, 0x2C2C2A).Box(0.1f, 0.034f, 0.016f, 0.003f).At(0, 0, 0.0085f).Legend(caption, 0.08f, 0.02f))
            .AttachTo(key);
        return key;
    }

    private static void AddSlot(SceneObject deck, VCRPlayer player, Action insert)
    {
        // Must match the rubber panel in the Deck model, which is drawn at the same place.
        var mouth = new Vector3(0.14f, 0.11f, Front);
        var slot = deck.Button("Tape slot", mouth, new Vector3(0.25f, 0.08f, 0.05f), insert);
        slot.Prompt("Insert tape");
        Flap.Place(deck, mouth + new Vector3(0, 0.02f, 0.003f));

        // The clips move the outer object and the tape is a child of it, so switching the tape on
        // or off leaves the animated object alone. It starts hidden, as the deck is empty at
        // first.
        var cassette = deck.AddChild("Carriage", mouth + new Vector3(0, 0, 0.03f)).Part("Ejected tape");
        cassette.Active = false;
        // The mesh is shared but the material is new, so a change to this label does not reach
        // other cassettes.
        cassette.AddChild("Label").Add(new MeshView(CassetteLabel.Mesh, new Material { Name = "Tape label" }));
        Cassette.Place(cassette);
        cassette.Add(new BoxCollider { Size = new Vector3(0.22f, 0.06f, 0.12f) });
        cassette.Add(new ItemEvent { InteractEvent = { player.OnTapeTake } });
        player.InsertTrigger = slot.Require<Collider>();
        // The item carries the same ID that the player holds for its tapes, so AddPlayer must set
        // InvVideoTapeID before it calls AddSlot.
        player.VideoTapeObj = cassette.Add(new InteractiveItem
        {
            itemType = InteractiveItem.ItemType.InventoryItem,
            inventoryID = player.InvVideoTapeID,
            messageType = InteractiveItem.MessageType.ItemName,
            pickupSound = Sounds.PickUp,
            floatingIcon = false,

            // It rides on the carriage, so a save must not fix its place.
            isChild = true,
        });
    }
}
