namespace Vantor.Engine.Maths;

/// <summary>The run's random numbers, which follow from its seed.</summary>
public static class Dice
{
    private static readonly RunLocal<Random> source = new(() => new Random(Runtime.Current.Options.Seed));

    public static float Value => source.Value.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="max"/>, unless both ends are the same.</summary>
    public static int Range(int min, int max) => min <= max ? source.Value.Next(min, max) : source.Value.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
