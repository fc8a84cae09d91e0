/*
 * Tells which part of a local transform a track's vectors hold.
 */
namespace Vantor.Engine.Animation;

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}
