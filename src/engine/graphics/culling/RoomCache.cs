/*
 * Remembers a view's room mask until its bounds or the map's version differ.
 */
namespace Vantor.Engine.Graphics;

internal record struct RoomCache(Bounds Bounds, int Version, ulong Rooms);
