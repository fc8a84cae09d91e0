namespace Vantor.Systems;

/// <summary>Which cameras a blur is for.</summary>
public static class BlurLevels
{
    public const int Unchanged = 0;
    public const int MainCamera = 1;
    public const int ArmsCamera = 2;
    public const int Both = 3;
}
