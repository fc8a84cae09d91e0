using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillan.Json;

/// <summary>
/// Collects named values and writes them as one JSON object, or reads such a file back. It does one thing at a time:
/// wait for an asynchronous operation before touching the manager again.
/// </summary>
public sealed partial class JsonManager
{
    private readonly OrderedDictionary<string, object?> JObjectArray = [];
    private readonly bool enableDebug;
    private readonly bool enableEncryption;
    private readonly string cipherKey = "";
    private string folderPath;
    private string jsonString = "";

    public JsonManager(SerializationPath path, bool debug = false) => (folderPath, enableDebug) = (path.Folder(), debug);

    public JsonManager(SerializationSettings settings, bool debug = false)
        : this(settings, settings.GetSerializationPath(), debug)
    {
    }

    public JsonManager(SerializationSettings settings, string folder, bool debug = false)
    {
        folderPath = folder.Length > 0 ? folder : SerializationPath.GameDataPath.Folder();
        enableDebug = debug;
        enableEncryption = settings.EncryptData;
        cipherKey = settings.EncryptionKey;
    }

    /// <summary>The current text was replaced. During an asynchronous write this is raised off the main thread.</summary>
    public event Action? OnJsonChanged;

    public void Add(string key, object? value) => JObjectArray.Add(key, value);

    public void ClearArray()
    {
        JObjectArray.Clear();
        jsonString = "";
    }

    public string SerializedJsonOut() => JString(JObjectArray);

    public string JString(object? value) => JsonSerializer.Serialize(value, JsonFormat.Options);

    /// <summary>The text of the node of the current text at a path such as "playerData.items[2].name".</summary>
    public string JString(string path)
    {
        JsonNode? node = Json();
        foreach (string step in path.TrimStart('$').Split(['.', '[', ']', '\''], StringSplitOptions.RemoveEmptyEntries))
            node = node is JsonArray array ? array[int.Parse(step)] : node?[step];

        return node?.ToString() ?? throw new KeyNotFoundException($"There is nothing at '{path}'.");
    }

    public JsonObject JsonFromDict() => JsonFormat.ToNode(JObjectArray)!.AsObject();

    public JsonObject Json() => Json(jsonString);

    public JsonObject Json(string text) => JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    public T Json<T>() => Json<T>(jsonString);

    public T Json<T>(string text) => JsonSerializer.Deserialize<T>(text, JsonFormat.Options)!;

    public bool HasKey(string key) => Json().ContainsKey(key);

    public bool IsDeserialized() => jsonString.Length > 0;

    public string JsonOut() => jsonString;

    public string GetCurrentPath() => folderPath;

    private void SetText(string text)
    {
        jsonString = text;
        OnJsonChanged?.Invoke();
    }
}
