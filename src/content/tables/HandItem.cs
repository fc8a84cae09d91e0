namespace Sablemoor.Content;

/// <summary>The hand items by switcher ID. Saved games hold these names and numbers.</summary>
public enum HandItem
{
    Flashlight,
    Lantern,
    Axe,
    Pistol,
    Candle,
    StormLantern,
    OldFlashlight,
    Shotgun,
    Automatic,
}
