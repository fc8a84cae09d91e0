/*
 * Checks the inventory when used and, if the item is there, starts Fit as a routine that plays
 * sound and animation, raises the event and then exchanges items. The isInteracted flag guards
 * against a second run and is the one value saved. Loading a fired socket raises the event again
 * but leaves the inventory alone.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A socket that fires once, when used while its item is in the inventory.</summary>
public sealed class InteractWithItem : Component, ISaveable
{
    /// <summary>
    /// A negative ID switches the socket off: UseObject returns before any check or hint.
    /// </summary>
    public int itemID = -1;
    public bool removeItem;
    public bool addOtherItemID;
    public int otherItemID = -1;
    public int otherItemAmount = 1;
    public bool showNoItemHint;
    public string hintMessage = "";
    public float messageTime = 3;
    public ClipPlayer? animObj;
    public string animName = "";
    public bool eventAfterAnim;

    /// <summary>Loading a fired socket deactivates the object of <see cref="animObj"/>.</summary>
    public bool disableOnLoad;

    public SoundClip? interactSound;
    public float interactVolume = 1;

    /// <summary>Raised again when a fired socket is loaded.</summary>
    public DesignerEvent InteractEvent = [];

    public bool isInteracted;

    public void UseObject()
    {
        if (isInteracted || itemID < 0)
            return;

        if (Inventory.Instance.CheckItemInventory(itemID))
        {
            // Set before the routine starts, because Fit may wait for an animation and a second
            // use must not start it again.
            isInteracted = true;
            Run(Fit());
        }
        else if (showNoItemHint)
        {
            Vantor_GameManager.Instance.ShowHintPopup(hintMessage, messageTime);
        }
    }

    public Dictionary<string, object?> OnSave() => new() { ["isInteracted"] = isInteracted };

    public void OnLoad(JsonNode token)
    {
        isInteracted = SavedValues.Of(token).Read("isInteracted", isInteracted);
        if (!isInteracted)
            return;

        InteractEvent.Invoke();
        if (disableOnLoad && animObj is not null)
            animObj.Owner.Active = false;
    }

    private IEnumerator<Wait> Fit()
    {
        SoundSource.PlayAt(interactSound, Owner.Position, interactVolume);
        if (animObj is not null && animName.Length > 0)
        {
            animObj.Play(animName);
            if (eventAfterAnim)
            {
                // Waits out the current frame before polling IsPlaying, then holds the event and
                // the item exchange until the clip ends.
                yield return Wait.EndOfFrame;
                yield return Wait.While(() => animObj.IsPlaying);
            }
        }

        InteractEvent.Invoke();
        if (removeItem)
            Inventory.Instance.RemoveItem(itemID);

        if (addOtherItemID && otherItemID >= 0)
            Inventory.Instance.AddItem(otherItemID, otherItemAmount);
    }
}
