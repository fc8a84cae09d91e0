namespace Vantor.Engine.Scenes;

/// <summary>A loadable scene. Its builder may run on a worker thread, so it only makes and configures objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
