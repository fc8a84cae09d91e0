namespace Sablemoor.Content;

/// <summary>A named pose in a model, which becomes an empty child wherever the model is placed.</summary>
internal readonly record struct ModelAnchor(string Name, Matrix4x4 Pose);
