/*
 * Turns verbs, directions and view angles into keyboard and mouse input on Devices. Set maps a
 * verb to one key or button, Move works W, A, S and D, and Turn shifts the mouse. All of them end
 * in the virtual methods, so a subclass can redirect the input by overriding those alone.
 */
namespace Sablemoor.Driver;

public class KeysAndMouse : Controller
{
    // Divides the directions into eight equal sectors.
    private const float KeyThreshold = 0.38f;

    // Less than the default sensitivity needs, so that aiming closes in without overshooting.
    private const float PixelsPerDegree = 3;

    public override void Set(Verb verb, bool down)
    {
        if (verb is Verb.Fire or Verb.Zoom)
            SetButton(verb == Verb.Fire ? MouseButton.Left : MouseButton.Right, down);
        else
            SetKey(KeyOf(verb), down);
    }

    public override void Move(Vector2 direction)
    {
        // Every call sets all four keys, which also releases those of the last direction. (0.7,
        // 0.7) holds W and D, and zero lets go of everything.
        SetKey(Key.W, direction.Y > KeyThreshold);
        SetKey(Key.S, direction.Y < -KeyThreshold);
        SetKey(Key.D, direction.X > KeyThreshold);
        SetKey(Key.A, direction.X < -KeyThreshold);
    }

    public override void Turn(Vector2 degrees) => MoveMouse(degrees * PixelsPerDegree);

    public virtual void PointAt(Vector2 pixel) => Devices.MoveMouse(pixel, pixel - Devices.MousePosition);

    public virtual void SetKey(Key key, bool down) => Devices.SetKey(key, down);

    public virtual void SetButton(MouseButton button, bool down) => Devices.SetMouseButton(button, down);

    /// <summary>
    /// Passes on a movement while the position stays put, so turning the view does not carry the
    /// pointer away.
    /// </summary>
    protected virtual void MoveMouse(Vector2 pixels) => Devices.MoveMouse(Devices.MousePosition, pixels);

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
