namespace Vantor.UI;

/// <summary>Follows left and right on the "Navigate" action for a control, while that is selected.</summary>
internal sealed class SidewaysPush
{
    private const float Threshold = 0.1f;

    // A direction that was already held when the control was reached is not a push at it.
    private bool wasSelected;

    /// <summary>-1, 0 or 1. A stick that is mostly up or down is not sideways.</summary>
    public int Direction { get; private set; }

    /// <summary>Reads this frame's direction, and tells whether it is a new push.</summary>
    public bool Read(SceneObject control)
    {
        var isSelected = Selection.Current == control;
        var value = isSelected && InputHandler.HasReference ? InputHandler.ReadInput<Vector2>("Navigate", "UI") : default;
        var direction = MathF.Abs(value.X) > MathF.Max(Threshold, MathF.Abs(value.Y)) ? MathF.Sign(value.X) : 0;
        var isNew = wasSelected && direction != 0 && direction != Direction;
        (Direction, wasSelected) = (direction, isSelected);
        return isNew;
    }
}
