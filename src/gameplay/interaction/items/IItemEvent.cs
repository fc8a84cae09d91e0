namespace Vantor.Systems;

/// <summary>Sits beside an <see cref="InteractiveItem"/> and hears of its pick-up.</summary>
public interface IItemEvent
{
    void OnItemEvent();
}
