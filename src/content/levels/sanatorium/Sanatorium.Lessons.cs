/*
 * Teaches the controls through trigger zones: walking into one puts up a short hint with the
 * bindings that matter at that place. AddLessons registers the zones, and TeachWalking is run
 * after the opening cutscenes. Hints that name controls go through Show, which drops a hint when
 * the current device has no binding for its first control.
 */
namespace Sablemoor.Content;

// Each control is shown once, where the player first needs it.
public sealed partial class Sanatorium
{
    private const float LessonSeconds = 5;

    private void AddLessons()
    {
        hall.Zone("Examine lesson", 3.6f, -1, width: 2, depth: 1.8f).OnEntry(() =>
            Show("Small things can be picked up for a closer look.", ("Examine", "Examine")));
        reception.Zone("Drawer lesson", 1.4f, -1.1f, width: 2.4f, depth: 1.4f).OnEntry(() =>
            Show("Hold on to a drawer and pull back.", ("Use", "Hold and drag")));
        hall.Zone("Door lesson", -3.7f, 1, width: 1.6f, depth: 1.6f).OnEntry(() =>
            Show("Hold on to a heavy door and drag it sideways.", ("Use", "Hold and drag")));
        corridor.Zone("Crouch lesson", 2.6f, -0.8f, width: 1.4f, depth: 1).OnEntry(() =>
            Show("Something has broken through to the kitchen.", ("Crouch", "Crouch or stand")));
        // HasKeys is read inside the callback, so the label matches the device in use on entry,
        // not the one in use when the level was built.
        kitchen.Zone("Crawl lesson", -3.3f, -1.9f, width: 1.4f, depth: 1.6f).OnEntry(() =>
            Show("There is just room to crawl through.", ("Prone", HasKeys ? "Lie down" : "Hold to lie down"), ("Jump", "Get up")));
        dayRoom.Zone("Carry lesson", 2.1f, 1.4f, width: 3, depth: 3).OnEntry(() =>
            Show("Loose things can be carried and thrown.", ("Examine", "Grab"), ("Zoom", "Throw")));
        corridor.Zone("Lean lesson", -5.4f, 0, width: 1, depth: 2.6f).OnEntry(() =>
            Show("Look round a corner before you turn it.", ("LeanLeft", "Lean left"), ("LeanRight", "Lean right")));
        passage.Zone("Escape lesson", 0, -0.6f, width: 2.6f, depth: 1).OnEntry(() =>
            Show("They can be outrun. If you are cornered, burn them.", ("Run", "Run"), ("Ultimate", "Wave of fire")));
        ward.Zone("Lure lesson", 0, -3.5f, width: 2, depth: 0.6f).OnEntry(() =>
            Show("It goes towards any noise. A bottle would draw it off.", ("Examine", "Grab"), ("Zoom", "Throw")));
        // Goes to the hub directly because it lists no controls, and Show reads controls[0], which
        // would throw on an empty list.
        ward.Zone("Box lesson", 6.7f, 2.3f, width: 2.6f, depth: 2.8f).OnEntry(() =>
            stage.Hub.ShowHintPopup("Sister's box. Examine it, show the cursor, and try the lid.", LessonSeconds));
    }

    private static bool HasKeys => InputHandler.CurrentDevice == InputHandler.Device.MouseKeyboard;

    private void TeachWalking() => Show("It is too dark to look for anything yet.", ("Move", "Walk"), ("Use", "Use"), ("Pause", "Pause"));

    /// <summary>Says nothing to a player whose device lacks the first of the controls.</summary>
    private void Show(string text, params (string Action, string Effect)[] controls)
    {
        // Only the first control decides. With LeanLeft unbound the whole leaning hint is dropped,
        // while an unbound LeanRight would still be listed, so the essential control has to come
        // first.
        if (InputHandler.CompositeOf(controls[0].Action) is null)
            return;
        var tips = controls.Select(control => new InteractiveItem.MessageTip { InputAction = control.Action, Message = control.Effect });
        stage.Hub.ShowHintPopup(text, LessonSeconds, tips);
    }
}
