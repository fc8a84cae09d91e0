namespace Vantor.Systems;

/// <summary>
/// Custom wording for an object's prompt. It can switch between two texts, as a door does between Open and Close.
/// </summary>
public sealed class UIObjectInfo : Component
{
    public string ObjectTitle = "";
    public ReflectionUtil.Reflection DynamicTitle = new();
    public string UseText = "Use";
    public string DynamicTrue = "Close";
    public string DynamicFalse = "Open";
    public bool isUppercased;
    public bool dynamicUseText;

    private bool isDynamic;

    protected override void OnCreated() =>
        isDynamic =
            DynamicTitle.Instance is not null && !string.IsNullOrEmpty(DynamicTitle.ReflectName) && ReflectionUtil.Setup(DynamicTitle);

    /// <summary>Called while the object is looked at, which is the only time its texts are seen.</summary>
    public void Refresh()
    {
        if (!isDynamic)
            return;

        string text = ReflectionUtil.Get(DynamicTitle) is true ? DynamicTrue : DynamicFalse;
        ref string shown = ref dynamicUseText ? ref UseText : ref ObjectTitle;
        shown = isUppercased ? text.ToUpperInvariant() : text;
    }
}
