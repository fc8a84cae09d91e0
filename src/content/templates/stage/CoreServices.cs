namespace Sablemoor.Content;

/// <summary>What every scene with a player or an options screen needs: input, texts and the place of the game's files.</summary>
public static class CoreServices
{
    /// <param name="touchScreen">The mouse stands in for a finger, and so neither looks nor fires.</param>
    public static void AddTo(SceneObject holder, bool touchScreen = false)
    {
        holder.Add(new SerializationHelper { serializationSettings = Storage.Settings });
        holder.Add(new TextsSource { textTableAsset = Texts.English });
        holder.Add(new InputHandler
        {
            inputActionAsset = Actions.Create(touchScreen),
            inputSprites = Glyphs.All,
            prefferedDevice = InputHandler.Device.MouseKeyboard,
            defaultMapString = Actions.PlayerMap,
            applyManually = true,
            maskInputManually = true,
        });
    }
}
