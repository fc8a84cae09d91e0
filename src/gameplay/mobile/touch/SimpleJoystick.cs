/*
 * Turns a finger's pull away from a centre into two values from -1 to 1. A press sets isSelected
 * and places the control, each drag updates stick, base and values, and a lifted finger goes to
 * Fingers.Lifted, which decides which control gets Release. Release restores the resting layout.
 */
namespace Sablemoor;

/// <summary>A floating thumb stick. Its base and stick are siblings with the same anchors.</summary>
public sealed class SimpleJoystick : Published<SimpleJoystick>, IPressListener, IDragListener
{
    public float MovementRange = 50;
    public bool HideOnRelease;
    public bool MoveBase = true;
    public bool SnapsToFinger = true;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    public Picture JoystickBase = null!;
    public Picture Stick = null!;
    public float HorizontalValue;
    public float VerticalValue;
    public bool isSelected;

    private Vector2 initialStickPosition;
    private Vector2 initialBasePosition;
    private Vector2 center;

    float IDragListener.DragThreshold => 0;

    public void Hide(bool isHidden) => JoystickBase.Owner.Active = Stick.Owner.Active = !isHidden;

    public void OnPointerDown(PointerEvent pointer)
    {
        isSelected = true;
        if (HideOnRelease)
            Hide(false);
        // Without snapping the centre stays at rest, so the press itself already deflects the
        // stick.
        if (!SnapsToFinger)
        {
            OnDrag(pointer);
            return;
        }
        JoystickBase.Widget.ScreenPosition = Stick.Widget.ScreenPosition = pointer.Position;
        // Read back after the screen position is set, because OnDrag measures the pull in anchored
        // coordinates.
        center = Stick.Widget.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSelected)
            return;

        Stick.Widget.ScreenPosition = pointer.Position;
        var pull = (Stick.Widget.AnchoredPosition - center) * new Vector2(
            (JoystickMoveAxis & ControlMovementDirection.Horizontal) != 0 ? 1 : 0,
            (JoystickMoveAxis & ControlMovementDirection.Vertical) != 0 ? 1 : 0);
        var deflection = Vec.ClampLength(pull, MovementRange);
        // Pull beyond the range drags base and centre along: with a range of 50 and a pull of (80,
        // 0) both move 30, and the stick ends 50 from the new centre, still under the finger.
        if (MoveBase && SnapsToFinger)
        {
            JoystickBase.Widget.AnchoredPosition += pull - deflection;
            center += pull - deflection;
        }
        Stick.Widget.AnchoredPosition = center + deflection;
        HorizontalValue = Scalar.Clamp(deflection.X / MovementRange, -1, 1);
        VerticalValue = Scalar.Clamp(deflection.Y / MovementRange, -1, 1);
    }

    public void OnPointerUp(PointerEvent pointer) => Fingers.Lifted(pointer);

    internal void Release()
    {
        if (!isSelected)
            return;
        isSelected = false;
        Rest();
        Log.Info("Joystick Up Worked");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both positions are recorded before Rest, which writes them back.
        initialStickPosition = Stick.Widget.AnchoredPosition;
        initialBasePosition = JoystickBase.Widget.AnchoredPosition;
        Rest();
    }

    protected override void OnDisabled() => Release();

    private void Rest()
    {
        JoystickBase.Widget.AnchoredPosition = initialBasePosition;
        Stick.Widget.AnchoredPosition = center = initialStickPosition;
        HorizontalValue = VerticalValue = 0;
        if (HideOnRelease)
            Hide(true);
    }
}
