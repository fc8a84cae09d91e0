namespace Vantor.Systems;

/// <summary>A hand item. Its model is its object's first child, and the item counts as put away while that child is inactive.</summary>
public abstract class SwitcherBehaviour : Component
{
    /// <summary>Draws the item with its animation.</summary>
    public abstract void OnSwitcherSelect();

    /// <summary>Holsters the item with its animation.</summary>
    public abstract void OnSwitcherDeselect();

    /// <summary>Shows the item at once.</summary>
    public abstract void OnSwitcherActivate();

    /// <summary>Hides the item at once, and leaves it ready to be drawn again.</summary>
    public abstract void OnSwitcherDeactivate();

    /// <summary>Told every frame whether the player carries an object, and so cannot use the item.</summary>
    public virtual void OnSwitcherDisable(bool enabled)
    {
    }

    /// <summary>Told whether a wall, or other work for the hands, has pushed the item out of the way.</summary>
    public virtual void OnSwitcherWallHit(bool hit)
    {
    }

    public ItemSwitcher? GetItemSwitcher() => GetInParents<ItemSwitcher>();
}
