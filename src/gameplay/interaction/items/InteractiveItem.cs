/*
 * Runs a level item from creation to being taken. OnCreated links it to the inventory for its
 * title, marks the items inside it and builds its data. While it lies there, physics steps keep
 * its stored path current and collisions record where it last rested. UseObject then plays the
 * sound, tells the event and objective components beside it, takes it off the saveable objects and
 * lets the disable type decide how it disappears.
 */
namespace Vantor.Systems;

/// <summary>A pick-up, a note or a curio, as it lies in the level.</summary>
public sealed partial class InteractiveItem : Component, ISaveable, ICollisionEnter
{
    public const string SceneKey = "object_scene";
    public const string PathKey = "object_path";

    public ItemData? itemData;
    public bool isExamining;
    public bool isChild;
    public bool isExamined;
    public bool floatingIconState = true;

    /// <summary>Where the item is put back if it falls out of the level.</summary>
    public Vector3 lastFloorPosition;

    private SoundSource? audioSource;
    private SceneObject? lastParent;
    private string objectParentPath = "";
    private bool isPack;

    public bool GoesIntoInventory => itemType is ItemType.InventoryItem or ItemType.SwitcherItem;

    /// <summary>Taken, but still in the scene.</summary>
    public bool IsHidden => Owner.Get<MeshView>() is { } view ? !view.Enabled : Owner.Get<Collider>() is { Enabled: false };

    protected override void OnCreated()
    {
        // Inventory items get their title by subscription, so it follows later updates; others
        // copy their own title once.
        if (GoesIntoInventory && Inventory.HasReference)
            Inventory.Subscribe(OnInventoryItemUpdate);
        else if (examineType != ExamineType.None && useItemTitle)
            examineTitle = titleOrMsg;

        // The flag keeps OnSave from writing a placement for them while they sit inside this item.
        foreach (var inside in allowedInteracts)
            inside.isChild = true;

        audioSource = ScriptManager.InstanceOrNone?.SoundEffects;
        // Data that was already assigned, such as a dropped item's, is kept and not rebuilt from
        // the settings.
        if (itemData is null)
            SetItemCustomData([.. itemCustomData]);
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.Parent != lastParent)
            RememberPath();
    }

    public void OnCollisionEnter(Contact contact)
    {
        // Triggers and the player do not count as ground, so brushing against them leaves the last
        // resting place unchanged.
        if (!contact.Collider.IsTrigger && !contact.Collider.IsPlayer())
            lastFloorPosition = Owner.Position;
    }

    public void SetItemCustomData(ItemDataPair[] pairs)
    {
        var map = new Dictionary<string, object>();
        foreach (var pair in pairs)
            map[pair.Key] = pair.Value;

        if (GoesIntoInventory)
        {
            // Written after the custom pairs, so a pair that happens to use one of these two keys
            // cannot replace the real location.
            map[PathKey] = objectParentPath = Owner.Path;
            map[SceneKey] = SceneDirector.Active.Name;
        }

        itemData = new ItemData(map);
    }

    public void OnInventoryItemUpdate()
    {
        if (GoesIntoInventory && Inventory.HasReference && Inventory.Instance.GetItem(inventoryID) is { } item)
        {
            titleOrMsg = item.Title;
            examineTitle = useItemTitle ? item.Title : examineTitle;
        }
    }

    /// <summary>Takes translated texts: the pick-up title, the paper text or examine title, then one for each tip.</summary>
    public void OnLocalizationUpdate(string[] texts)
    {
        // The index moves only when a text is used. A paper with its own title and two tips takes
        // four: 0 is the title, 1 the paper text, 2 and 3 the tips. With useInvTitle set it takes
        // three, starting at the paper text. Too short an array throws.
        int next = 0;
        titleOrMsg = useInvTitle ? titleOrMsg : texts[next++];
        if (examineType == ExamineType.Paper)
            paperText = texts[next++];
        else
            examineTitle = useItemTitle ? titleOrMsg : texts[next++];

        foreach (var tip in messageTips)
            tip.Message = tip.TextUppercased ? texts[next++].ToUpperInvariant() : texts[next++];
    }

    public void UseObject()
    {
        if (itemType == ItemType.OnlyExamine)
            return;

        audioSource?.PlayOneShot(pickupSound, pickupVolume);
        Owner.Get<ItemEvent>()?.OnItemEvent();
        Owner.Get<TriggerObjective>()?.OnTrigger();
        // Asks for no destruction here, because Vanish picks the object's fate from the disable
        // type.
        SaveGameHandler.Instance.RemoveSaveableObject(Owner, destroy: false, forceDestroy: false);
        Vanish();
    }

    public void EnableObject() => SetPresent(true);

    public void DisableObject() => SetPresent(false);

    /// <summary>Stands for a whole dropped stack from now on, and says so in its title.</summary>
    internal void BecomePack()
    {
        // The type must change before the update, which ignores items that do not go into the
        // inventory. Clearing useItemTitle keeps later updates from overwriting the composed
        // title: an amount of 5 and the title "Battery" give "5x Battery".
        isPack = true;
        itemType = ItemType.InventoryItem;
        useItemTitle = false;
        OnInventoryItemUpdate();
        examineTitle = string.Format("{0}x {1}", itemAmount, titleOrMsg);
    }

    internal void Detach()
    {
        // With the child flag cleared, OnSave writes the item's placement again.
        Owner.SetParent(null);
        isChild = false;
    }

    /// <summary>Keeps the path in the item's data true, since a drop finds this object again by it.</summary>
    internal void RememberPath()
    {
        lastParent = Owner.Parent;
        objectParentPath = Owner.Path;
        if (itemData is not null && itemData.Exist(PathKey))
            itemData[PathKey] = objectParentPath;
    }

    private void Vanish()
    {
        switch (disableType)
        {
            case DisableType.DisableRenderer:
                DisableObject();
                break;
            case DisableType.DisableObject:
                Owner.Active = false;
                break;
            case DisableType.Destroy:
                FloatingIconManager.Instance.DestroySafely(Owner, destroy: true);
                break;
        }
    }

    private void SetPresent(bool present)
    {
        // A hidden body is made kinematic and weightless, so it does not fall while its collider
        // is off. Missing components are skipped.
        Owner.Get<Body>()?.UseGravity = present;
        Owner.Get<Body>()?.IsKinematic = !present;
        Owner.Get<MeshView>()?.Enabled = present;
        Owner.Get<Collider>()?.Enabled = present;
        // Hiding switches off the children of any item type, but showing switches them on only for
        // an InventoryItem.
        if (!present || itemType == ItemType.InventoryItem)
        {
            foreach (var child in Owner.Children)
                child.Active = present;
        }
    }
}
