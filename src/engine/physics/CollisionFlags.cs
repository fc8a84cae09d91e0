namespace Vantor.Engine.Physics;

/// <summary>The sides on which a character body's move was stopped.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
