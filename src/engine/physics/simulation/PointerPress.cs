/*
 * Tells the object under the pointer of a left mouse press, found by a ray from the main camera
 * that passes over triggers; a captured cursor counts as the middle of the screen.
 */
namespace Vantor.Engine.Physics;

internal static class PointerPress
{
    public static void Deliver()
    {
        if (!Devices.WasPressed(MouseButton.Left) || Camera.Main is not { } camera)
            return;
        var pointer = Cursor.IsCaptured ? camera.PixelSize / 2 : Devices.MousePosition;
        if (Cast.Ray(camera.ScreenRay(pointer), out var hit, camera.Far, camera.CullingMask, triggers: false))
            hit.Object.Notify<IColliderPress, Hit>(hit, static (listener, _) => listener.OnColliderPress());
    }
}
