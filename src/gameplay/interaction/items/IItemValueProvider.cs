namespace Vantor.Systems;

/// <summary>A hand item whose state travels through the inventory as its item's "Value".</summary>
public interface IItemValueProvider
{
    string OnGetValue();

    void OnSetValue(string value);
}
