namespace Vantor.Engine.Interface;

/// <summary>The object that keys and the gamepad act on.</summary>
public static class Selection
{
    private static readonly RunLocal<(SceneObject? Object, long Frame)> selected = new(() => (null, 0));

    /// <summary>Null also while the selected object is hidden.</summary>
    public static SceneObject? Current
    {
        get => selected.Value.Object is { IsActiveInScene: true } current && current.Exists() ? current : null;
        set
        {
            var previous = selected.Value.Object;
            if (previous == value)
                return;

            selected.Value = (value, Clock.Frame);
            if (previous.Exists())
                previous.Notify<ISelectListener, bool>(false, static (listener, _) => listener.OnDeselected());

            value?.Notify<ISelectListener, bool>(true, static (listener, _) => listener.OnSelected());
        }
    }

    /// <summary>The press that made a selection must not also act on it.</summary>
    internal static bool IsFresh => selected.Value.Frame == Clock.Frame;

    public static void Clear() => Current = null;

    internal static void Forget(SceneObject hidden)
    {
        if (selected.Value.Object == hidden)
            Clear();
    }
}
