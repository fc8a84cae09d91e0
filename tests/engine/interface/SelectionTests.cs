/*
 * Moves the selection with keys and checks which control holds it and what that control does with
 * the key. Selection.Current is shared state that run.Press changes through Devices, so each test
 * selects a starting control first. Layout matters here, since the arrow keys choose by position
 * on screen.
 */
namespace Sablemoor.Tests;

public sealed class SelectionTests
{
    [Fact]
    public void Keys_move_to_the_nearest_usable_control_and_stay_out_of_dialogs()
    {
        using var run = new InterfaceRun();
        var top = run.Control(new Button(), 0, 400);
        run.Control(new Button { Interactable = false }, 0, 350);
        var dialog = run.Box(0, 0, 1000, 500).Owner.Add(new WidgetGroup { TrapsSelection = true });
        run.Control(new Button(), 0, 300, dialog);
        var below = run.Control(new Button(), 0, 250);
        var aside = run.Control(new Button(), 300, 340);

        top.Select();
        // Nothing lies above the top button, so Up stays put. Down passes the disabled button at
        // 350 and the dialog's at 300, both nearer, and reaches 250.
        foreach (var (key, expected) in new[] { (Key.UpArrow, top), (Key.DownArrow, below), (Key.RightArrow, aside) })
        {
            run.Press(key);
            Assert.Same(expected.Owner, Selection.Current);
        }

        aside.Owner.Active = false;
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void One_press_works_one_button_even_when_that_selects_another()
    {
        using var run = new InterfaceRun();
        var presses = 0;
        var second = run.Control(new Button { Clicked = [() => presses++] }, 0, 0);
        // Enter selects the second button while the key is still down; that same press must not
        // work it too.
        run.Control(new Button { Clicked = [second.Select] }, 0, 100).Select();

        run.Press(Key.Enter);

        Assert.True(second.IsSelected);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_text_field_takes_letters_that_would_otherwise_move_the_selection()
    {
        using var run = new InterfaceRun();
        var field = run.Control(new TextField { MaxLength = 4, Display = run.Box(0, 0, 100, 40).Owner.Add(new Label()) }, 0, 100);
        run.Control(new Button(), 0, 0);
        field.Select();

        Devices.TypeText("Işık\tçı");
        run.Press(Key.S);
        run.Press(Key.Backspace);

        Assert.True(field.IsSelected);
        // Four letters fit, "Işık", and the rest is dropped. The S key adds nothing, as letters
        // come only through TypeText, and Backspace removes the k.
        Assert.Equal("Işı", field.Display.Text);
    }
}
