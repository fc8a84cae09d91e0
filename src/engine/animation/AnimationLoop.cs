namespace Vantor.Engine.Animation;

/// <summary>Advances everything animated once a frame, in the order in which it was enabled.</summary>
internal sealed class AnimationLoop
{
    private static readonly RunLocal<AnimationLoop> current = new(() => new AnimationLoop());

    private readonly List<Animated> members = [];

    private AnimationLoop() => Runtime.Current.On(FramePhase.Animation, Advance);

    public static void Join(Animated member)
    {
        if (!member.IsInLoop)
        {
            member.IsInLoop = true;
            current.Value.members.Add(member);
        }
    }

    private void Advance()
    {
        // By index, since an event may enable further members.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                Guard.Run(members[i], static member => member.Advance(Clock.Delta));
        }

        foreach (Animated member in members)
            member.IsInLoop = member.IsRunning;

        members.RemoveAll(static member => !member.IsInLoop);
    }
}
