namespace Vantor.Engine.Interface;

/// <summary>Hears the back key or button while the selection is on or under its object.</summary>
public interface ICancelListener
{
    void OnCancel();
}
