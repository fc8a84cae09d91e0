namespace Vantor.Engine.Graphics;

/// <summary>
/// The inside of one room, from wall face to wall face, as a box along the world's axes. What it holds is drawn only while
/// the room can be seen through <see cref="Portal"/>s, and its lamps shine out only through them. It must not move.
/// </summary>
public sealed class RoomVolume : Component
{
    /// <summary>The middle of the box, from the object's position.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    /// <summary>Multiplies the scene's ambient light in here.</summary>
    public Color AmbientTint { get; set; } = new(1, 1, 1, 1);

    public Bounds Bounds => Bounds.Around(Owner.Position + Center, Size);

    protected override void OnEnabled() => Scenery.Current.Rooms.Add(this);

    protected override void OnDisabled() => Scenery.Current.Rooms.Remove(this);
}
