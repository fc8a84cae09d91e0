using System.Security.Cryptography;
using System.Text;

namespace Quillan.Json;

// The asynchronous operations move themselves off the main thread, and complete on it.
public sealed partial class JsonManager
{
    private const string Serialized = "<color=green>[JsonManager] Json Serialized:</color> ";
    private const int VectorLength = 16;

    /// <summary>The full path for a file name; one without a dot gets ".json".</summary>
    public string PathOf(string filename) => PathOf(folderPath, filename);

    public void SerializeJsonData(string filename, bool isHidden = false) => WriteIntoFolder(filename, isHidden, Serialized);

    public void SerializeJsonData(SerializationPath path, string filename, bool isHidden = false)
    {
        folderPath = path.Folder();
        WriteIntoFolder(filename, isHidden, "<color=green>Game Saved: </color> ");
    }

    /// <summary>Writes to a full path.</summary>
    public async Task SerializeJsonDataAsync(string filename, bool isHidden = false)
    {
        await Background.Run(() => Write(filename, isHidden));
        Trace(Serialized + filename);
    }

    /// <summary>Writes into the first of the names that no file has yet, and returns that name. No file is ever replaced.</summary>
    internal async Task<string> SerializeJsonDataIntoNewFileAsync(IEnumerable<string> filenames)
    {
        var (name, fullPath) = await Background.Run(() => WriteNew(filenames));
        Trace(Serialized + fullPath);
        return name;
    }

    /// <summary>Closes the stream and replaces its file as a whole: writing through it could leave half a save behind.</summary>
    public Task SerializeJsonDataAsync(FileStream stream, bool isHidden = false)
    {
        stream.Dispose();
        return SerializeJsonDataAsync(stream.Name, isHidden);
    }

    public void DeserializeData(string filename) => Load(PathOf(filename));

    public void DeserializeData(SerializationPath path, string filename) => Load(PathOf(path.Folder(), filename));

    public void DeserializeData(FileStream stream) => Load(stream.Name);

    public Task DeserializeDataAsync(string filename) => DeserializeDataAsync(folderPath, filename);

    public async Task DeserializeDataAsync(string folder, string filename)
    {
        string fullPath = PathOf(folder, filename);
        if (IsThere(fullPath))
            Take(fullPath, await Background.Run(() => Read(fullPath)));
    }

    /// <summary>A fresh random vector followed by the AES-CBC cipher text.</summary>
    public byte[] EncryptData(string text)
    {
        using var aes = Cipher();
        byte[] vector = RandomNumberGenerator.GetBytes(VectorLength);
        return [.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)];
    }

    public string DecryptData(byte[] data)
    {
        using var aes = Cipher();
        return data.Length > VectorLength
            ? Encoding.UTF8.GetString(aes.DecryptCbc(data.AsSpan(VectorLength), data.AsSpan(0, VectorLength)))
            : throw new CryptographicException("The file is too short to hold encrypted data.");
    }

    private static string PathOf(string folder, string filename) =>
        folder + (folder.EndsWith('/') ? "" : "/") + filename + (filename.Contains('.') ? "" : ".json");

    private static bool IsThere(string fullPath)
    {
        if (File.Exists(fullPath))
            return true;

        Log.Error($"File ({fullPath}) does not exist!");
        return false;
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(cipherKey);
        return aes;
    }

    private void WriteIntoFolder(string filename, bool isHidden, string report)
    {
        Write(PathOf(filename), isHidden);
        Trace(report + PathOf(filename));
    }

    private void Write(string fullPath, bool isHidden)
    {
        SafeFile.Write(fullPath, Serialize());
        if (isHidden)
            File.SetAttributes(fullPath, FileAttributes.Hidden);
    }

    private (string Name, string FullPath) WriteNew(IEnumerable<string> filenames)
    {
        byte[] contents = Serialize();
        foreach (string name in filenames)
        {
            // Another writer may take a name between the look and the write; the next one is tried then.
            string fullPath = PathOf(name);
            if (SafeFile.TryCreate(fullPath, contents))
                return (name, fullPath);
        }

        throw new IOException("Every file name is taken.");
    }

    private byte[] Serialize()
    {
        SetText(SerializedJsonOut());
        return enableEncryption ? EncryptData(jsonString) : Encoding.UTF8.GetBytes(jsonString);
    }

    private void Load(string fullPath)
    {
        if (IsThere(fullPath))
            Take(fullPath, Read(fullPath));
    }

    private string? Read(string fullPath)
    {
        try
        {
            return enableEncryption ? DecryptData(File.ReadAllBytes(fullPath)) : File.ReadAllText(fullPath);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private void Take(string fullPath, string? text)
    {
        if (text is null)
            Trace("<color=red>File does not exist: </color> " + fullPath);
        else
            SetText(text);
    }

    private void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
