/*
 * Plays by touch, turning stick directions, view turns and button presses into finger positions
 * for Devices.SetTouch. Each thumb's last place is kept between calls and is null while it is off
 * the screen, so repeated Move or Turn calls drag one finger on until Lift ends the touch where it
 * last was. Set ends any drag before it touches a button.
 */
namespace Sablemoor.Driver;

/// <summary>Two thumbs: the left on the stick, the right dragging on the pad or pressing the on-screen buttons.</summary>
public sealed class TouchController : Controller
{
    private const int LeftThumb = 10;
    private const int RightThumb = 11;
    private const float PixelsPerDegree = 1.3f;

    private Vector2? left;
    private Vector2? right;
    private int landedInFrame;

    private static Vector2 StickRest => Viewport.Size * new Vector2(0.16f, 0.3f);
    private static Vector2 PadRest => Viewport.Size * new Vector2(0.65f, 0.65f);

    public override void Set(Verb verb, bool down)
    {
        Turn(Vector2.Zero);
        string name = verb == Verb.Zoom ? "Beam" : verb == Verb.Light ? "Flashlight" : verb.ToString();
        Devices.SetTouch(RightThumb + 1, Play.CenterOf(Search.Named(name + " button", includeInactive: true)!), down);
    }

    public override void Move(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Lift(LeftThumb, ref left);
            return;
        }
        // The stick centres itself where the thumb lands, so the thumb rests there for a frame.
        if (left is null)
            landedInFrame = Clock.Frame;
        left = StickRest + (Clock.Frame == landedInFrame ? Vector2.Zero : direction * 40);
        Devices.SetTouch(LeftThumb, left.Value, true);
    }

    public override void Turn(Vector2 degrees)
    {
        var next = right is { } place ? place + degrees * PixelsPerDegree : PadRest;
        // Past a quarter of the screen height the thumb lifts and this turn is dropped, and the
        // next call only lands it at PadRest again. On a screen 720 high that is 180 pixels, about
        // 138 degrees of dragging one way.
        if (degrees == Vector2.Zero || Vector2.Distance(next, PadRest) > Viewport.Height / 4f)
        {
            Lift(RightThumb, ref right);
            return;
        }
        right = next;
        Devices.SetTouch(RightThumb, next, true);
    }

    private static void Lift(int thumb, ref Vector2? place)
    {
        if (place is { } last)
            Devices.SetTouch(thumb, last, false);
        place = null;
    }
}
