namespace Sablemoor.Driver;

/// <summary>What a player means by a press. Each <see cref="Controller"/> knows its own button for it.</summary>
public enum Verb
{
    Run,
    Jump,
    Crouch,
    Use,
    Examine,
    Fire,
    Zoom,
    Reload,
    Light,
    Inventory,
    Pause,
    Cancel,
    Submit,
    Up,
    Down,
    Left,
    Right,
}
