namespace Vantor.Systems;

/// <summary>The values of the preference "LoadState": what the next level restores.</summary>
public static class LoadStates
{
    public const int NewGame = 0;
    public const int SaveFile = 1;
    public const int CarryOver = 2;
}
