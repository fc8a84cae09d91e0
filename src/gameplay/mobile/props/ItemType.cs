/*
 * Sorts props by kind, so that ItemScript and GameCanvas can treat planks and boxes apart.
 */
namespace Sablemoor;

public enum ItemType
{
    Door,
    Flashlight,
    Key,
    Note,
    Cabinet,
    Ladder,
    WoodToBreak,
    LadderPuttingArea,
    Chest,
    None,
    Drawer,
    Box,
    MedKit,
}
