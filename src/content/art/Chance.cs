namespace Sablemoor.Content;

/// <summary>Content is made from fixed seeds, so that it comes out the same in every run.</summary>
internal static class Chance
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
