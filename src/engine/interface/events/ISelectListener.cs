namespace Vantor.Engine.Interface;

/// <summary>Hears its object become, and stop being, the <see cref="Selection"/>.</summary>
public interface ISelectListener
{
    void OnSelected();

    void OnDeselected();
}
