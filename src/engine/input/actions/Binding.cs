namespace Vantor.Engine.Input;

/// <summary>
/// Ties an action to a control. A composite is a head followed by its parts, which are named "up", "down", "left" and "right",
/// or "positive" and "negative".
/// </summary>
/// <param name="groups">Names separated by ";". A binding without any passes every mask.</param>
public sealed class Binding(string path, string groups = "")
{
    private Control? control = Control.Find(path);

    public string Path => path;

    public string Groups => groups;

    public string Name { get; init; } = "";

    public string Interactions { get; init; } = "";

    public bool IsComposite { get; private init; }

    public bool IsPart { get; private init; }

    public float Scale { get; init; } = 1;

    /// <summary>The control gives a rate, so its value is multiplied by the frame's time.</summary>
    public bool PerSecond { get; init; }

    /// <summary>Takes the place of <see cref="Path"/>. One that names no control leaves the binding dead.</summary>
    public string? Override
    {
        get;
        set
        {
            field = value;
            control = Control.Find(value ?? path);
        }
    }

    private string[] GroupNames { get; } = groups.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private Vector2 PartDirection => Name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" or "negative" => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public static bool NamesControl(string path) => Control.Find(path) is not null;

    public static Binding Composite() => new("") { IsComposite = true };

    public static Binding Part(string name, string path, string groups = "") => new(path, groups) { Name = name, IsPart = true };

    internal Vector2 Read(DeviceHub hub, string? mask)
    {
        if (control is null || (mask is not null && GroupNames.Length > 0 && Array.IndexOf(GroupNames, mask) < 0))
            return Vector2.Zero;

        var value = control.Read(hub);
        return IsPart ? PartDirection * value.X : value * (PerSecond ? Scale * Clock.UnscaledDelta : Scale);
    }
}
