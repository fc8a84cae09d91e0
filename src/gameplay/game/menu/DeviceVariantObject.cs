namespace Vantor.Systems;

/// <summary>A prompt whose glyph follows the player's device.</summary>
public sealed class DeviceVariantObject : Component
{
    /// <summary>The object with the picture, when it is not this one.</summary>
    public SceneObject? actionImageObj;
    public bool disableOnPC;
    public DeviceChange[] deviceChangeActions = [];
    public InputActionRef actionReference = new();

    public void ChangeDevice(InputHandler.Device device)
    {
        if (disableOnPC && device == InputHandler.Device.MouseKeyboard)
            Owner.Active = false;

        foreach (var change in deviceChangeActions.Where(change => change.device == device && change.bindingIndex >= 0))
            ShowGlyph(actionImageObj ?? Owner, change);
    }

    private void ShowGlyph(SceneObject holder, DeviceChange change)
    {
        try
        {
            var picture = holder.Get<Picture>() ?? throw new KeyNotFoundException("Cannot find Image Component for Icon Change!");
            var action = InputHandler.BindingOf(actionReference.ActionName, actionReference.ActionMap)
                ?? throw new KeyNotFoundException("No such map.");
            picture.Sprite = InputHandler.GetSprites().GetSprite(action[change.bindingIndex].GetBindingPath(), change.device);
        }
        catch (KeyNotFoundException error)
        {
            Log.Error($"There was an error setting up device variant object on {holder.Name}: {error.Message}");
        }
    }

    public sealed record DeviceChange(InputHandler.Device device, int bindingIndex);
}
