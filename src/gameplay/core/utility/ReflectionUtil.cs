/*
 * Binds a member name to a live component through reflection, so that scene data can choose what
 * code touches. A Reflection holds the request, Setup resolves it once into Member, and Get and
 * Set then work on that cached member. Setup must therefore succeed before either is called, and
 * must run again after the instance, kind or name changes.
 */
using System.Reflection;

namespace Quillan.Utility;

/// <summary>Reads, writes or calls a public member of a component that a scene names.</summary>
public static class ReflectionUtil
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    public enum ReflectType
    {
        Field,
        Property,
        Method,
    }

    /// <summary>
    /// Gives false when the instance is null or has no public instance member of that kind and
    /// name. An overloaded method name makes GetMethod throw instead.
    /// </summary>
    public static bool Setup(this Reflection reflection)
    {
        var type = reflection.Instance?.GetType();
        reflection.Member = reflection.ReflectType switch
        {
            ReflectType.Field => type?.GetField(reflection.ReflectName, Members),
            ReflectType.Property => type?.GetProperty(reflection.ReflectName, Members),
            _ => type?.GetMethod(reflection.ReflectName, Members),
        };
        return reflection.IsSettedUp;
    }

    /// <summary>
    /// For a method, reading means calling it without arguments, so it must take none and its side
    /// effects happen on each read.
    /// </summary>
    public static object? Get(this Reflection reflection) => reflection.Member switch
    {
        FieldInfo field => field.GetValue(reflection.Instance),
        PropertyInfo property => property.GetValue(reflection.Instance),
        MethodInfo method => method.Invoke(reflection.Instance, null),
        _ => throw NotSetUp(reflection),
    };

    /// <summary>
    /// A field or property takes only the first value, so at least one must be passed; a method
    /// receives the whole array as its arguments. The result is true whenever it returns, as
    /// failures surface as exceptions.
    /// </summary>
    public static bool Set(this Reflection reflection, params object?[] values)
    {
        switch (reflection.Member)
        {
            case FieldInfo field:
                field.SetValue(reflection.Instance, values[0]);
                break;
            case PropertyInfo property:
                property.SetValue(reflection.Instance, values[0]);
                break;
            case MethodInfo method:
                method.Invoke(reflection.Instance, values);
                break;
            default:
                throw NotSetUp(reflection);
        }

        return true;
    }

    private static InvalidOperationException NotSetUp(Reflection reflection) =>
        new($"The member '{reflection.ReflectName}' is not set up.");

    public sealed class Reflection
    {
        public ReflectType ReflectType;
        public Component? Instance;
        public string ReflectName = "";

        public bool IsSettedUp => Member is not null;

        internal MemberInfo? Member { get; set; }
    }
}
