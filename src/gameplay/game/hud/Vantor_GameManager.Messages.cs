namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    private const int MostQuickMessages = 3;
    private const float QuickMessageSeconds = 3;
    private const float PanelAlpha = 0.8f;

    public Sprite? QMWarningSprite;

    private readonly List<Notification> Notifications = [];
    private readonly List<SceneObject> HintTipsList = [];

    /// <summary>Shows a line that fades by itself. While one with the same id is showing, no second one appears.</summary>
    public void ShowQuickMessage(string message, string id = "", bool isWarning = false)
    {
        if (!string.IsNullOrEmpty(id) && Notifications.Exists(live => live.Exists() && live.id == id))
            return;

        var notification = popups.QuickMessagePrefab.Instantiate(popups.QuickMessageContent).Require<Notification>();
        notification.id = id;
        Notifications.Add(notification);
        notification.SetMessage(message, QuickMessageSeconds, isWarning ? QMWarningSprite : null, upper: true);
    }

    public void ShowHintPopup(string text, float time = 3, IEnumerable<InteractiveItem.MessageTip>? tips = null)
    {
        userInterface.HintText.Text = text;
        ClearHintTips();
        foreach (var tip in (tips ?? []).Where(tip => tip.InputAction is not (null or "" or InteractiveItem.MessageTip.BoundShortcut)))
        {
            var row = popups.HintTipPrefab.Instantiate(popups.HintTipsContent);
            HintTipsList.Add(row);
            SetKey(row, PathOf(tip.InputAction), tip.Message);
        }

        gamePanels.HintTipsPanel.Active = HintTipsList.Count > 0;
        var fade = ClearedFade(gamePanels.HintMessagePanel, "[UIFader] HintNotification");
        fade.OnFadeOutEvent -= ClearHintTips;
        fade.OnFadeOutEvent += ClearHintTips;
        fade.FadeInOut(fadeOutTime: time);
    }

    public void ShowExamineName(bool show, string name = "")
    {
        if (!show)
        {
            UIFade.FindUIFader(gamePanels.ExaminePanel)?.fadeOut = true;
            return;
        }

        userInterface.ExamineText.Text = name;
        var fade = ClearedFade(gamePanels.ExaminePanel, "[UIFader] ExamineNotification");
        fade.FadeInOut(fadeOutSpeed: 3, fadeOutAfter: UIFade.FadeOutAfter.Bool);
    }

    private static UIFade ClearedFade(SceneObject panel, string name)
    {
        panel.Active = true;
        var fade = UIFade.Instance(panel, name);
        fade.ResetGraphicsColor();
        fade.ImageTextAlpha(imageAlpha: PanelAlpha);
        return fade;
    }

    private void ClearHintTips()
    {
        foreach (var row in HintTipsList)
        {
            row.Active = false;
            row.Destroy();
        }

        HintTipsList.Clear();
    }

    private void TrimQuickMessages()
    {
        Notifications.RemoveAll(static notification => !notification.Exists());
        if (Notifications.Count > MostQuickMessages)
        {
            Notifications[0].Owner.Destroy();
            Notifications.RemoveAt(0);
        }
    }
}
