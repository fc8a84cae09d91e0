namespace Sablemoor.Bench;

/// <summary>A standpoint in a room. Both points are measured from the middle of its floor.</summary>
internal sealed record RoomView(string Label, string Room, Vector3 Eye, Vector3 Target, bool Flashlight = false);
