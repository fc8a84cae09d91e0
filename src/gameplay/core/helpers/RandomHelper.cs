namespace Quillan.Helpers;

/// <summary>Draws indices that never repeat the one before.</summary>
public sealed class RandomHelper
{
    private int _old;

    public int Range(int min, int max) => min == max ? min : _old = Utilities.RandomUnique(min, max, _old);

    /// <summary>Null when there is nothing to pick from.</summary>
    public T? Pick<T>(IReadOnlyList<T> items) where T : class => items.Count > 0 ? items[Range(0, items.Count)] : null;

    public List<int> RandomList(int min, int max, int count) => [.. Utilities.RandomArray(min, max, count)];
}
