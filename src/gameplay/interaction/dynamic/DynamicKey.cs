namespace Vantor.Systems;

/// <summary>A key that is not carried: taking it is enough for its door.</summary>
public sealed class DynamicKey : Component, IItemEvent
{
    public DynamicObject dynamicObject = null!;

    public void UseObject() => dynamicObject.hasKey = true;

    public void OnItemEvent() => UseObject();
}
