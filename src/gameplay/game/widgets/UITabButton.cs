/*
 * Colours a tab heading's picture, and its text if wanted, from two pieces of state: whether the
 * tab is held open and whether a rebind is running. Pointer events go through ShowPointer, which
 * leaves a held tab as it is, while Select, Unhold and clicks go through Hold, which sets the
 * lasting colour. Between MenuController's two rebind events both paths do nothing, and calls made
 * then are dropped, not queued.
 */
namespace Vantor.UI;

/// <summary>The heading of one tab of the options screen.</summary>
public sealed class UITabButton : Component, IHoverListener, IPressListener, IClickListener
{
    /// <summary>This is the open tab.</summary>
    public bool holdColor;
    public Picture ButtonImage = null!;
    public Color NormalColor = Color.White;
    public Color HoverColor = Color.White;
    public Color PressedColor = Color.White;
    public Color HoldColor = Color.White;
    public bool useTextColor;
    public Color TextNormalColor = Color.White;
    public Color TextHoverColor = Color.White;
    public Color TextPressedColor = Color.White;
    public Color TextHoldColor = Color.White;
    public DesignerEvent OnClick = new();

    private bool interactable = true;

    /// <summary>
    /// Looked up afresh on each use, and null when text colours are off, when there are no children
    /// or when the first child has no Label.
    /// </summary>
    private Label? ButtonText => useTextColor && Owner.Children is [var first, ..] ? first.Get<Label>() : null;

    public void Select() => Hold(true);

    public void Unhold() => Hold(false);

    public void OnPointerEnter(PointerEvent pointer) => ShowPointer(HoverColor, TextHoverColor);

    public void OnPointerExit(PointerEvent pointer) => ShowPointer(NormalColor, TextNormalColor);

    public void OnPointerDown(PointerEvent pointer) => ShowPointer(PressedColor, TextPressedColor);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
        {
            Select();
            OnClick.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        // Has to come before Hold, which does nothing while locked; a rebind may have ended while
        // this was disabled and not listening.
        Unlock();
        Hold(holdColor);
        MenuController.OnBeforeRebind += Lock;
        MenuController.OnAfterRebind += Unlock;
    }

    protected override void OnDisabled()
    {
        MenuController.OnBeforeRebind -= Lock;
        MenuController.OnAfterRebind -= Unlock;
    }

    private void Lock() => interactable = false;

    private void Unlock() => interactable = true;

    private void Hold(bool held)
    {
        if (interactable)
        {
            holdColor = held;
            ButtonImage.Color = held ? HoldColor : NormalColor;
            ButtonText?.Color = held ? TextHoldColor : TextNormalColor;
        }
    }

    private void ShowPointer(Color image, Color text)
    {
        if (interactable && !holdColor)
        {
            ButtonImage.Color = image;
            ButtonText?.Color = text;
        }
    }
}
