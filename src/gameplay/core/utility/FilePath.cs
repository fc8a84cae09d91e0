/*
 * Selects the base folder that Utilities.GetFolderPath builds its path from.
 */
namespace Quillan.Utility;

public enum FilePath
{
    GameDataPath,
    DocumentsPath,
}
