namespace Vantor.Engine.Graphics;

/// <summary>A corner of a flat shape: screen pixels from the bottom left, texture coordinates, and a tint with straight alpha.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color Color);
