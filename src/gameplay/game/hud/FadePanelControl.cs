namespace Vantor.UI;

/// <summary>Fades a picture by playing two clips of the clip player beside it.</summary>
public sealed class FadePanelControl : Component
{
    public Picture fadePanel = null!;
    public string FadeIn = "";
    public string FadeOut = "";
    public float speed = 1;

    private ClipPlayer? player;

    public void FadeInPanel() => Play(FadeIn);

    public void FadeOutPanel() => Play(FadeOut);

    public bool isFading() => player is { IsPlaying: true };

    protected override void OnCreated()
    {
        if (!fadePanel.TryGet(out player))
            Log.Error("Animation component does not exist!");
    }

    private void Play(string clip)
    {
        player?[clip].Speed = speed;
        player?.Play(clip);
    }
}
