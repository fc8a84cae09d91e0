/*
 * Sends one interaction with a prop to the component that matches its itemType, so the caller need
 * not know what it touched. Props with lasting state, such as doors, drawers and notes, are left
 * in place, while flashlights, keys and medkits are consumed. Planks are broken right here.
 */
namespace Sablemoor;

public sealed partial class ItemScript
{
    private const float PlankBurstForce = 100;
    private const float PlankDebrisSeconds = 2;

    public void Interact()
    {
        // One gate for all kinds of prop: while the canvas disallows props, nothing below runs.
        if (!GameCanvas.Instance.AllowsProps)
            return;

        switch (itemType)
        {
            case ItemType.Door:
                Require<DoorScript>().TryToOpen();
                break;
            case ItemType.Drawer:
                Require<DrawerScript>().Interact();
                break;
            case ItemType.Cabinet:
                Require<CabinetScript>().Open();
                break;
            case ItemType.Chest:
                ShowLock();
                break;
            case ItemType.Box:
                Require<BoxScript>().Interact();
                break;
            case ItemType.Note:
                ToggleNote(Require<NoteScript>());
                break;
            case ItemType.Ladder:
                Require<LadderScript>().PickUp();
                break;
            case ItemType.LadderPuttingArea:
                // Passes this object as the place where the carried ladder is to go.
                GameCanvas.Instance.Drop_GrabbedLadder(Owner);
                break;
            case ItemType.WoodToBreak:
                Break();
                break;
            case ItemType.Flashlight:
                Consume();
                // Enabled before Grabbed, so the flashlight gets its frames as soon as it counts
                // as held.
                Hero.FlashLight.Enabled = true;
                Hero.FlashLight.Grabbed();
                break;
            case ItemType.Key:
                Consume();
                // Runs after Consume has called Destroy, so it needs the key component to be
                // reachable still within this call.
                Require<KeyScript>().Grab();
                break;
            // At full health no case matches, so the kit stays in the scene for later instead of
            // being wasted.
            case ItemType.MedKit when Hero.Health < HeroPlayerScript.FullHealth:
                Consume();
                Hero.Get_Health();
                break;
        }
    }

    /// <summary>
    /// The same interaction opens and closes a note, decided by the note's own isReading.
    /// </summary>
    private static void ToggleNote(NoteScript note)
    {
        if (note.isReading)
            GameCanvas.Instance.Hide_Note();
        else
            note.Read();
    }

    private void Consume()
    {
        AudioManager.Instance.Play_Item_Grab();
        Owner.Destroy();
    }

    private void Break()
    {
        var body = Require<Body>();
        // Comes before force and torque, which would not move a body that is still held in place.
        body.Loosen();
        body.AddExplosionForce(PlankBurstForce, Owner.Position, 1);
        body.AddTorque(Tumbling.RandomTorque());
        AudioManager.Instance.Play_WoodBreakable();
        Get<BlinkEffect>()?.Disable();
        // Off at once, so the broken plank no longer blocks the way while its debris tumbles.
        Require<BoxCollider>().Enabled = false;
        // The two-second delay leaves the burst visible and outlasts the half second that the glow
        // needs to switch off.
        Owner.Destroy(PlankDebrisSeconds);
    }
}
