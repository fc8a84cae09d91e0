namespace Vantor.Engine.Input;

/// <summary>All the actions of a scene. They answer only while the set is enabled.</summary>
public sealed class ActionSet(params InputMap[] maps)
{
    private readonly InputAction[] actions = [.. maps.SelectMany(map => map.Actions)];
    private DeviceHub? hub;

    public IReadOnlyList<InputMap> Maps => maps;

    /// <summary>When set, only bindings of this group, and those of none, act.</summary>
    public string? Mask { get; set; }

    /// <summary>Searches every map when none is named.</summary>
    public InputAction Find(string action, string? map = null)
    {
        foreach (var candidate in maps)
        {
            if ((string.IsNullOrEmpty(map) || candidate.Name == map) && candidate.Find(action) is { } found)
                return found;
        }

        throw new KeyNotFoundException($"There is no action '{action}' in {(string.IsNullOrEmpty(map) ? "any map" : $"a map '{map}'")}.");
    }

    public void Enable()
    {
        if (hub is null)
        {
            hub = DeviceHub.Current;
            hub.Sampled += Sample;
            Reset(hub);
        }
    }

    public void Disable()
    {
        if (hub is not null)
        {
            hub.Sampled -= Sample;
            Reset(hub);
            hub = null;
        }
    }

    private void Reset(DeviceHub devices)
    {
        foreach (var action in actions)
            action.Reset(devices, Mask);
    }

    private void Sample()
    {
        if (hub is null)
            return;

        // Every value is current before any listener runs.
        foreach (var action in actions)
            action.Sample(hub, Mask);

        foreach (var action in actions)
            action.Announce();
    }
}
