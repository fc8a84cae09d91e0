/*
 * Picks a valve's turning axis and serves as a vector index, so the order must stay.
 */
namespace Vantor.Systems;

public enum Type_Axis
{
    AxisX,
    AxisY,
    AxisZ,
}
