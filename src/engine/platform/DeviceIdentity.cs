using System.Security.Cryptography;

namespace Vantor.Engine.Platform;

/// <summary>What tells this device from others. It serves as a credential, so it must never be logged.</summary>
public static class DeviceIdentity
{
    private const int Digits = 32;

    private static readonly Lock creating = new();

    /// <summary>Android's secure setting "android_id". A desktop has none.</summary>
    public static string AndroidId => "";

    /// <summary>A random text, made once and kept in a file of its own, so that it outlasts the preferences. Blocks on the disk.</summary>
    public static string ReadOrCreate()
    {
        string path = Path.Combine(App.DataFolder, "device-id");
        lock (creating)
        {
            if (File.Exists(path))
            {
                if (File.ReadAllText(path).Trim() is { Length: Digits } stored && stored.All(char.IsAsciiHexDigitLower))
                    return stored;
                Log.Warning($"The device's identity is damaged and was set aside as {SafeFile.SetAside(path)}.");
            }
            string made = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
            SafeFile.Write(path, made, ownerOnly: true);
            return made;
        }
    }
}
