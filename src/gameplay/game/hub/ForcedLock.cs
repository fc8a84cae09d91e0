namespace Vantor.Systems;

/// <summary>A lock on the player that ordinary calls cannot lift, so that leaving a pause does not end it.</summary>
public static class ForcedLock
{
    public const int Unchanged = 0;
    public const int Begin = 1;
    public const int End = 2;
}
