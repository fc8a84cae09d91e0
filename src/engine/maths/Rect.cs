/*
 * Stores a corner and a size, and derives the opposite corner when needed.
 */
namespace Vantor.Engine.Maths;

/// <summary>A rectangle from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The upper edges are excluded, so a point on the shared edge of two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer maximum keeps the size from going negative: rectangles that do not meet give a
        // size of 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
