/*
 * Turns a player's verbs into key, button and mouse events on Devices. Fire and Zoom go to the
 * mouse buttons, other verbs through KeyOf, while Move and Turn work the walking keys and the
 * mouse.
 */
namespace Sablemoor.Driver;

public sealed class KeysAndMouse : Controller
{
    // Less than the default sensitivity needs, so that aiming closes in without overshooting.
    private const float PixelsPerDegree = 3;

    public override void Set(Verb verb, bool down)
    {
        if (verb is Verb.Fire or Verb.Zoom)
            Devices.SetMouseButton(verb == Verb.Fire ? MouseButton.Left : MouseButton.Right, down);
        else
            Devices.SetKey(KeyOf(verb), down);
    }

    public override void Move(Vector2 direction)
    {
        // Each axis is judged alone: (0.57, 0.82) holds W and D, while (0.2, 0.98) holds W only. A
        // zero direction releases all four.
        Devices.SetKey(Key.W, direction.Y > 0.38f);
        Devices.SetKey(Key.S, direction.Y < -0.38f);
        Devices.SetKey(Key.D, direction.X > 0.38f);
        Devices.SetKey(Key.A, direction.X < -0.38f);
    }

    public override void Turn(Vector2 degrees) => Devices.MoveMouse(Devices.MousePosition, degrees * PixelsPerDegree);

    /// <summary>
    /// An unlisted verb falls through to the right arrow.
    /// </summary>
    private static Key KeyOf(Verb verb) => verb switch
    {
        Verb.Run => Key.LeftShift,
        Verb.Jump => Key.Space,
        Verb.Crouch => Key.C,
        Verb.Use => Key.E,
        Verb.Examine => Key.Q,
        Verb.Reload => Key.R,
        Verb.Light => Key.F,
        Verb.Inventory => Key.Tab,
        Verb.Pause => Key.Escape,
        Verb.Cancel => Key.Backspace,
        Verb.Submit => Key.Enter,
        Verb.Up => Key.UpArrow,
        Verb.Down => Key.DownArrow,
        Verb.Left => Key.LeftArrow,
        _ => Key.RightArrow,
    };
}
