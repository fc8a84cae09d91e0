namespace Quillan.Helpers;

/// <summary>Turns a <see cref="SerializationPath"/> into a folder.</summary>
public static class SerializationTool
{
    /// <summary>The folder, ending in "/"; null for a value that names none.</summary>
    public static string? GetSerializationPath(this SerializationPath path) => path switch
    {
        SerializationPath.GamePath => App.DataFolder + "/",
        SerializationPath.GameDataPath => App.DataFolder + "/Data/",
        SerializationPath.GameSavesPath => App.DataFolder + "/Data/SavedGame/",
        SerializationPath.DocumentsGamePath => Documents,
        SerializationPath.DocumentsDataPath => Documents + "Data/",
        SerializationPath.DocumentsSavesPath => Documents + "Data/SavedGame/",
        _ => null,
    };

    /// <summary>As <see cref="GetSerializationPath"/>, falling back on the game's data folder.</summary>
    public static string Folder(this SerializationPath path) => path.GetSerializationPath() ?? SerializationPath.GameDataPath.Folder();

    private static string Documents => FilePath.DocumentsPath.GetFolderPath();
}
