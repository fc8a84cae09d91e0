/*
 * Describes each component class once and shares that description among its instances. The
 * constructor gathers the class's methods by name and derives from them the steps it takes part
 * in. Lifecycle reads those steps to pick its lists, while Deliver looks messages up in the same
 * table.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantor.Engine.Scenes;

/// <summary>What reflection says of a component class, asked once: the steps it overrides and the messages it answers.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentKind> known = new();

    private readonly Dictionary<string, MethodInfo[]> methods;

    private ComponentKind(Type type)
    {
        var all = new List<MethodInfo>();
        // Stopping before Component keeps its empty hooks from counting as overrides. Going up
        // level by level also finds private methods of base classes, and puts the most derived
        // overload first.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            all.AddRange(level.GetMethods(Declared));
        methods = all.GroupBy(method => method.Name).ToDictionary(group => group.Key, group => group.ToArray());
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
        foreach (var step in (ReadOnlySpan<Hooks>)[Hooks.Frame, Hooks.PhysicsStep, Hooks.AfterAnimation])
            Steps |= methods.ContainsKey("On" + step) ? step : Hooks.None;
    }

    public Hooks Steps { get; }
    public bool IsBuiltIn { get; }

    public static ComponentKind Of(Type type) => known.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>Calls the method of that name that takes the argument, or else the one that takes none.</summary>
    public void Deliver(Component receiver, string message, object? argument)
    {
        if (!methods.TryGetValue(message, out var overloads))
            return;
        // Null is an instance of no type, so a null argument falls through to the method without
        // parameters.
        var taking = Array.Find(overloads, method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument));
        var handler = taking ?? Array.Find(overloads, static method => method.GetParameters().Length == 0);
        try
        {
            // Without wrapping, the log gets the handler's own exception.
            object? result = handler?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, taking is null ? null : [argument], null);
            if (result is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception error)
        {
            Log.Exception(error, receiver.Owner);
        }
    }
}
