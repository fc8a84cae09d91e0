namespace Vantor.Engine.Platform;

/// <summary>The data folder is held by another run, in this process or another.</summary>
public sealed class FolderInUseException(string folder, Exception? inner)
    : IOException($"The folder \"{folder}\" is in use by another run.", inner);
