namespace Vantor.Systems;

public enum ItemType
{
    Normal,
    Heal,

    /// <summary>Refills the hand item it is combined with.</summary>
    ItemPart,
    Weapon,
    Bullets,
}
