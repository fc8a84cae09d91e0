namespace Vantor.Engine.Navigation;

/// <summary>A position with the area it lies in, which tells floors above one another apart. Off the mesh there is no area.</summary>
internal readonly record struct NavPoint(NavArea? Area, Vector3 Position);
