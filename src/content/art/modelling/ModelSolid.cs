namespace Sablemoor.Content;

/// <summary>A collision box that a model declares.</summary>
internal readonly record struct ModelSolid(Vector3 Size, Matrix4x4 Pose);
