namespace Vantor.Engine.Graphics;

/// <summary>The picture settings of a run.</summary>
public static class Quality
{
    private static readonly RunLocal<Values> Local = new(() => new Values());

    /// <summary>Samples per pixel: 0, 2, 4 or 8.</summary>
    public static int Antialiasing { get => Local.Value.Antialiasing; set => Local.Value.Antialiasing = value; }

    /// <summary>How many times surface textures are halved: 0 to 3.</summary>
    public static int TextureLimit { get => Local.Value.TextureLimit; set => Local.Value.TextureLimit = Math.Clamp(value, 0, 3); }

    /// <summary>From 0, low, to 3, very high.</summary>
    public static int ShadowResolution
    {
        get => Local.Value.ShadowResolution;
        set => Local.Value.ShadowResolution = Math.Clamp(value, 0, 3);
    }

    /// <summary>In metres from the camera.</summary>
    public static float ShadowDistance { get => Local.Value.ShadowDistance; set => Local.Value.ShadowDistance = value; }

    public static bool VerticalSync { get => Local.Value.VerticalSync; set => Local.Value.VerticalSync = value; }

    private sealed class Values
    {
        public int Antialiasing;
        public int TextureLimit;
        public int ShadowResolution = 2;
        public float ShadowDistance = 25;
        public bool VerticalSync = true;
    }
}
