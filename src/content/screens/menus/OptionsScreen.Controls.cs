/*
 * Builds the tab of controls and the question about a control that is already taken. The menu
 * controller receives ControlRow as the template for rows that can be rebound, while the Look
 * rows, which cannot be, are made here for each kind of device. A press on a row starts its
 * rebinding, and the row is kept highlighted while it waits. The dialog's two buttons pass the
 * answer back to the controller.
 */
namespace Sablemoor.Content;

// The tab of controls, whose rows the menu controller makes for the device in use.
internal sealed partial class OptionsScreen
{
    private static readonly Template ControlRow = Ui.NewTemplate("Control", 0, Theme.RowHeight, row =>
    {
        var button = row.AsListRow(new Button(), "");
        // The initialisers run in order, so the search for the caption's label comes before
        // AddValue puts its own text into the row.
        var properties = row.With(new InputActionProperties
        {
            consoleDisplay = InputActionProperties.DisplayType.Image,
            actionNameText = row.GetInChildren<Label>(),
            displayText = button.AddValue(),
            displaySprite = button.Lights(row.AddPicture("Glyph", Color.White).At(Anchor.Right, -24, 0, 42, 42)),
            controlBtn = button,
        });
        button.Clicked.Add(properties.StartRebind);
        // The name is set only once the row is shown, since the template itself has no action yet.
        row.With(new WhenShown { Shown = [() => Rename(properties)] });
        row.With(new StandsOutWhileWaiting(properties));
    });

    /// <summary>Puts "LeanLeft " as "Lean left".</summary>
    private static void Rename(InputActionProperties row)
    {
        // Whatever is not a lower-case letter, a digit included, gets a space before it: "Item2"
        // becomes "Item 2". The first character stays as it is.
        var words = row.ActionName.Replace(" ", "")
            .Select((letter, at) => at == 0 || char.IsLower(letter) ? $"{letter}" : $" {char.ToLowerInvariant(letter)}");
        // The replacements look for the words already split: "MoveUp" is "Move up" by now and ends
        // as "Move forward".
        row.Owner.Name =
            row.actionNameText!.Text = string.Concat(words).Replace("Move up", "Move forward").Replace("Move down", "Move back");
    }

    private void AddControlRows()
    {
        var controller = menus.Controller;
        controller.KeyboardMouse = [AddFixedControl("Look", "Mouse")];
        controller.Gamepad = [AddFixedControl("Look", "Right stick")];
        controller.ControlPrefab = ControlRow;
        controller.ControlsParent = list.Owner;
    }

    private SceneObject AddFixedControl(string action, string control)
    {
        var row = list.AddBox(action);
        // Both the binding and the row are disabled, so the row can be read but not rebound.
        var button = row.AddBox("Binding").With(new Button { Interactable = false });
        button.AddValue();
        var name = row.AsListRow(new Selectable { Interactable = false }, "").Owner.FindChild("Caption")!.Require<Label>();
        row.With(new KeybindUI { KeybindButton = button, ActionNameText = name }).Initialize(control, action);
        return row.Owner;
    }

    private void AddDuplicateQuestion(Component screen)
    {
        var controller = menus.Controller;
        // The question starts empty, and its label goes to the controller. True takes the new
        // binding and false keeps the old one.
        var (dialog, text, buttons) = screen.AddDialog("Duplicate question", "");
        controller.DuplicateInputPanel = dialog;
        controller.DuplicateInputText = text;
        controller.DuplicateFirstButton = buttons.AddButton("Use it", () => controller.ManageDuplicateBinding(true));
        buttons.AddButton("Keep old", () => controller.ManageDuplicateBinding(false));
    }

    /// <summary>All rows are disabled during a rebinding, but the one that asks for a control must not look it.</summary>
    private sealed class StandsOutWhileWaiting(InputActionProperties row) : Component
    {
        protected override void OnAfterAnimation()
        {
            // The tint is applied again after each animation step, with a fade of 0, for as long
            // as the row waits. Afterwards the row is left to its usual tints.
            if (row.IsWaiting)
                row.controlBtn.Tints.ForEach(static tints => tints.Graphic.FadeTint(tints.Selected, 0));
        }
    }
}
