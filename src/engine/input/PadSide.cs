namespace Vantor.Engine.Input;

/// <summary>Which of a gamepad's two sticks or triggers is meant.</summary>
public enum PadSide
{
    Left,
    Right,
}
