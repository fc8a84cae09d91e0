namespace Vantor.Engine.Interface;

/// <summary>Delivers interface events, which reach running components only.</summary>
internal static class Listeners
{
    /// <summary>The first running listener on an object or, failing that, on its nearest ancestor.</summary>
    public static T? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var candidate = start; candidate.Exists(); candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is T listener and Component { IsRunning: true })
                    return listener;
            }
        }

        return null;
    }

    public static SceneObject? NearestObject<T>(SceneObject? start)
        where T : class => (Nearest<T>(start) as Component)?.Owner;

    public static void Tell<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (target.Exists())
        {
            target.Notify<T, (PointerEvent Pointer, Action<T, PointerEvent> Call)>((pointer, call), static (listener, message) =>
            {
                if (listener is Component { IsRunning: true })
                    message.Call(listener, message.Pointer);
            });
        }
    }
}
