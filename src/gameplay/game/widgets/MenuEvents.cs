/*
 * Tracks hover and pressed flags across the bound events and passes the matching pair of colours
 * to Show. The normal colours are read from the picture and label on the first frame, before any
 * held colour is applied, and ButtonHoldEvent(false) returns to them.
 */
namespace Vantor.UI;

/// <summary>Colours a menu button's picture, and the label under it, from events that the scene binds.</summary>
public sealed class MenuEvents : Component
{
    // The label's colours.
    public Color HoverColor;
    public Color PressedColor;
    public Color HoldColor;

    // The picture's colours.
    public Color ButtonHover;
    public Color ButtonPressed;
    public Color ButtonHold;

    /// <summary>Starts out held.</summary>
    public bool isPressed;

    private Button? btn;
    private Color TxtNormalColor;
    private Color BtnNormalColor;
    private bool hover;
    private bool pressed;

    /// <summary>
    /// Only the first child is looked at; without one, or without a label on it, the text colour is
    /// left out.
    /// </summary>
    private Label? Caption => Owner.Children is [var first, ..] ? first.Get<Label>() : null;

    public void ButtonHoverEvent()
    {
        hover = true;
        Show(ButtonHover, HoverColor);
    }

    public void ButtonPressedEvent()
    {
        pressed = true;
        Show(ButtonPressed, PressedColor);
    }

    public void ButtonNormalEvent()
    {
        // Hover and then normal restores the normal colours. Hover, press and then normal changes
        // nothing, since pressed stays set until ButtonHoldEvent(false).
        if (hover && !pressed)
            ButtonHoldEvent(false);
    }

    public void ButtonHoldEvent(bool Hold)
    {
        (pressed, hover) = (Hold, false);
        Show(Hold ? ButtonHold : BtnNormalColor, Hold ? HoldColor : TxtNormalColor);
    }

    public void ChangeTextColor(string color) => Require<Label>().Color = Parse(color);

    public void ChangeImageColor(string color) => Require<Picture>().Color = Parse(color);

    protected override void OnFirstFrame()
    {
        btn = Owner.Parent?.Get<Button>();
        TxtNormalColor = Caption?.Color ?? default;
        BtnNormalColor = Get<Picture>()?.Color ?? default;
        if (isPressed)
            ButtonHoldEvent(true);
    }

    /// <summary>
    /// While the parent's button is not interactable, the requested colour is ignored in favour of
    /// black.
    /// </summary>
    private Color Parse(string color) => btn is { Interactable: false } ? Color.Black : Parser.Convert<Color>(color);

    private void Show(Color picture, Color text)
    {
        Get<Picture>()?.Color = picture;
        Caption?.Color = text;
    }
}
