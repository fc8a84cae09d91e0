namespace Vantor.Engine.Interface;

public sealed class Toggle : Selectable, IClickListener
{
    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public DesignerEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed.Invoke(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Submit();

    internal override void Submit() => IsOn ^= Interactable;

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();
        Mark?.Enabled = IsOn;
    }
}
