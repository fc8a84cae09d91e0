namespace Sablemoor.Content;

// Each control is shown once, where the player first needs it.
public sealed partial class Sanatorium
{
    private const float LessonSeconds = 5;

    private void AddLessons()
    {
        Teach("Examine", hall, new(3.6f, -1), new(2, 1.8f), () =>
            Show("Small things can be picked up for a closer look.", ("Examine", "Examine")));
        Teach("Drawer", reception, new(1.4f, -1.1f), new(2.4f, 1.4f), () =>
            Show("Hold on to a drawer and pull back.", ("Use", "Hold and drag")));
        Teach("Door", hall, new(-3.7f, 1), new(1.6f, 1.6f), () =>
            Show("Hold on to a heavy door and drag it sideways.", ("Use", "Hold and drag")));
        Teach("Crouch", corridor, new(2.6f, -0.8f), new(1.4f, 1), () =>
            Show("Something has broken through to the kitchen.", ("Crouch", "Crouch or stand")));
        Teach("Crawl", kitchen, new(-3.3f, -1.9f), new(1.4f, 1.6f), () =>
            Show("There is just room to crawl through.", ("Prone", HasKeys ? "Lie down" : "Hold to lie down"), ("Jump", "Get up")));
        Teach("Carry", dayRoom, new(2.1f, 1.4f), new(3, 3), () =>
            Show("Loose things can be carried and thrown.", ("Examine", "Grab"), ("Zoom", "Throw")));
        Teach("Lean", corridor, new(-5.4f, 0), new(1, 2.6f), () =>
            Show("Look round a corner before you turn it.", ("LeanLeft", "Lean left"), ("LeanRight", "Lean right")));
        Teach("Escape", passage, new(0, -0.6f), new(2.6f, 1), () =>
            Show("They can be outrun. If you are cornered, burn them.", ("Run", "Run"), ("Ultimate", "Wave of fire")));
        Teach("Lure", ward, new(0, -3.5f), new(2, 0.6f), () =>
            Show("It goes towards any noise. A bottle would draw it off.", ("Examine", "Grab"), ("Zoom", "Throw")));
        Teach("Box", ward, new(6.7f, 2.3f), new(2.6f, 2.8f), () =>
            stage.Hub.ShowHintPopup("Sister's box. Examine it, show the cursor, and try the lid.", LessonSeconds));
    }

    private static bool HasKeys => InputHandler.CurrentDevice == InputHandler.Device.MouseKeyboard;

    private void TeachWalking() => Show("It is too dark to look for anything yet.", ("Move", "Walk"), ("Use", "Use"), ("Pause", "Pause"));

    /// <param name="middle">Of the patch of floor on which the lesson is given, from the middle of the room.</param>
    private static void Teach(string topic, Room room, Vector2 middle, Vector2 size, Action lesson) =>
        Volumes.Event($"{topic} lesson", room.Root, new Vector3(middle.X, 1, middle.Y), new Vector3(size.X, 2, size.Y), lesson);

    /// <summary>Says nothing to a player whose device lacks the first of the controls.</summary>
    private void Show(string text, params (string Action, string Effect)[] controls)
    {
        if (InputHandler.CompositeOf(controls[0].Action) is null)
            return;
        var tips = controls.Select(control => new InteractiveItem.MessageTip { InputAction = control.Action, Message = control.Effect });
        stage.Hub.ShowHintPopup(text, LessonSeconds, tips);
    }
}
