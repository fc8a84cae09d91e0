/*
 * Tells a usable object from a shut one; ParseUseType casts integers to it, so order matters.
 */
namespace Vantor.Systems;

public enum Type_Use
{
    Normal,
    Locked,
    Jammed,
}
