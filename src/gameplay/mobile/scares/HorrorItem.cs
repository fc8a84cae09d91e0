namespace Sablemoor;

/// <summary>Marks a source of dread.</summary>
public sealed class HorrorItem : Component;
