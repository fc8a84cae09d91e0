/*
 * Decides whether a lock checks its own hasKey flag or the inventory.
 */
namespace Vantor.Systems;

public enum Type_Key
{
    Script,
    Inventory,
}
