namespace Vantor.Systems;

/// <summary>Reacts when the player takes the item on its object.</summary>
public interface IItemEvent
{
    void OnItemEvent();
}
