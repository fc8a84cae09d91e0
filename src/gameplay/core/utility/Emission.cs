namespace Vantor.Systems;

/// <summary>How lamps and devices make their materials glow.</summary>
internal static class Emission
{
    public const string Keyword = "_EMISSION";
    public const string ColorName = "_EmissionColor";

    public static void Glow(this Material material, bool lit, string colorName = ColorName) =>
        material.SetColor(colorName, lit ? Color.White : Color.Black);
}
