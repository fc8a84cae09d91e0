namespace Vantor.UI;

/// <summary>Tints one graphic of a menu entry as the entry is pointed at, selected or disabled.</summary>
public sealed class GraphicFader : Component, ISelectListener, IHoverListener
{
    public Selectable? ParentSelectable;
    public Graphic FadeObject = null!;
    public float fadeDuration;
    public Color Normal = Color.White;
    public Color Selected = Color.White;
    public Color Disabled = Color.White;

    private bool isSelected;
    private bool isHovered;

    private bool isInteractable => ParentSelectable is not { Interactable: false };

    public void Select() => isSelected = true;

    public void OnSelected() => isSelected = true;

    // The selection follows the pointer, so a hover that has lost it to the keys is over too.
    public void OnDeselected() => isSelected = isHovered = false;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = pointer.Delta != default;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnFrame()
    {
        var tint = !isInteractable ? Disabled : isSelected || isHovered ? Selected : Color.White;
        FadeObject.FadeTint(tint, fadeDuration);
    }

    protected override void OnDisabled()
    {
        if (Selection.Current == Owner)
            Selection.Clear();

        isSelected = isHovered = false;
        FadeObject.Color = Normal;
        FadeObject.FadeTint(Color.White, 0);
    }
}
