/*
 * Works menus and other widgets as a player would: it looks up a visible label or a named object,
 * takes the centre of its widget on the screen, and sends pointer, touch, text or verb input
 * there. Frames are run after the input, because the game takes it in only when it is stepped.
 * Choose picks pointer or selection by the Controller in hand, and Open chains such choices with
 * waits for the screens between them.
 */
namespace Sablemoor.Driver;

public sealed partial class Play
{
    /// <summary>Whether some text that can be seen contains this one.</summary>
    public bool Shows(string text) => VisibleLabels().Any(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>What is on the screen under a caption, or else under an object's name.</summary>
    public SceneObject OnScreen(string captionOrName) =>
        VisibleLabels().Where(label => label.Text.Equals(captionOrName, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.GetInParents<Selectable>()?.Owner).OfType<SceneObject>()
            .MaxBy(control => Overlay.ObjectAt(CenterOf(control))?.IsWithin(control) == true)
        ?? Search.Named(captionOrName)
        ?? throw new InvalidOperationException(
            $"\"{captionOrName}\" is not on the screen, which shows: {string.Join(" | ", VisibleLabels().Select(label => label.Text))}");

    public void Click(string captionOrName, MouseButton button = MouseButton.Left) => Click(OnScreen(captionOrName), button);

    public void Click(SceneObject widget, MouseButton button = MouseButton.Left)
    {
        PointAt(CenterOf(widget));
        Press(button);
    }

    public void PointAt(Vector2 pixel)
    {
        Desk.PointAt(pixel);
        Frames();
    }

    public void Drag(SceneObject from, SceneObject to)
    {
        // Both ends are read before the button goes down, so a widget that follows the pointer
        // cannot shift the path.
        Vector2 start = CenterOf(from), end = CenterOf(to);
        PointAt(start);
        Devices.SetMouseButton(MouseButton.Left, true);
        // Step 0 stays at the start for a frame with the button down. Eight equal moves follow,
        // and the last, at 8 / 8, lands exactly on the end.
        for (int step = 0; step <= 8; step++)
            PointAt(Vector2.Lerp(start, end, step / 8f));
        Devices.SetMouseButton(MouseButton.Left, false);
        Frames(2);
    }

    public void Tap(string captionOrName, float seconds = 0, int finger = 0)
    {
        var place = CenterOf(OnScreen(captionOrName));
        Hold(down => Devices.SetTouch(finger, place, down), seconds);
    }

    public void Type(string text)
    {
        Devices.TypeText(text);
        Frames(2);
    }

    /// <summary>Moves the selection onto a control with the direction buttons.</summary>
    public void NavigateTo(string captionOrName)
    {
        var target = OnScreen(captionOrName);
        for (int presses = 0; Selection.Current is not { } current || !current.IsWithin(target); presses++)
        {
            // Presses 0 to 40 pass, so 41 moves are tried before this throws. Without the limit, a
            // control that the selection cannot reach would loop forever.
            if (presses > 40)
                throw new TimeoutException($"The selection does not get from {Selection.Current?.Path ?? "nothing"} to {target.Path}.");
            // With nothing selected, a default rectangle of no height stands in as the place to
            // start from.
            var from = Selection.Current?.Require<Widget>().ScreenRect ?? default;
            var way = CenterOf(target) - from.Center;
            // Rows come before columns. From a control 40 high, a target 300 to the right and 25
            // up gives Up, as 25 is more than 20; once it is within 20, Right follows.
            Press(MathF.Abs(way.Y) > from.Height / 2 ? (way.Y > 0 ? Verb.Up : Verb.Down) : (way.X > 0 ? Verb.Right : Verb.Left));
        }
    }

    /// <summary>Works a button in the way of the controller in hand: by pointer, or by selecting and submitting.</summary>
    public void Choose(string captionOrName)
    {
        if (Controller is KeysAndMouse)
        {
            Click(captionOrName);
            return;
        }
        NavigateTo(captionOrName);
        Press(Verb.Submit);
    }

    /// <summary>Chooses one entry after another, giving each screen a moment to appear.</summary>
    public void Open(params string[] path)
    {
        foreach (string caption in path)
        {
            Seconds(0.2f);
            Choose(caption);
        }

        Seconds(0.2f);
    }

    public static Vector2 CenterOf(SceneObject widget) => widget.Require<Widget>().ScreenRect.Center;

    private static IEnumerable<Label> VisibleLabels() =>
        Search.All<Label>().Where(label => label.IsRunning && label.Alpha > 0.01f && !IsFadedOut(label.Owner));

    /// <summary>
    /// Climbs to the root, since one faded group among the parents hides a label whatever its own
    /// Alpha.
    /// </summary>
    private static bool IsFadedOut(SceneObject? shown) =>
        shown is not null && (shown.Get<WidgetGroup>() is { Alpha: < 0.01f } || IsFadedOut(shown.Parent));
}
