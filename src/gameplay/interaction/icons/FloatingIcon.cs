/*
 * Fades one marker in or out and moves it toward its object's point on the screen. Follow has to
 * be called first, since OnAfterAnimation needs the picture and manager it sets.
 * FloatingIconManager then steers the marker through SetIconVisible, which hides it at once, and
 * OutOfDistance, which lets it fade.
 */
namespace Vantor.UI;

/// <summary>A marker that follows its object across the screen and fades in and out.</summary>
public sealed class FloatingIcon : Component
{
    private const float FadeInSpeed = 2.5f;
    private const float FadeOutSpeed = 4;

    private static readonly Vector2 OffScreen = new(-20, -20);

    public bool isVisible = true;

    private FloatingIconManager iconManager = null!;
    private SceneObject? FollowObject;
    private Picture icon = null!;
    private bool outOfDistance;

    public void Follow(SceneObject target, FloatingIconManager manager)
    {
        (FollowObject, iconManager) = (target, manager);
        icon = Owner.Require<Picture>();
        icon.Alpha = 0;
        icon.Widget.ScreenPosition = OffScreen;
    }

    public void SetIconVisible(bool state) => isVisible = state;

    public void OutOfDistance(bool isOut) => outOfDistance = isOut;

    protected override void OnAfterAnimation()
    {
        if (!isVisible || !FollowObject.Exists())
        {
            icon.Alpha = 0;
            return;
        }

        bool inView = iconManager.IsVisibleFrustum(FollowObject);
        bool shown = inView && !outOfDistance;
        // Fading in from clear to full takes 1 / 2.5 = 0.4 seconds, fading out 1 / 4 = 0.25.
        icon.Alpha = Scalar.MoveTowards(icon.Alpha, shown ? 1 : 0, Clock.Delta * (shown ? FadeInSpeed : FadeOutSpeed));

        var from = new Vector3(icon.Widget.ScreenPosition, 0);
        var to = new Vector3(iconManager.ScreenPointOf(FollowObject), 0);
        // The fifth power makes followSmooth steep: 8 gives 32768 units a second, about 546 in a
        // sixtieth, while 4 gives 1024, about 17.
        icon.Widget.ScreenPosition = Vec.MoveTowards(from, to, Clock.Delta * MathF.Pow(iconManager.followSmooth, 5)).AsVector2();
    }
}
