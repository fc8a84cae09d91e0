namespace Vantor.Systems;

public enum Type_Interact
{
    /// <summary>Dragged while the use control is held.</summary>
    Mouse,

    /// <summary>Plays a clip when used.</summary>
    Animation,
}
