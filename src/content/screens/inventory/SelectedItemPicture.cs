namespace Sablemoor.Content;

/// <summary>Shows the selected stack's picture large, and ticks when the selection moves.</summary>
public sealed class SelectedItemPicture : Component
{
    protected override void OnAfterAnimation()
    {
        var picture = Require<Picture>();
        picture.Enabled = Inventory.Instance.SelectedStack is not null;
        if (Inventory.Instance.SelectedStack?.item.ItemSprite is { } sprite && !ReferenceEquals(sprite, picture.Sprite))
        {
            picture.Sprite = sprite;
            ScriptManager.Instance.SoundEffects.PlayOneShot(Sounds.InterfaceMove);
        }
    }
}
