/*
 * Finds and replaces delimited parts of texts, such as action names that must be shown as the
 * player's bound controls. Most helpers build their pattern through Delimited, which escapes the
 * delimiters with Literal but leaves the inner pattern as regex. The replacing helpers that go
 * through ReplaceGroups hand each group's inner text to a callback and drop the delimiters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillan.Utility;

public static partial class Utilities
{
    /// <summary>
    /// Splits at both delimiters and takes the second piece: "a[b]c" gives "b". The text must
    /// contain at least one of them, or the index is out of range.
    /// </summary>
    public static string GetBetween(this string str, char start, char end) => str.Split(start, end)[1];

    /// <summary>
    /// A character that is not a letter gives false even when the text contains it.
    /// </summary>
    public static bool ContainsChar(this string str, char ch) => char.IsLetter(ch) && str.Contains(ch);

    /// <summary>The text of the first delimited group, or the whole text when there is none.</summary>
    public static string RegexBetween(this string str, char start, char end) =>
        str.RegexBetweens(start, end) is [var first, ..] ? first : str;

    /// <summary>
    /// The lazy group stops at the nearest end, so "[a][b]" gives "a" and "b", and "[]" gives an
    /// empty string. A group broken over two lines is not found, as the dot stops at a newline.
    /// </summary>
    public static string[] RegexBetweens(this string str, char start, char end) =>
        [.. Regex.Matches(str, Delimited(start, "(.*?)", end)).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// The tag is read as a regex pattern, so special characters in it must be escaped by the
    /// caller.
    /// </summary>
    public static bool RegexMatch(this string str, char start, char end, string tag) => Regex.IsMatch(str, Delimited(start, tag, end));

    /// <summary>
    /// The replacement goes in through a callback, so a "$1" in it stays literal text.
    /// </summary>
    public static string RegexReplace(this string str, char start, char end, string replace) =>
        ReplaceGroups(str, start, end, _ => replace);

    public static string RegexReplaceTag(this string str, char start, char end, string tag, string replace) =>
        Regex.Replace(str, Delimited(start, tag, end), _ => replace);

    /// <summary>Replaces the first delimited group, and every repetition of it.</summary>
    public static string ReplacePart(this string str, char start, char end, string replace) =>
        str.Replace(str[str.IndexOf(start)..(str.IndexOf(end) + 1)], replace);

    /// <summary>
    /// The non-capturing group keeps both word boundaries around every alternative when the word is
    /// a pattern such as "yes|no".
    /// </summary>
    public static bool RegexMatchWord(this string str, string word) =>
        Regex.IsMatch(str, $@"\b(?:{word})\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>Replaces each delimited action name by the control it is bound to on the current device.</summary>
    public static string GetStringWithInput(this string str, char start, char end) => WithInput(str, start, end, "", "");

    public static string GetStringWithInput(this string str, char start, char end, char before, char after) =>
        WithInput(str, start, end, before.ToString(), after.ToString());

    public static string TitleCase(this string str) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(str);

    /// <summary>
    /// Without a ready InputHandler the text comes back untouched, delimiters included. An action
    /// with no binding shows its own name between before and after.
    /// </summary>
    private static string WithInput(string str, char start, char end, string before, string after) =>
        InputHandler.HasReference && InputHandler.InputIsInitialized
            ? ReplaceGroups(str, start, end, action => before + (InputHandler.CompositeOf(action)?.displayString ?? action) + after)
            : str;

    /// <summary>
    /// Needs at least one character between the delimiters, so "[]" is left as it is. The slice
    /// cuts one character from each end, which fits because delimiters are single characters.
    /// </summary>
    private static string ReplaceGroups(string str, char start, char end, Func<string, string> replace) =>
        Regex.Replace(str, Delimited(start, $"[^{Literal(end)}]+", end), match => replace(match.Value[1..^1]));

    private static string Delimited(char start, string pattern, char end) => $"{Literal(start)}(?:{pattern}){Literal(end)}";

    private static string Literal(char ch) => $@"\u{(int)ch:X4}";
}
