/*
 * Copies each drag's movement into the values of the allowed axes while the pad is held. OnFrame
 * then clears them when the finger rests, or lets them die away after release if PreserveInertia
 * is set.
 */
namespace Sablemoor;

/// <summary>An area to drag on. Its values are the finger's last movement, in pixels.</summary>
public sealed class Touchpad : Published<Touchpad>, IPressListener, IDragListener
{
    private const int RestingFrames = 2;

    public bool PreserveInertia = true;
    public float Friction = 3;
    public ControlMovementDirection ControlMoveAxis = ControlMovementDirection.Both;
    public float HorizontalValue;
    public float VerticalValue;
    public bool isSelected;

    private int lastDragFrame;

    float IDragListener.DragThreshold => 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        isSelected = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSelected)
            return;
        if ((ControlMoveAxis & ControlMovementDirection.Horizontal) != 0)
            HorizontalValue = pointer.Delta.X;
        if ((ControlMoveAxis & ControlMovementDirection.Vertical) != 0)
            VerticalValue = pointer.Delta.Y;
        lastDragFrame = Clock.Frame;
    }

    public void OnPointerUp(PointerEvent pointer) => Fingers.Lifted(pointer);

    internal void Release()
    {
        isSelected = false;
        if (!PreserveInertia)
            Keep(0);
    }

    protected override void OnFrame()
    {
        // A held finger without a drag for more than two frames counts as still: after a last drag
        // in frame 100 the values are cleared in frame 103.
        if (isSelected && Clock.Frame - lastDragFrame > RestingFrames)
            Keep(0);
        else if (!isSelected && PreserveInertia)
            Keep(1 - Scalar.Clamp01(Friction * Clock.Delta));
    }

    protected override void OnDisabled()
    {
        isSelected = false;
        Keep(0);
    }

    /// <summary>
    /// A share of 0 stops the movement; Friction 3 at 0.02 s per frame keeps 0.94 of it.
    /// </summary>
    private void Keep(float share)
    {
        HorizontalValue *= share;
        VerticalValue *= share;
    }
}
