/*
 * Decides which prompts to show for the object being looked at, with wording that TextsSource can
 * replace. Look calls Prompt after Target has filled the component fields, which ChoosePrompts
 * tests in a fixed order: dynamic object, item, plank, then draggable or plain object. The first
 * match settles both prompts, and a null stands for a control with nothing to offer.
 */
namespace Vantor.Player;

public sealed partial class InteractManager
{
    /// <summary>The action that prompts to take, use, unlock, drag or remove name.</summary>
    private const string bp_Use = "Use";

    /// <summary>The action that prompts to examine or grab name.</summary>
    private const string bp_Pickup = "Examine";

    private string TakeText = "Take";
    private string UseText = "Use";
    private string GrabText = "Grab";
    private string UnlockText = "Unlock";
    private string DragText = "Drag";
    private string ExamineText = "Examine";
    private string RemoveText = "Remove";
    private string PickupHint = "You took the";
    private string PickupMessage = "Picked up";
    private string BackpacksMax = "You can't carry more backpacks!";
    private string CantTake = "You can't take more";
    private string NoInventorySpace = "No inventory space!";

    /// <summary>
    /// False when no dynamic object is targeted, since null does not equal Locked. Look reads it
    /// too, to leave out the reticle.
    /// </summary>
    private bool IsLocked => dynamicObj?.useType == Type_Use.Locked;

    private void OnInitTexts()
    {
        // Each lookup passes the current wording along, so a repeated call passes the previous
        // result, not the literal above.
        TakeText = TextsSource.GetText("Interact.Take", TakeText);
        UseText = TextsSource.GetText("Interact.Use", UseText);
        GrabText = TextsSource.GetText("Interact.Grab", GrabText);
        UnlockText = TextsSource.GetText("Interact.Unlock", UnlockText);
        DragText = TextsSource.GetText("Interact.Drag", DragText);
        ExamineText = TextsSource.GetText("Interact.Examine", ExamineText);
        RemoveText = TextsSource.GetText("Interact.Remove", RemoveText);
        PickupHint = TextsSource.GetText("Interact.PickupHint", PickupHint);
        PickupMessage = TextsSource.GetText("Interact.PickupMessage", PickupMessage);
        BackpacksMax = TextsSource.GetText("Interact.BackpacksMax", BackpacksMax);
        CantTake = TextsSource.GetText("Interact.CantTake", CantTake);
        NoInventorySpace = TextsSource.GetText("Interact.NoInventorySpace", NoInventorySpace);
    }

    private void Prompt()
    {
        // Refresh may rewrite the title or the use text, so it must precede the reads here and in
        // ChoosePrompts.
        objectInfo?.Refresh();
        if (objectInfo is { ObjectTitle.Length: > 0 })
            gameManager.ShowInteractInfo(objectInfo.ObjectTitle);

        if (interactItem is { interactShowTitle: true, examineTitle.Length: > 0 })
            gameManager.ShowInteractInfo(interactItem.examineTitle);

        var (use, examine) = ChoosePrompts();
        if (use is not null)
            gameManager.ShowInteractSprite(1, use, Vantor_GameManager.PathOf(bp_Use));

        // Moves up to the first place when there is no use prompt, as for an object that can only
        // be grabbed.
        if (examine is not null)
            gameManager.ShowInteractSprite(use is null ? 1 : 2, examine, Vantor_GameManager.PathOf(bp_Pickup));
    }

    /// <summary>What the use control and the examine control would each do with the object, if anything.</summary>
    private (string? Use, string? Examine) ChoosePrompts()
    {
        string infoText = objectInfo is { UseText.Length: > 0 } ? objectInfo.UseText : UseText;
        if (dynamicObj is not null)
        {
            bool isDragged = objectInfo is null && dynamicObj.IsDragged;
            // Unlock needs both the lock and the key; a locked object without its key falls
            // through to the drag or use wording.
            return (IsLocked && dynamicObj.CheckHasKey() ? UnlockText : isDragged ? DragText : infoText, null);
        }

        if (interactItem is not null)
            return PromptsFor(interactItem, dragRigidbody is { dragAndUse: true });

        if (RaycastObject?.Get<DynamicObjectPlank>() is not null)
            return (RemoveText, null);

        return dragRigidbody is null ? (infoText, null) : (dragRigidbody.dragAndUse ? infoText : null, GrabText);
    }

    private (string? Use, string? Examine) PromptsFor(InteractiveItem item, bool canGrab)
    {
        string? examine = item.examineType == InteractiveItem.ExamineType.None ? null : ExamineText;
        // The order of the arms matters: OnlyExamine has to be settled before the general grab
        // arm, which would offer to take it. The grab arm in turn precedes GenericItem, so a
        // generic item that can be grabbed reads Take and Grab.
        return (item.itemType, canGrab) switch
        {
            (InteractiveItem.ItemType.OnlyExamine, true) => (null, null),
            (InteractiveItem.ItemType.OnlyExamine, false) => (null, ExamineText),
            (_, true) => (TakeText, GrabText),
            (InteractiveItem.ItemType.GenericItem, _) => (UseText, examine),
            _ => (TakeText, examine),
        };
    }
}
