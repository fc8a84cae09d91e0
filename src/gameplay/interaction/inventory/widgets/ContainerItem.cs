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
    private Color pointerColor;
    private int shownAmount = -1;

    public ContainerItemData Entry { get; private set; } = null!;

    public bool IsSelected() => inventory.selectedCoItem == this;

    public void Select()
    {
        inventory.selectedCoItem = this;
        Owner.GetInParents<ScrollView>()?.Reveal(background.Widget);
    }

    public void OnPointerEnter(PointerEvent pointer) => pointerColor = HoverColor;

    public void OnPointerDown(PointerEvent pointer) => pointerColor = PressedColor;

    public void OnPointerExit(PointerEvent pointer) => pointerColor = NormalColor;

    public void OnPointerClick(PointerEvent pointer)
    {
        pointerColor = HoverColor;
        inventory.TakeBackToInventory(this);
    }

    internal void Show(Inventory owner, ContainerItemData entry)
    {
        (inventory, Entry) = (owner, entry);
        var item = entry.StoredItem;
        string? value = item.Toggles.bagDescription ? entry.ItemCustomData?.Get<string>(Inventory.ITEM_VALUE) : null;
        Owner.Name = "CoItem_" + item.Title.Replace(" ", "");
        ItemTitle.Text = value is null ? item.Title : string.Format("{0} ({1})", item.Title, value);
        ItemSprite.Sprite = item.ItemSprite;
        ItemSprite.Enabled = item.ItemSprite is not null;
        background = Owner.Require<Picture>();
        background.Color = pointerColor = NormalColor;
    }

    protected override void OnAfterAnimation()
    {
        background.Color = Color.Lerp(background.Color, IsSelected() ? HoldColor : pointerColor, Clock.Delta * FadeSpeed);
        if (Entry.Amount != shownAmount)
        {
            shownAmount = Entry.Amount;
            ItemCount.Text =
                shownAmount < 2 ? "" : string.Format(Entry.StoredItem.ItemType == Systems.ItemType.Weapon ? "{0}" : "x{0}", shownAmount);
        }
    }
}
