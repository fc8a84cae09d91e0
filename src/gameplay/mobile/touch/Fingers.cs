namespace Sablemoor;

/// <summary>Either control may hear of the other's finger lifting, so place tells them apart: the stick's is on the left.</summary>
internal static class Fingers
{
    public static void Lifted(PointerEvent pointer)
    {
        var touches = Devices.Touches;
        if (touches.Count > 2)
            return;

        bool wasLast = touches.Count < 2;
        bool wasRightFinger = !wasLast && OtherFingerX(touches, pointer.Position.X) < pointer.Position.X;
        if (wasLast || wasRightFinger)
            Touchpad.InstanceOrNone?.Release();
        if (!wasRightFinger)
            SimpleJoystick.InstanceOrNone?.Release();
    }

    private static float OtherFingerX(IReadOnlyList<Touch> touches, float x) =>
        touches[0].Position.X != x ? touches[0].Position.X : touches[1].Position.X != x ? touches[1].Position.X : 0;
}
