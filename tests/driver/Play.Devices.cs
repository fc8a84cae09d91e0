namespace Sablemoor.Driver;

public sealed partial class Play
{
    /// <summary>Takes hold of something and keeps dragging one way, with +Y away from the player, until the condition holds.</summary>
    public void Haul(string name, Vector2 way, Func<bool> until, float seconds = 6)
    {
        WalkTo(name);
        LookAt(name);
        Action<Vector2> drag = Controller is PadController ? Controller.Move : Controller.Turn;
        Holding(Verb.Use, () =>
        {
            Frames(3);
            WaitUntil(
                () =>
                {
                    drag(way);
                    return until();
                },
                seconds,
                $"{name} to give way");
            drag(Vector2.Zero);
        });
        Seconds(0.5f);
    }

    /// <summary>Follows the walkable ground for a moment towards something that may move.</summary>
    public void Stalk(Vector3 point, float seconds)
    {
        var path = new NavPath();
        var next = NavMesh.FindPath(Feet, point + Vec.Down * 0.9f, path)
            ? path.Corners.Skip(1).FirstOrDefault(corner => (corner - Feet).Flat().Length() > 0.3f, point)
            : point;
        float until = Clock.Now + seconds;
        Approach(next, () => Clock.Now > until || (next - Feet).Flat().Length() < 0.25f);
        Controller.Move(Vector2.Zero);
    }

    /// <summary>Offers the carried tape to a tape player that is on, and waits until it is in.</summary>
    public void InsertTape(bool wait = true)
    {
        Use("Tape slot");
        Seconds(0.3f);
        ClickThrough(Content.Items.VideoTape);
        WaitUntil(() => !wait || Find<VCRPlayer>().StateText.Text == "Waiting");
    }
}
