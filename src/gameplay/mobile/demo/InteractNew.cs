/// <summary>An aid for trying input out: logs presses on its collider, and can bind an action to the touch screen.</summary>
public sealed class InteractNew : Component, IColliderPress
{
    public InputAction useAction = null!;

    public void OnColliderPress() => Log.Info("Mouse Down!!!");

    public void IsPressedButton()
    {
        Log.Info(useAction.Name);
        useAction.AddBinding("<Touchscreen>/Press");
    }
}
