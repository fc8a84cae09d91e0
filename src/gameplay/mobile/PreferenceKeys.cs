/*
 * Names preference keys in one place; some strings differ from their constant, as Avatar maps to
 * "MyCountry".
 */
namespace Sablemoor;

public static class PreferenceKeys
{
    public const string Nickname = "Nickname";
    public const string Avatar = "MyCountry";
    public const string GameCounter = "GameCounter";
    public const string Difficulty = "Difficulty";
    public const string LookSensitivity = "MouseSensivity";
    public const string Sound = "Music";
}
