/*
 * Holds one text entry that SetItemCustomData copies into an item's data.
 */
namespace Vantor.Systems;

public sealed record ItemDataPair(string Key, string Value);
