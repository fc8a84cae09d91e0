namespace Vantor.Engine.Scenes;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
