namespace Quillan.Utility;

public static partial class Utilities
{
    /// <summary>The weight of each layer under a point. Beyond the terrain's edge the nearest cell counts.</summary>
    public static float[] TerrainTextureMix(this Terrain terrain, Vector3 worldPos)
    {
        var local = worldPos - terrain.Owner.Position;
        return terrain.WeightsAt((int)(local.X / terrain.Size.X * terrain.AlphaMapWidth),
            (int)(local.Z / terrain.Size.Z * terrain.AlphaMapHeight));
    }

    /// <summary>The texture of the first of the heaviest layers under a point.</summary>
    public static Texture? TerrainPosToTex(this Terrain terrain, Vector3 worldPos)
    {
        float[] weights = terrain.TerrainTextureMix(worldPos);
        int heaviest = 0;
        for (int layer = 1; layer < weights.Length; layer++)
            heaviest = weights[layer] > weights[heaviest] ? layer : heaviest;

        return heaviest < terrain.Layers.Length ? terrain.Layers[heaviest].Texture : null;
    }
}
