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

    /// <summary>Offers the carried tape to a tape player that is on, and waits until it is in.</summary>
    public void InsertTape()
    {
        Use("Tape slot");
        Seconds(0.3f);
        ClickThrough(Content.Items.VideoTape);
        WaitUntil(() => Find<VCRPlayer>().StateText.Text == "Waiting");
    }
}
