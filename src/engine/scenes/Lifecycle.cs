namespace Vantor.Engine.Scenes;

/// <summary>Takes components through their life, and keeps the lists of those that want each step.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> frame = [], physicsStep = [], afterAnimation = [];
    private readonly Queue<Component> newcomers = new();
    private readonly List<(IDestructible Thing, double Due)> condemned = [];

    /// <summary>
    /// The engine's components wake first, so that the game's find colliders, clips and sources working. Within each
    /// group all are created before any is enabled.
    /// </summary>
    public static void Wake(List<Component> components)
    {
        foreach (bool builtIn in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var component in components)
            {
                if (component.Traits.IsBuiltIn == builtIn)
                    component.Create();
            }
            foreach (var component in components)
            {
                if (component.Traits.IsBuiltIn == builtIn)
                    component.Refresh();
            }
        }
    }

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Enqueue(component);
            return;
        }

        foreach (var step in (ReadOnlySpan<Hooks>)[Hooks.Frame, Hooks.PhysicsStep, Hooks.AfterAnimation])
        {
            if ((component.Traits.Steps & ~component.Listed & step) != 0)
                ListOf(step).Add(component);
        }
        component.Listed = component.Traits.Steps;
    }

    public void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Enlist(component);
            component.Call(Hooks.FirstFrame);
        }
    }

    /// <summary>Steps the listed components in order, and drops those that have stopped running.</summary>
    public void Run(Hooks step)
    {
        RunFirstFrames();
        var listed = ListOf(step);
        int due = listed.Count, kept = 0;
        for (int i = 0; i < due; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }
            listed[kept++] = component;
            component.Call(step);
        }
        listed.RemoveRange(kept, due - kept);
    }

    /// <summary>A builder may be on another thread, and what it builds may never go live, so its wishes wait with it.</summary>
    public static void Condemn(IDestructible thing, float afterSeconds)
    {
        if (Construction.Current is { } construction)
            construction.CondemnOnceLive(thing, afterSeconds);
        else
            Runtime.Current.Lifecycle.condemned.Add((thing, Runtime.Current.Time.Now + afterSeconds));
    }

    public void DestroyCondemned(double now)
    {
        int kept = 0;
        for (int i = 0; i < condemned.Count; i++)
        {
            var (thing, due) = condemned[i];
            if (thing.IsDestroyed)
                continue;
            if (due > now)
                condemned[kept++] = (thing, due);
            else if (thing is Component component)
                component.Owner.Remove(component);
            else
                SceneObject.DestroyNow([(SceneObject)thing]);
        }
        condemned.RemoveRange(kept, condemned.Count - kept);
    }

    private List<Component> ListOf(Hooks step) => step switch
    {
        Hooks.Frame => frame,
        Hooks.PhysicsStep => physicsStep,
        _ => afterAnimation,
    };
}
