/*
 * Polls the input handler each frame, once its start-up is over, and logs the result for the
 * action named in ActionName.
 */
namespace Quillan.Input;

/// <summary>Logs what one action of the default map is doing.</summary>
public sealed class InputSystemExample : Component
{
    public string ActionName = "";
    public bool pressOnce;
    public bool isButton;

    protected override void OnFrame()
    {
        if (!InputHandler.InputIsInitialized)
            return;

        // The name is checked before any read. With isButton off, a line is logged in each frame,
        // even while the Vector2 is zero.
        if (!InputHandler.IsActionExist(ActionName))
            Log.Info($"Action {ActionName} does not exist!");
        else if (!isButton)
            Log.Info($"Action {ActionName} is pressed! Value: {InputHandler.ReadInput<Vector2>(ActionName)}");
        else if (pressOnce ? InputHandler.ReadButtonOnce(this, ActionName) : InputHandler.ReadButton(ActionName))
            Log.Info(pressOnce ? $"Action {ActionName} is pressed once!" : $"Action {ActionName} is pressed!");
    }
}
