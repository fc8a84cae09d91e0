namespace Sablemoor.Content;

/// <summary>The settings screen that the main menu and the rig's pause menu share.</summary>
public static class RigSettings
{
    /// <returns>The hidden screen, and its column for further rows.</returns>
    public static (SceneObject Screen, StackLayout Rows) AddTo(Component canvas, Action close)
    {
        var screen = canvas.AddScreen("Settings screen");
        var page = screen.AddPage("Settings");
        var rows = page.AddColumn("Rows").Stretched(top: 130, bottom: 100);
        screen.With(new SettingsScript
        {
            Difficulties = ["Easy", "Normal", "Hard"],
            DropDown_Difficulty = rows.AddDropDownRow("Difficulty"),
            Slider_Mouse = rows.AddSliderRow("Look sensitivity (lodge and chapel)", 0.2f, 3, 1),
            Toggle_SoundFX = rows.AddToggleRow("Sound"),
        });
        page.AddBackButton(screen, close);
        return (screen.Owner, rows);
    }

    /// <summary>A button in the page's corner, which the back key also works while the screen has the selection.</summary>
    public static void AddBackButton(this Widget page, Component screen, Action close)
    {
        page.AddButton("Back", close).At(Anchor.BottomLeft, 0, 0, Theme.ButtonWidth, Theme.RowHeight);
        screen.With(new ClosesOnCancel(close));
    }

    private sealed class ClosesOnCancel(Action close) : Component, ICancelListener
    {
        public void OnCancel() => close();
    }
}
