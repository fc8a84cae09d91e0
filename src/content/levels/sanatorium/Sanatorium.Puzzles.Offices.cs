/*
 * Wires the last stretch of the level as a chain of locks, each opened by something found earlier.
 * The padlock code lets the player into the security office, where a drawer holds the key to the
 * gun cabinet and a monitor can show the keypad code on the seclusion wall. That code opens the
 * superintendent's office, where the keycard hangs behind a portrait, and the card opens the
 * cellar door. Objectives are completed along the way, and the last volume leads to the next
 * level.
 */
using static Sablemoor.Content.Furniture;

namespace Sablemoor.Content;

// From the padlock to the cellar door.
public sealed partial class Sanatorium
{
    private void WireSecurity()
    {
        var door = Doors.Dragged(securityDoor, "Security door", DoorStyle.Steel)
            .Locked("It is padlocked. Examine the lock to turn its dials.");
        // The hasp hangs from the door's parent, not the door, so it does not turn with the leaf.
        // Half the wall's thickness plus 0.03 sets it just proud of the wall face.
        var hasp = door.Owner.Parent!.AddChild("Hasp", new Vector3(0.53f, 1.25f, Room.Wall / 2 + 0.03f));
        Locks.Padlock(hasp, PadlockCode, door.UnlockDoor);

        Cabinet.AttachTo(gunCabinetSpot);
        Cabinet.AddSolids(gunCabinetSpot);
        // Made before the drawer key below, which needs a reference to it. The parts are looked up
        // by name, so renaming Door or Shelf in the cabinet model would leave a null here.
        var cabinet = Doors.Cupboard(gunCabinetSpot.FindChild("Door")!, "Gun cabinet", CabinetDoor, openAngle: 110)
            .Locked("Locked. The guard will have kept its key close.");
        var shelf = gunCabinetSpot.FindChild("Shelf")!;
        // Completes takes the objective that is finished and then the one that follows it.
        Pickups.Place(Items.Pistol, shelf, new Vector3(0.1f, 0, 0.03f), yaw: 70)
            .Completes(Objectives.SearchSecurity, Objectives.FindKeycard);
        Pickups.Place(Items.PistolAmmo, shelf, new Vector3(-0.17f, 0, 0.05f), yaw: 15, amount: 8);
        Pickups.Place(Items.PistolAmmo, Drawers.Dragged(securityDesk, bay: 1, "Guard's drawer").Inside(), Vector3.Zero, yaw: 80, amount: 6);
        // Checkpoint runs now and creates the autosave; the action it returns arms it only when
        // the search is completed.
        Objectives.WhenCompleted(Objectives.SearchSecurity, house.Root, Checkpoint(securityDoor, "Pistol"));
        Pickups.Backpack(security.Root, new Vector3(-1.75f, 0, 1.9f), yaw: 140);

        // It borrows the ward key's model but is a separate thing: the DynamicKey added below ties
        // it to the cabinet alone. Its sound is set after Keepsake returns because Keepsake
        // assigns one of its own.
        var key = Keepsake(ItemModels.Of(Items.WardKey), Drawers.Dragged(securityDesk, bay: 0, "Guard's key drawer")
            .Inside(), Vector3.Zero, "Cabinet Key");
        key.pickupSound = Sounds.PickUpKey;
        key.Owner.Add(new DynamicKey { dynamicObject = cabinet });
        WireCameras();
    }

    private void WireCameras()
    {
        // Written from the same constant that the keypad checks, so the wall and the lock cannot
        // disagree.
        seclusion.Stain(Print.Scrawl($"{KeypadCode}", ink: 0x200404), Side.East, 0, 1.4f, 2.2f, 1.1f);
        // Order matters to the story: seclusion is the third camera given, and the incident sheet
        // speaks of camera three.
        Surveillance.Place(
            monitorSpot,
            Surveillance.Camera(hall.Root, "Hall camera", hall.At(-4.1f, 3.6f, -6), hall.At(1, 1.2f, 0)),
            Surveillance.Camera(corridor.Root, "Corridor camera", corridor.At(6.6f, 2.75f, 1), corridor.At(0, 0.9f, -0.3f)),
            Surveillance.Camera(
                seclusion.Root, "Seclusion camera", seclusion.At(-1.2f, 2.1f, -0.9f), seclusion.At(1.5f, 1.2f, 0), fieldOfView: 40));

        // Pulling the lever lights the seclusion lamp and letting it go back puts it out, so the
        // writing can be lit for the camera.
        var lever = Mechanisms.DraggedLever(security.Spot("Lamp lever spot", Side.East, -1.75f, 1.35f), "Seclusion lever");
        lever.InteractEvent.Add(() => seclusionLamp.Switch(true));
        lever.DisabledEvent.Add(() => seclusionLamp.Switch(false));
        security.Hang(Print.Sign("SECLUSION\nLAMP", letterHeight: 0.035f), Side.East, -1.75f, 1.75f);
        Pickups.Note(securityDesk, new Vector3(0.52f, TableTop, 0.24f), yaw: 200, "Incident sheet", """
            The man in seclusion has written the superintendent's door code on his wall again. It was changed this morning.

            Nobody has been in to him. I keep his lamp off so as not to see him on camera three.
            """);
    }

