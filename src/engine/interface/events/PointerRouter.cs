namespace Vantor.Engine.Interface;

/// <summary>Gives the mouse and each finger a tracker of its own.</summary>
internal sealed class PointerRouter
{
    private readonly PointerTracker mouse = new();
    private readonly Dictionary<int, PointerTracker> fingers = [];

    // The first finger also moves and presses the mouse, which must not count twice.
    private bool mouseFollowsFinger;

    public void Step()
    {
        var touches = Devices.Touches;
        for (var i = 0; i < touches.Count; i++)
            Follow(touches[i]);

        mouseFollowsFinger =
            touches.Count > 0 || (mouseFollowsFinger && Devices.MouseDelta == default && !Devices.WasPressed(MouseButton.Left));
        if (mouseFollowsFinger || Cursor.IsCaptured)
            mouse.Leave();
        else
            FollowMouse();
    }

    private void Follow(Touch touch)
    {
        if (!fingers.TryGetValue(touch.Id, out var finger))
            fingers[touch.Id] = finger = new PointerTracker();

        finger.Move(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            finger.Release();
            finger.Leave();
            fingers.Remove(touch.Id);
        }
    }

    private void FollowMouse()
    {
        mouse.Move(Devices.MousePosition);
        var pressed = Devices.WasPressed(MouseButton.Left) && !Devices.MouseIsFinger;
        if (pressed && !mouse.IsDown)
            mouse.Press();

        if (mouse.IsDown && !Devices.IsDown(MouseButton.Left))
            mouse.Release();

        if (Devices.ScrollDelta.Y != 0)
            mouse.Scroll(Devices.ScrollDelta.Y);
    }
}
