namespace Vantor.Player;

public sealed partial class InteractManager
{
    private const string UseAction = "Use";
    private const string ExamineAction = "Examine";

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

    private void OnInitTexts()
    {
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

    private void Prompt(SceneObject target)
    {
        var info = target.Get<UIObjectInfo>();
        info?.Refresh();
        if (info is { ObjectTitle.Length: > 0 })
        {
            gameManager.ShowInteractInfo(info.ObjectTitle);
        }

        if (target.Get<InteractiveItem>() is { interactShowTitle: true, examineTitle.Length: > 0 } item)
        {
            gameManager.ShowInteractInfo(item.examineTitle);
        }

        var (use, examine) = PromptsFor(target, info);
        if (use is not null)
        {
            gameManager.ShowInteractSprite(1, use, Vantor_GameManager.PathOf(UseAction));
        }

        if (examine is not null)
        {
            gameManager.ShowInteractSprite(use is null ? 1 : 2, examine, Vantor_GameManager.PathOf(ExamineAction));
        }
    }

    /// <summary>What the use control and the examine control would each do with the object, if anything.</summary>
    private (string? Use, string? Examine) PromptsFor(SceneObject target, UIObjectInfo? info)
    {
        string infoText = info is { UseText.Length: > 0 } ? info.UseText : UseText;
        var prop = target.Get<DraggableObject>();
        if (target.Get<DynamicObject>() is { } door)
        {
            bool isDragged = info is null && door.interactType == Type_Interact.Mouse;
            return (IsLocked(door) && door.CheckHasKey() ? UnlockText : isDragged ? DragText : infoText, null);
        }

        if (target.Get<InteractiveItem>() is { } item)
        {
            return PromptsFor(item, prop is { dragAndUse: true });
        }

        if (target.Get<DynamicObjectPlank>() is not null)
        {
            return (RemoveText, null);
        }

        return prop is null ? (infoText, null) : (prop.dragAndUse ? infoText : null, GrabText);
    }

    private (string? Use, string? Examine) PromptsFor(InteractiveItem item, bool canGrab)
    {
        string? examine = item.examineType == InteractiveItem.ExamineType.None ? null : ExamineText;
        return (item.itemType, canGrab) switch
        {
            (InteractiveItem.ItemType.OnlyExamine, true) => (null, null),
            (InteractiveItem.ItemType.OnlyExamine, false) => (null, ExamineText),
            (_, true) => (TakeText, GrabText),
            (InteractiveItem.ItemType.GenericItem, _) => (UseText, examine),
            _ => (TakeText, examine),
        };
    }

    private static bool IsLocked(DynamicObject? door) => door?.useType == Type_Use.Locked;
}
