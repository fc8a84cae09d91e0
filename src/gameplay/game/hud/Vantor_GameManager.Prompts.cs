namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    private string ExamineText = "";
    private string TakeText = "";
    private string PutAwayText = "";
    private string RotateText = "";
    private string ThrowText = "";
    private string ShowCursorText = "";

    private static string bindPath_Use => PathOf("Use");

    private static string bindPath_Grab => PathOf("Examine");

    private static string bindPath_Throw => PathOf("Zoom");

    private static string bindPath_Rotate => PathOf("Fire");

    private static string bindPath_Cursor => PathOf("Zoom");

    /// <summary>The player's control for an action; empty when the device in use has none.</summary>
    public static string PathOf(string action) =>
        InputHandler.BindingOf(action)?.Find(InputHandler.CurrentDevice.DeviceToGroup(), bindingIndex: null)?.GetBindingPath() ?? "";

    /// <summary>Fills a row whose first child is a glyph and whose second is a label. Without a control the row is hidden.</summary>
    public void SetKey(SceneObject ControlObj, string? BindingPath, string ControlName)
    {
        ControlObj.Children[1].Require<Label>().Text = ControlName;
        ControlObj.Active = !string.IsNullOrEmpty(BindingPath);
        if (string.IsNullOrEmpty(BindingPath) || InputHandler.GetSprites() is not { } glyphs)
            return;

        if (glyphs.GetSprite(BindingPath, InputHandler.Device.None) is { } glyph)
            ControlObj.Children[0].Require<Picture>().Sprite = glyph;
        else
            Log.Error("[Control Sprite] The specified sprite was not found!");
    }

    /// <param name="Row">1 is the row for using, 2 the one for picking up.</param>
    public void ShowInteractSprite(int Row, string KeyName, string BindingPath)
    {
        if (!isHeld)
        {
            gamePanels.InteractPanel.Active = true;
            SetKey(Row == 1 ? interactUI.KeyboardButton1 : interactUI.KeyboardButton2, BindingPath, KeyName);
        }
    }

    public void ShowInteractInfo(string text)
    {
        interactUI.InteractInfoText.Owner.Active = true;
        interactUI.InteractInfoText.Text = text;
    }

    /// <param name="type">One of <see cref="HudPrompts"/>.</param>
    public void HideSprites(int type)
    {
        if (type != HudPrompts.Interaction)
        {
            gamePanels.HelpKeysPanel.Active = false;
            return;
        }

        interactUI.KeyboardButton1.Active = false;
        interactUI.KeyboardButton2.Active = false;
        interactUI.InteractInfoText.Owner.Active = false;
        gamePanels.InteractPanel.Active = false;
    }

    public void ShowHelpButtons(HelpButton? help1, HelpButton? help2 = null, HelpButton? help3 = null, HelpButton? help4 = null)
    {
        FillSlot(helpUI.HelpButton1, help1);
        FillSlot(helpUI.HelpButton2, help2);
        FillSlot(helpUI.HelpButton3, help3);
        FillSlot(helpUI.HelpButton4, help4);
        gamePanels.HelpKeysPanel.Active |= (help1 ?? help2 ?? help3 ?? help4) is not null;
    }

    public void ShowExamineSprites(
        bool btn1 = true, bool btn2 = true, bool btn3 = true, bool btn4 = true, string PutAwayText = "", string UseText = "")
    {
        ShowHelpButtons(
            btn1 ? new(Or(PutAwayText, this.PutAwayText), bindPath_Grab) : null,
            btn2 ? new(Or(UseText, TakeText), bindPath_Use) : null,
            btn3 ? new(RotateText, bindPath_Rotate) : null,
            btn4 ? new(ShowCursorText, bindPath_Cursor) : null);
        gamePanels.HelpKeysPanel.Active = true;
    }

    public void ShowPaperExamineSprites(string BindingPath, bool Rotate, bool Read, string ExamineText = "") =>
        ShowHelpButtons(
            new(PutAwayText, bindPath_Grab),
            Read ? new(Or(ExamineText, this.ExamineText), BindingPath) : null,
            Rotate ? new(RotateText, bindPath_Rotate) : null);

    public void ShowGrabSprites() =>
        ShowHelpButtons(new(PutAwayText, bindPath_Grab), new(RotateText, bindPath_Rotate), new(ThrowText, bindPath_Throw));

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void FillSlot(SceneObject? slot, HelpButton? help)
    {
        if (slot is not null)
            SetKey(slot, help?.BindingPath, help?.Name ?? "");
    }

    private void OnInitTexts()
    {
        ExamineText = TextsSource.GetText("Interact.Examine", "Examine");
        TakeText = TextsSource.GetText("Interact.Take", "Take");
        PutAwayText = TextsSource.GetText("Examine.PutAway", "Put Away");
        RotateText = TextsSource.GetText("Examine.Rotate", "Rotate");
        ThrowText = TextsSource.GetText("Examine.Throw", "Throw");
        ShowCursorText = TextsSource.GetText("Examine.ShowCursor", "Show Cursor");
    }
}
