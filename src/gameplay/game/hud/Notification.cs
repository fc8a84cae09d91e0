namespace Vantor.UI;

/// <summary>A line of text that slides in, stays a while, fades and destroys itself.</summary>
public sealed class Notification : Component
{
    public string id = "";
    public Widget Graphic = null!;
    public Picture? IconSprite;
    public Vector2 FadeTo;
    public float FadeSmooth = 10;
    public float FadeInSpeed = 2;
    public float FadeOutSpeed = 5;

    private Vector3 currPos;
    private Vector3 velocity;
    private bool start;

    public void SetMessage(string message, float time = 3, Sprite? icon = null, bool upper = false)
    {
        GetAllInChildren<Graphic>().ForEach(graphic => graphic.Alpha = 0);
        Graphic.GetInChildren<Label>()!.Text = upper ? message.ToUpperInvariant() : message;

        var fade = UIFade.Instance(Owner, "[UIFader]" + Owner.Name);
        fade.ImageTextAlpha(imageAlpha: 0.75f);
        if (IconSprite is not null)
        {
            IconSprite.Sprite = icon ?? IconSprite.Sprite;
            fade.SetFadeValues([new UIFade.FadeValue(IconSprite.Owner, 1)]);
        }

        fade.FadeInOut(fadeTo: 1, FadeInSpeed, FadeOutSpeed, time, disableAfter: UIFade.DisableTypeAfter.BothDestroy);
        currPos = new Vector3(Graphic.AnchoredPosition, 0);
        start = true;
    }

    protected override void OnFrame()
    {
        if (start)
        {
            currPos = Vec.SmoothDamp(currPos, new Vector3(FadeTo, 0), ref velocity, FadeSmooth * Clock.Delta, Clock.Delta);
            Graphic.AnchoredPosition = currPos.AsVector2();
        }
    }
}