    private void WireOffice()
    {
        var door = Doors.Animated(officeDoor, "Office door", DoorStyle.Panelled)
            .Locked("The keypad wants four figures. Security would know them.");
        Locks.CodeLock(keypadSpot, KeypadCode, door);

        Keepsake(Clutter.Books, officeDesk, new Vector3(-0.25f, TableTop, -0.15f), "Night Staff Records").Completes(Objectives.FindRecords);
        Pickups.Note(officeDesk, new Vector3(0.1f, TableTop, -0.2f), yaw: 0, "Unsent letter", """
            The front door will not open again; I have seen to that. The only way out is through the cellars and over the moor.

            My pass is behind the founder. He began this, and he may keep it. I shall not be needing it.
            """);

        var niche = office.Spot("Niche", Side.East, 0.25f, 1.7f);
        niche.Casing(Niche, solid: false);
        // A quarter turn about X points the hook's up axis out along the niche's Z, so the card
        // hangs against the lining instead of lying as it would on a shelf.
        var hook = new SceneObject("Hook", niche) { LocalPosition = new Vector3(0, 0, 0.012f), LocalEuler = new Vector3(90, 0, 0) };
        var card = Pickups.Place(Items.Keycard, hook, Vector3.Zero);
        card.Completes(Objectives.FindKeycard, Objectives.ReachCellar);
        card.floatingIcon = card.floatingIconState = false;

        var glint = niche.Glow(new Vector3(0, 0.1f, 0.3f), Lighting.Bulb, intensity: 0.25f, range: 1.5f);
        var track = office.Spot("Portrait track", Side.East, -0.1f, 1.95f, inset: 0.06f);
        track.Casing(PictureRail, solid: false);
        Mechanisms.Movable(track, "Founder", Pictures.Founder, travel: 0.72f).InteractEvent.Add(() => glint.Enabled = true);
    }

    private void WireCellarDoor()
    {
        var door = Doors.Animated(cellarDoor, "Cellar door", DoorStyle.Steel).Locked("It opens to the superintendent's pass.");
        Locks.CardReader(cardReaderSpot, Items.Keycard, door);
        // The two volumes do not touch: this one covers z from -1.9 to -1.3 and the next from -0.1
        // to 0.9. Coming down from the negative side, the player completes the objective before
        // the level changes.
        Volumes.Box("Stairs reached", cellarFoot, new Vector3(0, 1.5f, -1.6f), new Vector3(2, 3, 0.6f))
            .Completes(Objectives.ReachCellar);
        Volumes.NextLevel("Way to the cellars", cellarFoot, new Vector3(0, 1, 0.4f), new Vector3(2, 2, 1), SceneNames.Cellars);
    }

    /// <summary>Something that is taken without needing a slot.</summary>
    private static InteractiveItem Keepsake(Model model, SceneObject parent, Vector3 position, string title)
    {
        // Curio supplies the base item and the lines below overwrite its settings, so a caller's
        // own changes must come after this method returns.
        var item = Pickups.Curio(model, parent, position, yaw: 20, title);
        item.itemType = InteractiveItem.ItemType.GenericItem;
        item.disableType = InteractiveItem.DisableType.DisableRenderer;
        item.messageType = InteractiveItem.MessageType.ItemName;
        item.titleOrMsg = title;
        item.pickupSound = Sounds.PickUp;
        return item;
    }

    /// <summary>
    /// The cloth is 0.03 smaller than the wood on each edge, which leaves a frame, and thicker, so
    /// their faces do not coincide.
    /// </summary>
    private static Model Niche => Model.Cached("Niche lining", m =>
        m.With(Materials.DarkWood).Box(0.36f, 0.3f, 0.012f).With(Materials.Cloth, 0x4A1414).Box(0.3f, 0.24f, 0.018f));

    private static Model PictureRail =>
        Model.Cached("Picture rail", m => m.With(Materials.Brass).Rod(new(0.7f, 0.86f, 0), new(-1.5f, 0.86f, 0), 0.014f));
}
