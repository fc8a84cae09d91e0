namespace Sablemoor.Content;

/// <param name="Capitals">Applies to the text that a label is made with, not to what is written into it later.</param>
public sealed record TextStyle(Typeface Typeface, float Size, Color Color, float Tracking = 0, bool Capitals = false, bool Shadow = false);
