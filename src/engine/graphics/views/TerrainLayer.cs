namespace Vantor.Engine.Graphics;

/// <summary>One kind of ground. Its texture repeats every <paramref name="TileSize"/> metres.</summary>
public sealed record TerrainLayer(Texture Texture, float TileSize, float Roughness = 0.9f);
