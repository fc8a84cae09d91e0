/// <summary>Turns its object by a dragging finger, the second one when there are several.</summary>
public sealed class CameraMovement : Published<CameraMovement>
{
    public float xAngle;
    public float yAngle;

    protected override void OnAfterAnimation()
    {
        var touches = Devices.Touches;
        if (touches.Count == 0 || Overlay.ObjectAt(Devices.MousePosition) is not null)
            return;

        var drag = touches[touches.Count > 1 ? 1 : 0].Delta;
        var angles = Owner.Euler + new Vector3(Scalar.Clamp(drag.Y, -20, 30) * -8, drag.X * 5, 0) * Clock.Delta;
        Owner.Euler = angles;
        (xAngle, yAngle) = (angles.Y, angles.X);
    }
}
