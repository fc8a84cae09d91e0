/*
 * Wraps a JsonManager that is made in OnCreated, so the members that use it fail before then.
 * Values go in through Add and reach the file, and the manager's current text, when
 * SerializeJsonData runs. A load replaces that text, which JsonOut, Json and HasKey read, but
 * leaves the added values as they were.
 */
using System.Text.Json.Nodes;

namespace Quillan.Json;

/// <summary>One plain JSON file, for a scene to read and write.</summary>
public sealed class JsonHandler : Component
{
    public string JsonFilename = "file.json";
    public SerializationPath FilePath = SerializationPath.GameDataPath;
    public bool debugMode;
    public bool enableSaveSpinner = true;

    private JsonManager jsonManager = null!;

    public event Action<JsonObject>? OnJsonStringChanged;

    private string FullPath => jsonManager.PathOf(JsonFilename);

    public void Add(string key, object? value) => jsonManager.Add(key, value);

    public void ClearArray() => jsonManager.ClearArray();

    public string JsonOut() => jsonManager.JsonOut();

    public string SerializedJsonOut() => jsonManager.SerializedJsonOut();

    public string JString(string path) => jsonManager.JString(path);

    /// <summary>
    /// Parses the current text on each call, so editing the returned object does not change the
    /// manager. Empty text throws.
    /// </summary>
    public JsonObject Json() => jsonManager.Json();

    public JsonObject Json(string text) => jsonManager.Json(text);

    public T Json<T>() => jsonManager.Json<T>();

    public T Json<T>(string text) => jsonManager.Json<T>(text);

    public bool HasKey(string key) => jsonManager.HasKey(key);

    public bool FileExist() => File.Exists(FullPath);

    public void DeleteFile()
    {
        if (FileExist())
            File.Delete(FullPath);
    }

    public string GetCurrentPath() => jsonManager.GetCurrentPath();

    public void SerializeJsonData(bool isHidden = false)
    {
        ShowSaveIcon();
        jsonManager.SerializeJsonData(JsonFilename, isHidden);
    }

    public Task SerializeJsonDataAsync(bool isHidden = false)
    {
        ShowSaveIcon();
        // This overload takes a full path, whereas the synchronous call takes a file name and adds
        // the folder itself.
        return jsonManager.SerializeJsonDataAsync(FullPath, isHidden);
    }

    public void DeserializeData() => jsonManager.DeserializeData(JsonFilename);

    public void DeserializeData(FileStream stream) => jsonManager.DeserializeData(stream);

    public Task DeserializeDataAsync() => jsonManager.DeserializeDataAsync(JsonFilename);

    protected override void OnCreated()
    {
        jsonManager = new JsonManager(FilePath, debugMode);
        // Without subscribers the text is not parsed, since ?. skips the argument too. During an
        // asynchronous write, handlers run off the main thread.
        jsonManager.OnJsonChanged += () => OnJsonStringChanged?.Invoke(Json());
    }

    private void ShowSaveIcon()
    {
        if (enableSaveSpinner)
            Owner.Get<Vantor_GameManager>()?.ShowSaveIcon();
    }
}
