/*
 * Opens the scene in its constructor and returns only once input is ready, so that a test can
 * rebind or press at once. Rebind and Answers both leave the simulated control released and step
 * frames afterwards, so calls can follow one another. Duplicates gathers the clashes reported
 * along the way.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>A scene of nothing but the core services, with input initialised.</summary>
internal sealed class InputRun : TestRun
{
    public InputRun(string? dataFolder = null, bool applyManually = false)
        : base(dataFolder)
    {
        Open(() =>
        {
            var holder = new SceneObject("Services");
            CoreServices.AddTo(holder);
            holder.Require<InputHandler>().maskInputManually = false;
            holder.Require<InputHandler>().applyManually = applyManually;
        });
        InputHandler.OnActionDuplicate += Duplicates.Add;
        WaitUntil(() => InputHandler.InputIsInitialized);
    }

    public List<string> Duplicates { get; } = [];

    public void Rebind(string action, Key key, int index = 0)
    {
        InputHandler.StartInteractiveRebind(action, index);
        Devices.SetKey(key, true);
        // Press and release both come before the next frame; the frames that follow let the
        // rebinding finish.
        Devices.SetKey(key, false);
        Frames(3);
    }

    public bool Answers(string action, Key key) => Answers(action, down => Devices.SetKey(key, down));

    public bool Answers(string action, Action<bool> press, string map = "Default")
    {
        press(true);
        Frames();
        // The action is read while the control is still held, one step after the press.
        bool answered = InputHandler.ReadButton(action, map);
        press(false);
        Frames();
        return answered;
    }
}
