/*
 * Collects finger reports between frames and turns them into at most one Touch per id in each
 * frame. Feed and ReleaseAll only update the Finger records; Advance then rebuilds Touches from
 * them. A lifted finger stays on record until its Ended has been listed, so a tap that lands and
 * lifts between two frames still shows as Began, then Ended.
 */
namespace Vantor.Engine.Input;

/// <summary>Turns the reports of fingers into the list of touches of each frame.</summary>
internal sealed class TouchSurface
{
    private readonly List<Finger> fingers = [];

    /// <summary>
    /// Refilled in place by Advance, so a caller who keeps the list sees it change with the next
    /// frame.
    /// </summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>The id of the finger that came down on an empty screen, while it is down.</summary>
    public int? FirstFinger { get; private set; }

    public void Feed(int id, Vector2 position, bool down)
    {
        var finger = Held(id);
        if (finger is null)
        {
            // A lift for an id that is not held is ignored, which lets the MouseIsFinger setter
            // send one unconditionally.
            if (down)
            {
                // Lifted fingers still waiting for their Ended do not count as being on the
                // screen. While another finger is down the old value stays, even null, so a second
                // finger is not promoted when the first lifts.
                FirstFinger = fingers.TrueForAll(static other => other.Lifted) ? id : FirstFinger;
                fingers.Add(new Finger(id) { Position = position, Shown = position });
            }

            return;
        }

        finger.Position = position;
        finger.Lifted = !down;
        FirstFinger = !down && FirstFinger == id ? null : FirstFinger;
    }

    public void ReleaseAll()
    {
        FirstFinger = null;
        foreach (var finger in fingers)
            finger.Lifted = true;
    }

    public void Advance()
    {
        Touches.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (IsListed(finger.Id))
            {
                // A second tap under the same id waits until the first has ended.
                continue;
            }

            var touch = finger.Advance();
            Touches.Add(touch);
            if (touch.Phase == TouchPhase.Ended)
                fingers.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Skips lifted fingers, so an id used again at once gets a new Finger behind the old one.
    /// </summary>
    private Finger? Held(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id && !finger.Lifted)
                return finger;
        }

        return null;
    }

    private bool IsListed(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id)
                return true;
        }

        return false;
    }

    private sealed class Finger(int id)
    {
        private bool begun;

        public int Id => id;
        public Vector2 Position { get; set; }
        public Vector2 Shown { get; set; }
        public bool Lifted { get; set; }

        public Touch Advance()
        {
            // Begins where the finger landed, whatever came since. Landing at (10, 10) and moving
            // to (14, 10) before the first Advance gives Began at (10, 10), then a delta of (4,
            // 0).
            if (!begun)
            {
                begun = true;
                return new Touch(id, Shown, Vector2.Zero, TouchPhase.Began);
            }

            var delta = Position - Shown;
            Shown = Position;
            return new Touch(id, Position, delta, Lifted ? TouchPhase.Ended : delta == Vector2.Zero
                ? TouchPhase.Resting : TouchPhase.Moved);
        }
    }
}
