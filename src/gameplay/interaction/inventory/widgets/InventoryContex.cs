/*
 * Lights a menu entry while it is hovered or selected and raises OnSelect when it is chosen. Click
 * needs the entry to be selected, while a pointer release needs only a press that began on it.
 * Disabling clears both flags, so a reopened menu starts with nothing chosen.
 */
namespace Vantor.UI;

/// <summary>One entry of a slot's context menu.</summary>
public sealed class InventoryContex : Component, IHoverListener, IPressListener
{
    public Picture ContexImage = null!;
    public DesignerEvent OnSelect = new();
    public bool isSelected;

    private bool isPointerDown;

    public void Select() => Highlight(isSelected = true);

    public void Deselect() => Highlight(isSelected = false);

    public void Click() => RaiseIf(isSelected);

    public void OnPointerEnter(PointerEvent pointer) => Highlight(true);

    public void OnPointerExit(PointerEvent pointer) => Highlight(isSelected);

    public void OnPointerDown(PointerEvent pointer) => isPointerDown = true;

    public void OnPointerUp(PointerEvent pointer) => RaiseIf(isPointerDown);

    protected override void OnEnabled() => Highlight(isSelected);

    protected override void OnDisabled() => isSelected = isPointerDown = false;

    private void RaiseIf(bool chosen)
    {
        // Cleared before the event, so one press cannot raise it twice.
        isPointerDown = false;
        if (chosen)
            OnSelect.Invoke();
    }

    private void Highlight(bool lit) =>
        ContexImage.Color = lit ? Inventory.Instance.coloring.ContextSelected : Inventory.Instance.coloring.ContextNormal;
}
