using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a loop over it is safe against whatever the components do.
    private Component[] components = [];

    /// <summary>A snapshot: another list takes its place when a component comes or goes.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a live, active object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");
        component.Owner = this;
        components = [.. components, component];
        if (!UnderConstruction)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then those below it depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object, then those above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Calls the method of that name on every component that has one, disabled ones too. An inactive object hears nothing.
    /// </summary>
    public void Send(string message, object? argument = null)
    {
        if (!IsActiveInScene)
            return;
        foreach (var component in components)
            component.Traits.Deliver(component, message, argument);
    }

    /// <summary>Sends to this object and each one above it.</summary>
    public void SendUpwards(string message, object? argument = null)
    {
        for (var receiver = this; receiver is not null; receiver = receiver.Parent)
            receiver.Send(message, argument);
    }

    /// <summary>Calls every component of a type; an exception ends only that one call.</summary>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        foreach (var component in components)
        {
            try
            {
                if (component is T listener && !component.IsDestroyed)
                    call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, this);
            }
        }
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    internal void Remove(Component component)
    {
        component.End();
        components = Array.FindAll(components, other => other != component);
    }
}
