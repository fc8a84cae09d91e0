/// <summary>Turns its object by a dragging finger, the second one when there are several.</summary>
public sealed class CameraMovement : Published<CameraMovement>
{
    private const float YawSpeed = 5;
    private const float PitchSpeed = 8;
    private const float LongestDragDown = -20;
    private const float LongestDragUp = 30;

    /// <summary>
    /// Copies of the last angles set, for reading: xAngle holds the turn about the Y axis and
    /// yAngle the one about X.
    /// </summary>
    public float xAngle;
    public float yAngle;

    protected override void OnAfterAnimation()
    {
        var touches = Devices.Touches;
        // A pointer over an overlay object is using a control, so the view must not turn with it.
        if (touches.Count == 0 || Overlay.ObjectAt(Devices.MousePosition) is not null)
            return;

        var drag = touches[touches.Count > 1 ? 1 : 0].Delta;
        // The clamp limits the speed of a flick: a drag of 40 counts as 30 and gives -240, one of
        // -50 counts as -20 and gives 160.
        float pitch = Scalar.Clamp(drag.Y, LongestDragDown, LongestDragUp) * -PitchSpeed;
        var angles = Owner.Euler + new Vector3(pitch, drag.X * YawSpeed, 0) * Clock.Delta;
        Owner.Euler = angles;
        (xAngle, yAngle) = (angles.Y, angles.X);
    }
}
