namespace Sablemoor.Desktop;

/// <summary>The light of a lamp that falls through an opening into the next room.</summary>
internal readonly record struct Spill(Lamp Lamp, Opening Opening, int Into)
{
    /// <summary>Whether a box touches the pyramid of light behind the opening.</summary>
    public bool Touches(in Bounds box)
    {
        var ahead = Opening.Center - Lamp.Position;
        return IsWithin(box, ahead, Opening.HalfRight, Opening.HalfUp) && IsWithin(box, ahead, -Opening.HalfRight, Opening.HalfUp)
            && IsWithin(box, ahead, Opening.HalfUp, Opening.HalfRight) && IsWithin(box, ahead, -Opening.HalfUp, Opening.HalfRight);
    }

    private bool IsWithin(in Bounds box, Vector3 ahead, Vector3 toEdge, Vector3 alongEdge)
    {
        var inwards = Vector3.Cross(ahead + toEdge * 1.1f, alongEdge);
        inwards *= Vector3.Dot(inwards, ahead) < 0 ? -1 : 1;
        return Vector3.Dot(inwards, box.Center - Lamp.Position) + Vector3.Dot(Vector3.Abs(inwards), box.Extents) > 0;
    }
}
