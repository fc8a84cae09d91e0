namespace Vantor.Systems;

public sealed class KeypadButton : Component
{
    /// <summary>A digit, <see cref="Keypad.Delete"/> or <see cref="Keypad.Confirm"/>.</summary>
    public int number;

    public void UseObject()
    {
        if (GetInParents<Keypad>() is { m_accessGranted: false } keypad)
            keypad.InsertCode(number);
    }
}
