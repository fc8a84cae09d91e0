/*
 * Chooses how a DynamicObject steps, saves and loads, and which input drags it.
 */
namespace Vantor.Systems;

public enum Type_Dynamic
{
    Door,
    Drawer,
    Lever,
    Valve,
    MovableInteract,
}
