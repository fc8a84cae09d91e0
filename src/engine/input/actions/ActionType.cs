namespace Vantor.Engine.Input;

public enum ActionType
{
    /// <summary>0 or 1; performed on each press.</summary>
    Button,

    /// <summary>One number; performed whenever it changes to something other than 0.</summary>
    Axis,

    /// <summary>Two numbers; performed whenever they change to something other than 0.</summary>
    Vector,
}
