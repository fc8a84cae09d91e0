namespace Sablemoor;

/// <summary>An advertisement on screen. The game stands still and is silent until any key dismisses it or its time is up.</summary>
public sealed class AdCard : Component
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    private static readonly Key[] keys = Enum.GetValues<Key>();
    private static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();
    private static readonly MouseButton[] mouseButtons = Enum.GetValues<MouseButton>();

    public Picture timeLeft = null!;
    public Label hint = null!;

    private Action<AdCompletion> finished = null!;
    private SceneObject? selection;
    private float duration;
    private float shown;
    private bool pressed;

    public void Present(bool rewarded, Action<AdCompletion> onFinished)
    {
        finished = onFinished;
        duration = rewarded ? RewardedSeconds : InterstitialSeconds;
        hint.Text = rewarded ? "Press any key to skip" : "Press any key to continue";
        selection = Selection.Current;
        Selection.Clear();
        SceneDirector.KeepAcrossLoads(Owner);
        Runtime.Current.Interlude = Step;
        SoundListener.Volume = 0;
    }

    // Closing on the release keeps the game from seeing the press, and a key that was already held does not count.
    private void Step(float seconds)
    {
        shown += seconds;
        timeLeft.FillAmount = 1 - shown / duration;
        pressed |= Any(Devices.WasPressed, Devices.WasPressed, Devices.WasPressed);
        if (shown >= duration)
            Close(AdCompletion.Completed);
        else if (pressed && Any(Devices.WasReleased, Devices.WasReleased, Devices.WasReleased))
            Close(AdCompletion.Skipped);
    }

    private static bool Any(Predicate<Key> key, Predicate<PadButton> pad, Predicate<MouseButton> mouse) =>
        Array.Exists(keys, key) || Array.Exists(padButtons, pad) || Array.Exists(mouseButtons, mouse);

    private void Close(AdCompletion completion)
    {
        Runtime.Current.Interlude = null;
        Owner.Active = false;
        Owner.Destroy();
        Selection.Current = selection;
        MasterVolume.Apply();
        finished(completion);
    }
}
