namespace Vantor.Systems;

/// <summary>
/// Gives an object its own title and use text in the prompts, optionally following some truth value such as a door's state.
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
        {
            return;
        }

        string text = ReflectionUtil.Get(DynamicTitle) is true ? DynamicTrue : DynamicFalse;
        ref string shown = ref dynamicUseText ? ref UseText : ref ObjectTitle;
        shown = isUppercased ? text.ToUpperInvariant() : text;
    }
}
