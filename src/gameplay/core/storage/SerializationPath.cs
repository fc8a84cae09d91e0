/*
 * Names the folders that SerializationTool turns into paths; unmapped values fall back to
 * GameDataPath.
 */
namespace Quillan.Helpers;

public enum SerializationPath
{
    GamePath,
    GameDataPath,
    GameSavesPath,
    DocumentsGamePath,
    DocumentsDataPath,
    DocumentsSavesPath,
}
