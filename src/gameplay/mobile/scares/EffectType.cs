/*
 * Selects what EntranceScript does to each of its objects.
 */
namespace Sablemoor;

public enum EffectType
{
    Animation,
    ObjectFall,
    Explosion,
}
