namespace Vantor.Engine.Input;

/// <summary>
/// Waits for the player to work a control that could stand in for a binding's own: a button for a button, a stick for a stick,
/// and on the same family of devices. It reports once, and the press it takes does nothing else.
/// </summary>
public sealed class ControlPicker : IDisposable
{
    private const float StickTravel = 0.6f;

    private readonly DeviceHub hub = DeviceHub.Current;
    private readonly Control[] candidates;
    private readonly Control? cancelControl;
    private readonly Action<string> picked;
    private readonly Action cancelled;
    private bool listening = true;

    public ControlPicker(Binding binding, string cancelPath, Action<string> picked, Action cancelled)
    {
        var own = Control.Find(binding.Path);
        candidates = [.. Control.All.Where(other => Suits(other, own))];
        cancelControl = Control.Find(cancelPath);
        this.picked = picked;
        this.cancelled = cancelled;
        hub.Intercepting += Listen;
    }

    public void Cancel()
    {
        if (listening)
        {
            Dispose();
            cancelled();
        }
    }

    public void Dispose()
    {
        listening = false;
        hub.Intercepting -= Listen;
    }

    private static bool Suits(Control other, Control? own)
    {
        bool sameFamily = own is { IsOnGamepad: true } ? other.PadKind is not null : !other.IsOnGamepad;
        return sameFamily && (own is { IsStick: true } ? other.IsStick : other.IsButton);
    }

    private void Listen()
    {
        if (cancelControl?.TakePress(hub) == true)
        {
            Cancel();
            return;
        }

        foreach (var control in candidates)
        {
            if (control.IsStick ? control.Read(hub).Length() > StickTravel : control.TakePress(hub))
            {
                Dispose();
                picked(control.Path);
                return;
            }
        }
    }
}
