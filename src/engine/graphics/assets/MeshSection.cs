namespace Vantor.Engine.Graphics;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount);
