namespace Vantor.Systems;

public enum Type_Dynamic
{
    Door,
    Drawer,
    Lever,
    Valve,
    MovableInteract,
}

public enum Type_Use
{
    Normal,
    Locked,
    Jammed,
}

public enum Type_Interact
{
    /// <summary>Dragged while the use control is held.</summary>
    Mouse,

    /// <summary>Plays a clip when used.</summary>
    Animation,
}

public enum Type_Key
{
    Script,
    Inventory,
}

public enum Type_Axis
{
    AxisX,
    AxisY,
    AxisZ,
}
