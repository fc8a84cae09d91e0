/*
 * Holds texts as a list of rows and turns them into a dictionary on request.
 */
namespace Vantor.Systems;

/// <summary>A text table written out row by row.</summary>
public sealed class TextTableScriptable : TextTableAsset
{
    public List<TextData> textTables = [];

    /// <summary>
    /// Keys must be unique and not null, or ToDictionary throws.
    /// </summary>
    public override Dictionary<string, TextSourceTable> GetTextTable() =>
        textTables.ToDictionary(row => row.Key, row => new TextSourceTable(row.Text, row.IsUppercase));

    /// <summary>
    /// Scans from the top, so the first matching row wins.
    /// </summary>
    public override string GetText(string key) => textTables.Find(row => row.Key == key)?.Text ?? "";

    public sealed record TextData(string Key, string Text, bool IsUppercase = false);
}
