namespace Vantor.Engine.Input;

/// <summary>Something the player can do, whichever control they do it with. Of its bindings the one moved furthest counts.</summary>
public sealed class InputAction(string name, ActionType type, params IEnumerable<Binding> bindings)
{
    private readonly List<Binding> bindings = [.. bindings];
    private Vector2 value;
    private bool awaitsRelease;
    private bool performed;

    public event Action<InputAction>? Performed;

    public string Name => name;

    public ActionType Type => type;

    /// <summary>Marks for the game to read; they do not change how the action responds.</summary>
    public string Interactions { get; init; } = "";

    public IReadOnlyList<Binding> Bindings => bindings;

    public bool IsPressed => value != Vector2.Zero;

    public void AddBinding(string path) => bindings.Add(new Binding(path));

    /// <summary>The value as a <see cref="Vector2"/>, a <see cref="float"/> or a <see cref="bool"/>.</summary>
    public T Read<T>()
        where T : struct
    {
        if (typeof(T) == typeof(Vector2))
            return (T)(object)value;

        if (typeof(T) == typeof(float))
            return (T)(object)value.X;

        return typeof(T) == typeof(bool)
            ? (T)(object)IsPressed : throw new InvalidCastException($"'{name}' cannot be read as {typeof(T).Name}.");
    }

    /// <summary>Comes to rest, and takes nothing that is held at this moment for a new press.</summary>
    internal void Reset(DeviceHub hub, string? mask)
    {
        value = Vector2.Zero;
        performed = false;
        awaitsRelease = Strongest(hub, mask) != Vector2.Zero;
    }

    internal void Sample(DeviceHub hub, string? mask)
    {
        var next = Strongest(hub, mask);
        awaitsRelease &= next != Vector2.Zero;
        if (awaitsRelease && type == ActionType.Button)
            next = Vector2.Zero;

        performed = !awaitsRelease && next != value && next != Vector2.Zero;
        value = next;
    }

    internal void Announce()
    {
        if (!performed)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Performed))
            Guard.Run(this, listener);
    }

    private Vector2 Strongest(DeviceHub hub, string? mask)
    {
        var strongest = Vector2.Zero;
        for (int i = 0; i < bindings.Count; i++)
        {
            var candidate = bindings[i].IsComposite ? ReadParts(ref i, hub, mask) : bindings[i].Read(hub, mask);
            if (candidate.LengthSquared() > strongest.LengthSquared())
                strongest = candidate;
        }

        return strongest;
    }

    private Vector2 ReadParts(ref int index, DeviceHub hub, string? mask)
    {
        var sum = Vector2.Zero;
        while (index + 1 < bindings.Count && bindings[index + 1].IsPart)
            sum += bindings[++index].Read(hub, mask);

        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }
}
