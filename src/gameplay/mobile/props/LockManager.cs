namespace Sablemoor;

/// <summary>The chest's lock game: let go of the button while the swinging pointer is on the marker.</summary>
public sealed class LockManager : Component
{
    private const int SwingLimit = 80;
    private const float Tolerance = 19;
    private const float MissSeconds = 2;

    public ClipPlayer lockAnim = null!;
    public List<AnimationClip> clips = [];
    public SceneObject lockItem = null!;
    public SceneObject rotatableItem = null!;
    public SceneObject lockObject = null!;
    public ChestScript treasureScript = null!;
    /// <summary>The pointer's speed in degrees a second.</summary>
    public float offset;
    public bool isLocked = true;
    public bool selected;

    private float angle;
    /// <summary>True while the pointer swings towards the upper limit.</summary>
    private bool state;
    private bool wasInPlay;

    public void OpenTreasure()
    {
        Enabled = false;
        treasureScript.Open();
    }

    public void SetSelectable() => selected = false;

    protected override void OnEnabled() => wasInPlay = false;

    protected override void OnFirstFrame()
    {
        lockItem.LocalEuler = new Vector3(0, 0, Dice.Range(-SwingLimit, SwingLimit));
        angle = Scalar.DeltaAngle(0, rotatableItem.LocalEuler.Z);
    }

    protected override void OnFrame()
    {
        if (!selected)
            Swing();
        // Neither the tap that brought the lock up nor the click that ends a pause is a try.
        bool inPlay = GameCanvas.Instance.AllowsProps;
        if (inPlay && wasInPlay && Devices.WasReleased(MouseButton.Left))
            Try();
        wasInPlay = inPlay;
    }

    private void Swing()
    {
        angle += (state ? offset : -offset) * Clock.Delta;
        rotatableItem.LocalEuler = new Vector3(0, 0, angle);
        if (MathF.Abs(angle) >= SwingLimit)
            state = angle < 0;
    }

    private void Try()
    {
        selected = true;
        if (MathF.Abs(Scalar.DeltaAngle(angle, lockItem.LocalEuler.Z)) <= Tolerance)
        {
            isLocked = false;
            OpenTreasure();
            lockObject.Active = false;
            return;
        }
        lockAnim.Play(clips[Dice.Range(0, 2)].Name);
        AudioManager.Instance.Play_PadlockTry();
        CallAfter(MissSeconds, SetSelectable);
    }
}
