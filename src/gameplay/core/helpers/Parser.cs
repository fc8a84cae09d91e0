using System.Globalization;

namespace Quillan.Helpers;

/// <summary>Turns stored text into typed values.</summary>
public static class Parser
{
    /// <summary>Gives null for a float it cannot read, and the text itself for a type it does not know.</summary>
    public static object? ConvertType(Type type, string text) => type switch
    {
        _ when type == typeof(int) => int.Parse(text),
        _ when type == typeof(uint) => uint.Parse(text),
        _ when type == typeof(long) => long.Parse(text),
        _ when type == typeof(ulong) => ulong.Parse(text),
        _ when type == typeof(float) => (float?)Real(text),
        _ when type == typeof(double) => Real(text) ?? throw NotReal(text),
        _ when type == typeof(bool) => bool.Parse(text),
        _ when type == typeof(char) => char.Parse(text),
        _ when type == typeof(short) => short.Parse(text),
        _ when type == typeof(byte) => byte.Parse(text),
        _ when type == typeof(Color) => ParseColor(text.Trim()),
        _ when type == typeof(Key) => KeyNamed(text),
        _ => text,
    };

    public static T Convert<T>(string text) => (T)(ConvertType(typeof(T), text) ?? throw NotReal(text));

    public static Vector2 Convert(string x, string y) => new(Convert<float>(x), Convert<float>(y));

    public static Vector3 Convert(string x, string y, string z) => new(Convert(x, y), Convert<float>(z));

    /// <summary>A <see cref="Vector4"/> or a <see cref="Quaternion"/>.</summary>
    public static T Convert<T>(string x, string y, string z, string w)
    {
        var vector = new Vector4(Convert(x, y, z), Convert<float>(w));
        return (T)(typeof(T) == typeof(Quaternion) ? vector.AsQuaternion() : (object)vector);
    }

    // No group separators: where the comma is the decimal sign, a stored "0.5" would otherwise read as 5.
    private static double? Real(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out double value)
        || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) ? value : null;

    // Only a member's own name: the enumeration's parse would also take a number or a list of names.
    private static Key KeyNamed(string text) =>
        Enum.IsDefined(typeof(Key), text) ? Enum.Parse<Key>(text) : throw new ArgumentException($"'{text}' is not the name of a key.");

    private static FormatException NotReal(string text) => new($"'{text}' is not a number.");

    private static Color ParseColor(string text)
    {
        if (!text.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(text);
            return FromBytes(named.R, named.G, named.B, named.A);
        }

        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => new string(digit, 2))) : text[1..];
        digits += digits.Length == 6 ? "FF" : "";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : new Color(0, 0, 0, 0);
    }

    private static Color FromBytes(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
