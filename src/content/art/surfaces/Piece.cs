namespace Sablemoor.Content;

/// <summary>The brick, board or tile under a point, the place within it, and the distance to its joint.</summary>
public readonly record struct Piece(int Id, float X, float Y, float Edge)
{
    /// <summary>A number from 0 to 1 that holds for the whole piece.</summary>
    public float Luck(int which = 0) => Patterns.Hash(Id, 77, which);
}
