using System.Diagnostics.CodeAnalysis;

namespace Quillan.Utility;

/// <summary>Small stateless helpers shared by all of the gameplay code.</summary>
public static partial class Utilities
{
    public static bool CompareLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Draws from [min, max), and avoids <paramref name="last"/> if it can.</summary>
    public static int RandomUnique(int min, int max, int last)
    {
        if (min + 1 >= max)
            return min;

        if (last < min || last >= max)
            return Dice.Range(min, max);

        int drawn = Dice.Range(min, max - 1);
        return drawn >= last ? drawn + 1 : drawn;
    }

    /// <summary>Shuffles [min, max) and takes the first few.</summary>
    public static int[] RandomArray(int min, int max, int count) =>
        [.. Enumerable.Range(min, Math.Max(0, max - min)).OrderBy(_ => Dice.Value).Take(count)];

    public static T Random<T>(this IReadOnlyList<T> items) => Dice.Pick(items);

    public static bool CoinFlip() => Dice.Range(0, 2) == 0;

    public static float Random(this Vector2 range) => Dice.Range(range.X, range.Y);

    /// <summary>Both ends are excluded.</summary>
    public static bool IsInRange(this Vector2 range, float value) => range.X < value && value < range.Y;

    /// <summary>The object's path from its root, or "null" for a root.</summary>
    public static string ScenePath(this SceneObject obj) => obj.Parent is null ? "null" : obj.Path;

    public static Vector3 Clamp(this Vector3 vector, float min, float max) => Vector3.Clamp(vector, new Vector3(min), new Vector3(max));

    /// <summary>Whole degrees from the object's forward direction to the point; positive to the right.</summary>
    public static float RealSignedAngle(this SceneObject tr, Vector3 point)
    {
        var local = tr.PointToLocal(point);
        return MathF.Round(Scalar.ToDegrees(MathF.Atan2(local.X, local.Z)));
    }

    public static Color MoveTowards(this Color color, Color target, float maxDelta) => new(
        Scalar.MoveTowards(color.R, target.R, maxDelta),
        Scalar.MoveTowards(color.G, target.G, maxDelta),
        Scalar.MoveTowards(color.B, target.B, maxDelta),
        Scalar.MoveTowards(color.A, target.A, maxDelta));

    /// <summary>Takes one full turn off an angle beyond ±360.</summary>
    public static float FixAngle(this float angle) => angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle;

    public static string GetFolderPath(this FilePath filepath, bool root = false) => (filepath, root) switch
    {
        (FilePath.GameDataPath, true) => App.DataFolder,
        (FilePath.GameDataPath, false) => App.DataFolder + "/Data/",
        (_, true) => App.DocumentsFolder,
        _ => $"{App.DocumentsFolder}/{App.ProductName}/",
    };

    public static bool HasComponent<T>(this SceneObject obj, [NotNullWhen(true)] out T? instance, bool includeChildren = false)
        where T : class => (instance = includeChildren ? obj.GetInChildren<T>() : obj.Get<T>()) is not null;
}
