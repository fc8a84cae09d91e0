using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A component whose state goes into saved games.</summary>
public interface ISaveable
{
    /// <summary>The state to keep, or null to leave the component out of this save.</summary>
    Dictionary<string, object?>? OnSave();

    void OnLoad(JsonNode token);
}
