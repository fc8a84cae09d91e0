namespace Vantor.Systems;

/// <summary>A template, and the name by which saved games know it.</summary>
public sealed record ObjectReference(string GUID, Template Object)
{
    /// <summary>A reference whose GUID follows from the template's name.</summary>
    public static ObjectReference To(Template template) => new(SaveableDataPair.StableDigits("Template/" + template.Name), template);
}
