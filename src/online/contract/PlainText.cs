using System.Globalization;
using System.Text;

namespace Sablemoor.Online;

public static class PlainText
{
    /// <summary>Someone else's text as one short line, without the characters that steer a label or a terminal.</summary>
    public static string Of(string text, int maxLength) => string.Concat(text.EnumerateRunes().Where(IsPrintable).Take(maxLength));

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
