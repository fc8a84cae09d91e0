namespace Vantor.Systems;

/// <summary>The widget of one option. Values travel to and from it as text.</summary>
public abstract class OptionBehaviour : Component
{
    public abstract object GetValue();

    public abstract void SetValue(string value);

    /// <summary>Whether the text is a value that the widget can show.</summary>
    public abstract bool Accepts(string value);

    protected void ReportChange() => OptionsController.InstanceOrNone?.OnOptionChanged(this);
}
