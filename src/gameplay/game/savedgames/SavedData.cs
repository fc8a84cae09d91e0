namespace Vantor.Systems;

/// <summary>The heading of one saved game.</summary>
public readonly record struct SavedData(string SaveName, string LevelName, string Scene, string SaveTime);
