namespace Vantor.Systems;

/// <summary>Saves a public field under its name, or under a key of its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveableField(string customKey = "") : Attribute
{
    public string CustomKey { get; } = customKey;
}
