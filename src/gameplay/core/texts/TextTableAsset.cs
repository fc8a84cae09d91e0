namespace Vantor.Systems;

/// <summary>Where a <see cref="TextsSource"/> gets its texts from.</summary>
public abstract class TextTableAsset
{
    public abstract Dictionary<string, TextSourceTable> GetTextTable();

    public abstract string GetText(string key);
}
