/*
 * Opens a padlock once the number on its dials has equalled the unlock code for the waiting time
 * without a break. The dials report clicks through InteractDigit, which rebuilds CurrentCode, and
 * OnFrame compares it every frame and starts or stops the single Unlock routine. InteractDigit
 * needs the digit array that OnFirstFrame creates. An opened padlock is deactivated when its
 * examination ends, or at once when it is loaded open.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A padlock whose dials are turned while it is examined. It opens when they have rested on the code for a moment.</summary>
public sealed class NumberPadlock : Component, ISaveable
{
    private const float TurnVolume = 0.1f;
    private const float UnlockVolume = 0.75f;
    private const float HangOpenTime = 0.5f;

    public int DigitsCount = 3;
    public int UnlockCode = 123;
    public float DigitRotateAngle = 36;
    public float RotateSpeed = 5;
    public float UnlockWaitTime = 1;
    public ClipPlayer? m_animation;
    public string unlockAnimation = "";
    public SoundClip? UnlockSound;
    public SoundClip? DigitTurnSound;

    /// <summary>Raised again when an open padlock is loaded.</summary>
    public DesignerEvent UnlockEvent = [];

    private ExamineManager examineManager = null!;
    private int[] CodeCache = [];
    private Routine? unlocking;
    private bool isPlayed;

    public int CurrentCode { get; private set; }

    public bool isUnlocked { get; private set; }

    public void InteractDigit(int digitIndex)
    {
        CodeCache[digitIndex] = (CodeCache[digitIndex] + 1) % 10;
        // The first dial is the highest place: dials at 1, 2 and 3 fold to 1, then 12, then 123.
        CurrentCode = CodeCache.Aggregate((code, digit) => code * 10 + digit);
        SoundSource.PlayAt(DigitTurnSound, Owner.Position, TurnVolume);
    }

    public Dictionary<string, object?> OnSave() => new() { ["isUnlocked"] = isUnlocked };

    public void OnLoad(JsonNode token)
    {
        isUnlocked = SavedValues.Of(token).Read("isUnlocked", isUnlocked);
        if (isUnlocked)
        {
            UnlockEvent.Invoke();
            Owner.Active = false;
        }
    }

    protected override void OnFirstFrame()
    {
        CodeCache = new int[DigitsCount];
        examineManager = ExamineManager.Instance;
        examineManager.OnDropObject += VanishIfOpen;
    }

    protected override void OnFrame()
    {
        if (CurrentCode == UnlockCode)
        {
            // The finished routine stays in the field, so an opened padlock does not start a
            // second one while the code still matches.
            unlocking ??= Run(Unlock());
        }
        else
        {
            // A dial turned off the code cancels the wait, so passing over the right number for a
            // shorter time opens nothing.
            unlocking?.Stop();
            unlocking = null;
        }
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(UnlockWaitTime);
        if (m_animation is not null && unlockAnimation.Length > 0)
        {
            // A routine stopped during the animation can be started again; the flag keeps the
            // sound and animation from playing twice.
            if (!isPlayed)
            {
                isPlayed = true;
                SoundSource.PlayAt(UnlockSound, Owner.Position, UnlockVolume);
                m_animation[unlockAnimation].Wrap = WrapMode.Once;
                m_animation.Play(unlockAnimation);
            }

            yield return Wait.While(() => m_animation.IsPlaying);
            yield return Wait.Seconds(HangOpenTime);
        }

        // Set before either branch below, because VanishIfOpen does nothing while this is false.
        isUnlocked = true;
        UnlockEvent.Invoke();
        if (Get<InteractiveItem>() is { isExamining: true })
        {
            examineManager.CancelExamine();
        }
        else
        {
            // The player put it back while it was opening, so no further put-back is coming.
            VanishIfOpen();
        }
    }

    private void VanishIfOpen()
    {
        if (isUnlocked)
            Owner.Active = false;
    }
}
