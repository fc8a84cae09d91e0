namespace Sablemoor.Content;

/// <summary>Has an animated door say why it stays shut, as a dragged one does when it is pulled.</summary>
public sealed class LockedRemark : Component
{
    public void UseObject()
    {
        if (Require<DynamicObject>() is { isLocked: true, hasKey: false } door)
            Vantor_GameManager.Instance.ShowHintPopup(door.customText);
    }
}
