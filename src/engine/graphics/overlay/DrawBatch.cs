namespace Vantor.Engine.Graphics;

/// <summary>A run of triangles that share a texture and a clip rectangle.</summary>
public record struct DrawBatch(Texture? Texture, Rect? Clip, float Blur, int FirstVertex, int VertexCount);
