namespace Sablemoor.Content;

/// <summary>Music that outlives its scene: it plays on through the loading screen, and dies away in whatever comes next.</summary>
public sealed class LingeringMusic(SoundSource music) : Component
{
    private const float VolumePerSecond = 0.25f;

    private Scene? home;

    protected override void OnCreated() => home = Owner.Scene;

    protected override void OnFrame()
    {
        if (SceneDirector.Active == home || SceneDirector.Active.Name == SceneNames.Loader)
            return;
        music.Volume = Scalar.MoveTowards(music.Volume, 0, VolumePerSecond * Clock.UnscaledDelta);
        if (music.Volume == 0)
            Owner.Destroy();
    }
}
