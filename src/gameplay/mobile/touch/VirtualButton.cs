namespace Sablemoor;

/// <summary>A button worked by code. A press or release reads as new in the frame after it, whoever runs first.</summary>
public sealed class VirtualButton(string name)
{
    private int? lastPressedFrame;
    private int? lastReleasedFrame;

    public string Name => name;
    public bool IsPressed { get; private set; }

    public bool GetButton => IsPressed;
    public bool GetButtonDown => lastPressedFrame == Clock.Frame - 1;
    public bool GetButtonUp => lastReleasedFrame == Clock.Frame - 1;

    public void Press()
    {
        if (!IsPressed)
            lastPressedFrame = Clock.Frame;
        IsPressed = true;
    }

    public void Release()
    {
        IsPressed = false;
        lastReleasedFrame = Clock.Frame;
    }
}
