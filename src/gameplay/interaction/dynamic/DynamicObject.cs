namespace Vantor.Systems;

/// <summary>Whatever opens, slides, turns or flips: a door, drawer, lever, valve or movable, either dragged or played as a clip.</summary>
public sealed partial class DynamicObject : Component, ISaveable, ICollisionEnter, ICollisionExit
{
    /// <summary>How long a pose set from outside takes to settle.</summary>
    private const float SettleTime = 0.1f;

    public Type_Dynamic dynamicType;
    public Type_Use useType;
    public Type_Interact interactType = Type_Interact.Animation;
    public List<Collider> IgnoreColliders = [];

    /// <summary>A lever is up, a valve fully turned, or a movable past its mark.</summary>
    public DesignerEvent InteractEvent = [];

    /// <summary>A lever is down.</summary>
    public DesignerEvent DisabledEvent = [];

    public ClipPlayer? m_Animation;
    public string useAnim = "";
    public string backUseAnim = "";

    /// <summary>A drawer's input is reversed; a lever turns about X instead of Y.</summary>
    public bool reverseMove;

    public float m_Volume = 1;
    public SoundClip? Open;
    public SoundClip? Close;

    public bool isOpened;
    public bool isHolding;
    public bool isInvoked;
    public float Angle;

    private Body? body;

    public Hinge? Joint { get; private set; }

    public bool IsDragged => interactType == Type_Interact.Mouse;

    private bool IsAnimating => m_Animation is { IsPlaying: true };

    public void UseObject()
    {
        if (CanLockType() && isLocked && !onceUnlock)
            TryLockedHandle();

        bool swings = dynamicType is Type_Dynamic.Door or Type_Dynamic.Drawer or Type_Dynamic.Lever;
        if (swings && !IsDragged && !isLocked && !IsAnimating && !Hold)
            Swing();
    }

    protected override void OnCreated()
    {
        body = Get<Body>();
        Joint = Get<Hinge>();
        defaultAngle = Angle = Owner.Euler.Y;
        if (dynamicType == Type_Dynamic.MovableInteract)
        {
            useType = Type_Use.Normal;
            interactType = Type_Interact.Mouse;
        }

        isLocked = CanLockType() && GetLockStatus();
        if (dynamicType == Type_Dynamic.Door)
            SetUpDoor();
        else if (dynamicType == Type_Dynamic.Drawer)
            SetUpDrawer();

        if (Get<Collider>() is { } own)
            IgnoreColliders.ForEach(other => own.Ignore(other));
    }

    protected override void OnFirstFrame() => CallAfter(SettleTime, TakeStartingRotation);

    protected override void OnFrame()
    {
        if (CanLockType() && !isLocked)
            useType = Type_Use.Normal;

        switch (dynamicType)
        {
            case Type_Dynamic.Door:
                StepDoor();
                break;
            case Type_Dynamic.Drawer when IsDragged:
                StepDrawer();
                break;
            case Type_Dynamic.Lever:
                StepLever();
                break;
            case Type_Dynamic.Valve:
                StepValve();
                break;
            case Type_Dynamic.MovableInteract:
                StepMovable();
                break;
        }
    }

    private void Swing()
    {
        PlayClip(isOpened ? backUseAnim : useAnim);

        // A door's closing sound comes from its clip, at the moment it meets the frame.
        PlaySound(!isOpened ? Open : dynamicType == Type_Dynamic.Drawer ? Close : null, m_Volume);
        isOpened = !isOpened;
        if (dynamicType == Type_Dynamic.Lever)
        {
            Run(ThrowLever(LeverUpSound));
            Hold = lockOnUp;
        }
    }

    private void PlayClip(string clip)
    {
        if (clip.Length > 0)
            m_Animation?.Play(clip);
    }

    private void PlaySound(SoundClip? clip, float volume) => SoundSource.PlayAt(clip, Owner.Position, volume);
}
