namespace Vantor.Engine.Interface;

public class Button : Selectable, IClickListener
{
    public DesignerEvent Clicked { get; set; } = new();

    public void OnPointerClick(PointerEvent pointer) => Submit();

    internal override void Submit()
    {
        if (Interactable)
        {
            Clicked.Invoke();
        }
    }
}
