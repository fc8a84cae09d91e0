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

    public static void Guarded<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Advance()
    {
        // By index, since an event may enable further members.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
            {
                Guarded(static member => member.Advance(Clock.Delta), members[i]);
            }
        }

        members.RemoveAll(static member => !(member.IsInLoop = member.IsRunning));
    }
}
