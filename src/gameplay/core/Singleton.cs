namespace Vantor.Systems;

/// <summary>A manager that a scene has one of. It is found on first use, and again after a scene change.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static readonly RunLocal<T?> Reference = new(() => null);

    public static T Instance =>
        Find() ?? throw new InvalidOperationException($"The singleton reference to a {typeof(T).Name} does not found!");

    public static T? InstanceOrNone => Find();

    public static bool HasReference => Find() is not null;

    private static T? Find()
    {
        var known = Reference.Value;
        return known.Exists() ? known : Reference.Value = Search.First<T>();
    }
}
