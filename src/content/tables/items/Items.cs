namespace Sablemoor.Content;

/// <summary>The item IDs. Saved games hold them, so new ones go at the end.</summary>
public static class Items
{
    public const int Flashlight = 0;
    public const int Battery = 1;
    public const int WardKey = 2;
    public const int Axe = 3;
    public const int Medicine = 4;
    public const int Fuse = 5;
    public const int Lantern = 6;
    public const int Oil = 7;
    public const int VideoTape = 8;
    public const int Pistol = 9;
    public const int PistolAmmo = 10;
    public const int Keycard = 11;
    public const int Candle = 12;
    public const int Matches = 13;
    public const int StormLantern = 14;
    public const int OldFlashlight = 15;
    public const int Shotgun = 16;
    public const int Shells = 17;
    public const int Automatic = 18;
    public const int AutomaticAmmo = 19;
    public const int Gauze = 20;
    public const int Spirit = 21;
    public const int Dressing = 22;
    public const int Tonic = 23;
    public const int GateKey = 24;

    /// <summary>The "Tag" by which the tape player knows the ward's tape.</summary>
    public const string TapeTag = "WardTape";
}
