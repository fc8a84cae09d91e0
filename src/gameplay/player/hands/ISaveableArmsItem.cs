using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A hand item that keeps state in saved games.</summary>
public interface ISaveableArmsItem
{
    /// <summary>Null when there is nothing to keep.</summary>
    Dictionary<string, object?>? OnSave();

    void OnLoad(JsonNode token);
}
