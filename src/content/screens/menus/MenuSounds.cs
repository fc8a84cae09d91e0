namespace Sablemoor.Content;

/// <summary>Ticks when the selection moves from one control to another, and sounds the menus' presses.</summary>
public sealed class MenuSounds : Component
{
    private SceneObject? selected;

    public static void Press() => Play(Sounds.InterfacePress);

    public static void Back() => Play(Sounds.InterfaceBack);

    protected override void OnAfterAnimation()
    {
        if (Selection.Current != selected && selected is { IsActiveInScene: true } && Selection.Current is not null)
            Play(Sounds.InterfaceMove);

        selected = Selection.Current;
    }

    private static void Play(SoundClip clip) => Search.First<MenuSounds>()?.Require<SoundSource>().PlayOneShot(clip);
}
