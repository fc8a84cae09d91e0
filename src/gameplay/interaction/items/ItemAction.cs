namespace Vantor.Systems;

/// <summary>What using or combining a stack does with its "Value".</summary>
public enum ItemAction
{
    None,
    Increase,
    Decrease,

    /// <summary>Hands the value to the hand item.</summary>
    ItemValue,
}
