namespace Vantor.Engine.Interface;

public class Button : Selectable, IClickListener
{
    public DesignerEvent Clicked { get; set; } = new();

    public void OnPointerClick(PointerEvent pointer) => Submit();

    internal override void Submit()
    {
        // Two pointers can click in one frame, and the first may have decided where the game goes next.
        if (Interactable && !Runtime.Current.Scenes.IsChanging)
            Clicked.Invoke();
    }
}
