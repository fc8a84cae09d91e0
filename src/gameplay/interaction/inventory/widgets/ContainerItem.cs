/*
 * Shows one stored entry and gives it back when clicked. Show must run first, as it supplies the
 * inventory, the entry and the background that the other methods use. Pointer events only choose a
 * target colour in fadeColor; OnAfterAnimation fades towards it and rewrites the count when the
 * entry's amount has changed.
 */
namespace Vantor.UI;

/// <summary>One row of the container list. A click takes its entry back into the slots.</summary>
public sealed class ContainerItem : Component, IClickListener, IHoverListener, IPressListener
{
    private const float FadeSpeed = 12;

    public Picture ItemSprite = null!;
    public Label ItemTitle = null!;
    public Label ItemCount = null!;
    public Color NormalColor = Color.White;
    public Color HoverColor = Color.White;
    public Color PressedColor = Color.White;
    public Color HoldColor = Color.White;

    private Inventory inventory = null!;
    private Picture background = null!;
    private Color fadeColor;
    private bool hold;
    /// <summary>
    /// Starts at a value no real count has, so the first frame writes the label even for an amount
    /// of zero.
    /// </summary>
    private int shownAmount = -1;

    public Item item => Entry.StoredItem;

    public ItemData? customData => Entry.ItemCustomData;

    /// <summary>The entry's own amount, so the two cannot drift apart.</summary>
    public int amount
    {
        get => Entry.Amount;
        set => Entry.Amount = value;
    }

    internal ContainerItemData Entry { get; private set; } = null!;

    public bool IsSelected() => hold;

    public void Select()
    {
        // Goes first because the held row may be this one, and Deselect would then undo the hold
        // set below.
        inventory.HeldRow?.Deselect();
        (hold, fadeColor) = (true, HoldColor);
        Owner.GetInParents<ScrollView>()?.Reveal(background.Widget);
    }

    public void Deselect()
    {
        hold = false;
        // The fade target is set too, or the next frames would fade back to the old colour.
        background.Color = fadeColor = NormalColor;
    }

    public void OnPointerEnter(PointerEvent pointer) => fadeColor = hold ? HoldColor : HoverColor;

    public void OnPointerDown(PointerEvent pointer) => fadeColor = hold ? HoldColor : PressedColor;

    public void OnPointerExit(PointerEvent pointer) => fadeColor = hold ? HoldColor : NormalColor;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Turns PressedColor back into the hover colour, as no release handler here does so.
        OnPointerEnter(pointer);
        inventory.TakeBackToInventory(this);
    }

    internal void Show(Inventory owner, ContainerItemData entry)
    {
        (inventory, Entry) = (owner, entry);
        string? value = item.Toggles.bagDescription ? customData?.Get<string>(Inventory.ITEM_VALUE) : null;
        Owner.Name = "CoItem_" + item.Title.Replace(" ", "");
        ItemTitle.Text = value is null ? item.Title : string.Format("{0} ({1})", item.Title, value);
        ItemSprite.Sprite = item.ItemSprite;
        ItemSprite.Enabled = item.ItemSprite is not null;
        // Needed before Deselect, which colours it.
        background = Owner.Require<Picture>();
        Deselect();
    }

    protected override void OnAfterAnimation()
    {
        // Covers a share of the remaining gap each frame: at 60 frames a second, 12/60, or a
        // fifth.
        background.Color = Color.Lerp(background.Color, fadeColor, Clock.Delta * FadeSpeed);
        if (amount != shownAmount)
        {
            shownAmount = amount;
            // Five units read "x5", or "5" for a weapon; a single one shows no number.
            ItemCount.Text = amount < 2 ? "" : string.Format(item.ItemType == Systems.ItemType.Weapon ? "{0}" : "x{0}", amount);
        }
    }
}
