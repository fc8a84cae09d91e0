/*
 * Tells key-and-mouse control from touch control, the former being the default.
 */
namespace Sablemoor;

public enum ControllerType
{
    PcAndConsole,
    Mobile,
}
