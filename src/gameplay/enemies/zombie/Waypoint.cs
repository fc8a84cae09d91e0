namespace Vantor.Systems;

/// <summary>A patrol point, which one zombie at a time may head for.</summary>
public sealed class Waypoint : Component
{
    public SceneObject? occupiedBy;

    public bool isOccupied => occupiedBy.Exists();
}
