namespace Vantor.Engine.Navigation;

/// <summary>+X, +Z, -X and -Z.</summary>
internal enum Side
{
    East,
    North,
    West,
    South,
}
