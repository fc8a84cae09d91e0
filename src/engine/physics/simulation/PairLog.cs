namespace Vantor.Engine.Physics;

/// <summary>The pairs of colliders that touch, in the order they met. Each step notes those it finds, then reports what changed.</summary>
internal abstract class PairLog
{
    private readonly HashSet<(Collider, Collider)> known = [];
    private readonly HashSet<(Collider, Collider)> seen = [];
    private readonly List<Pair> pairs = [];

    public void Note(Collider a, Collider b, Vector3 relativeVelocity)
    {
        var key = known.Contains((b, a)) ? (b, a) : (a, b);
        seen.Add(key);
        if (known.Add(key))
            pairs.Add(new Pair(a, b, relativeVelocity) { IsNew = true });
    }

    /// <summary>Drops a collider's pairs without a word to either side.</summary>
    public virtual void Forget(Collider collider)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].A == collider || pairs[i].B == collider)
                pairs[i] = pairs[i] with { IsOver = true };
        }
    }

    protected static bool Listens<T>(Collider collider)
        where T : class =>
        collider.Owner.Get<T>() is not null
            || (collider.Rig?.Owner is { } holder && holder != collider.Owner && holder.Get<T>() is not null);

    protected static void Tell<T, TArg>(Collider collider, TArg argument, Action<T, TArg> call)
        where T : class
    {
        var holder = collider.Rig?.Owner;
        if (collider.IsRunning)
            collider.Owner.Notify(argument, call);
        if (holder is not null && holder != collider.Owner)
            holder.Notify(argument, call);
    }

    protected abstract void Began(Pair pair);

    protected abstract void Ended(Pair pair);

    protected virtual void Lasts(Pair pair)
    {
    }

    /// <summary>Whether a pair that was not noted in this step still touches.</summary>
    protected virtual bool Lingers(Pair pair) => false;

    protected void ReportPairs()
    {
        // A callback may disable a collider, which marks pairs as over but leaves the list's length alone.
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.IsOver)
                continue;
            bool touches = seen.Contains((pair.A, pair.B)) || Lingers(pair);
            pairs[i] = pair with { IsNew = false, IsOver = !touches };
            if (pair.IsNew)
                Began(pair);
            if (!touches)
                Ended(pair);
            else if (!pairs[i].IsOver)
                Lasts(pair);
        }

        seen.Clear();
    }

    protected void DropEndedPairs()
    {
        foreach (var pair in pairs)
        {
            if (pair.IsOver)
                known.Remove((pair.A, pair.B));
        }

        pairs.RemoveAll(static pair => pair.IsOver);
    }

    protected readonly record struct Pair(Collider A, Collider B, Vector3 RelativeVelocity)
    {
        public bool IsNew { get; init; }

        public bool IsOver { get; init; }
    }
}
