/// <summary>Keeps a rectangle of its canvas clear of a phone's notches.</summary>
public sealed class SafeAreaUI : Component
{
    public Widget? SafeAreaRect;

    private Rect lastSafeArea;

    protected override void OnFrame()
    {
        if (Viewport.SafeArea == lastSafeArea || SafeAreaRect is null)
            return;
        lastSafeArea = Viewport.SafeArea;
        var pixels = Require<Canvas>().PixelSize;
        SafeAreaRect.AnchorMin = lastSafeArea.Min / pixels;
        SafeAreaRect.AnchorMax = lastSafeArea.Max / pixels;
    }
}
