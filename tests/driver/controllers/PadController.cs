/*
 * Turns verbs, directions and view angles into input on one gamepad, which is connected on
 * construction and kept in Pad. Fire and Zoom pull a trigger fully or let it go, and the other
 * verbs press buttons. The left stick moves and the right one turns.
 */
namespace Sablemoor.Driver;

/// <summary>A gamepad, plugged in when it is made.</summary>
public sealed class PadController(DeviceKind kind = DeviceKind.Xbox) : Controller
{
    public Gamepad Pad { get; } = Devices.Connect(kind);

    public override void Set(Verb verb, bool down)
    {
        if (verb is Verb.Fire or Verb.Zoom)
            Pad.SetTrigger(verb == Verb.Fire ? PadSide.Right : PadSide.Left, down ? 1 : 0);
        else
            Pad.Set(ButtonOf(verb), down);
    }

    public override void Move(Vector2 direction) => Pad.SetStick(PadSide.Left, direction);

    /// <summary>Leans the stick out of its dead zone, and further the more there is to turn.</summary>
    public override void Turn(Vector2 degrees) =>
        Pad.SetStick(PadSide.Right, degrees.Normalized() * Scalar.Lerp(0.25f, 1, degrees.Length() / 15));

    /// <summary>
    /// Jump shares a button with Submit, and Crouch with Cancel, so the game's own state decides
    /// which of the two a press means. Fire and Zoom must not get here, as the last case would make
    /// them DpadRight.
    /// </summary>
    private static PadButton ButtonOf(Verb verb) => verb switch
    {
        Verb.Run => PadButton.LeftStickPress,
        Verb.Jump or Verb.Submit => PadButton.South,
        Verb.Crouch or Verb.Cancel => PadButton.East,
        Verb.Use => PadButton.West,
        Verb.Examine => PadButton.North,
        Verb.Reload => PadButton.RightShoulder,
        Verb.Light => PadButton.LeftShoulder,
        Verb.Inventory => PadButton.Select,
        Verb.Pause => PadButton.Start,
        Verb.Up => PadButton.DpadUp,
        Verb.Down => PadButton.DpadDown,
        Verb.Left => PadButton.DpadLeft,
        _ => PadButton.DpadRight,
    };
}
