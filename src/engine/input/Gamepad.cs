namespace Vantor.Engine.Input;

/// <summary>A connected gamepad, as handed out by <see cref="Devices.Connect"/> to whoever feeds it.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.15f;
    private const float TriggerPress = 0.5f;
    private const float TriggerRelease = 0.35f;

    private readonly Vector2[] sticks = new Vector2[2];

    internal Gamepad(DeviceKind kind) => Kind = kind;

    public DeviceKind Kind { get; }

    public bool AnyButtonDown => Buttons.AnyDown;

    internal ButtonBank Buttons { get; } = new(Enum.GetValues<PadButton>().Length);

    public void Set(PadButton button, bool down) => Buttons.Feed((int)button, down);

    /// <summary>Feeds a stick's raw position: -1 to 1 on each axis, +Y away from the player.</summary>
    public void SetStick(PadSide side, Vector2 position) => sticks[(int)side] = position;

    /// <summary>Feeds a trigger's travel, 0 to 1. The gap between the two thresholds keeps a resting finger from chattering.</summary>
    public void SetTrigger(PadSide side, float travel)
    {
        if (travel is >= TriggerPress or <= TriggerRelease)
            Set(side == PadSide.Left ? PadButton.LeftTrigger : PadButton.RightTrigger, travel >= TriggerPress);
    }

    /// <summary>The stick's position with the dead zone taken out, at most 1 long.</summary>
    public Vector2 Stick(PadSide side)
    {
        var raw = sticks[(int)side];
        float length = raw.Length();
        return length <= DeadZone ? Vector2.Zero : raw / length * MathF.Min(1, (length - DeadZone) / (1 - DeadZone));
    }

    internal void ReleaseAll()
    {
        Buttons.ReleaseAll();
        Array.Clear(sticks);
    }
}
