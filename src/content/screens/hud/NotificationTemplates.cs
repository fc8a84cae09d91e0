/*
 * Builds the templates for short messages and new objectives through Line, which makes a shaded
 * strip with an icon and text and hands its parts to a Notification that moves it.
 */
namespace Sablemoor.Content;

/// <summary>The lines that slide in at the left of the screen. Both belong in a column.</summary>
public static class NotificationTemplates
{
    public static readonly Template QuickMessage =
        Line("Quick message", Theme.Caption with { Color = Theme.Bone, Tracking = 0.1f }, Theme.Dim, 44);

    public static readonly Template Objective = Line("Objective notice", Theme.Body, Theme.Accent, 56);

    private static Template Line(string name, TextStyle style, Color mark, float height) => Ui.NewTemplate(name, 900, height, line =>
    {
        // Starts 40 to the left of FadeTo, which is the distance it slides in. The text begins 36
        // after the icon, and does not wrap because the line's height is fixed.
        var graphic = line.AddPicture("Graphic", Color.Black, Icons.FadeRight).Down(Anchor.Left, -Theme.Margin - 40, 980);
        graphic.AddText("", style with { Shadow = true }).Stretched(left: Theme.Margin + 36).Wrap = false;
        line.With(new Notification
        {
            Graphic = graphic.Widget,
            IconSprite = graphic.AddPicture("Icon", mark, Icons.Diamond).At(Anchor.Left, Theme.Margin, 0, 20, 20),
            FadeTo = new Vector2(-Theme.Margin, 0),
            FadeInSpeed = 3,
            FadeOutSpeed = 3,
        });
    });
}
