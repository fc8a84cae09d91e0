/*
 * Names the three kinds of light, numbered from 0 in this order.
 */
namespace Vantor.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}
