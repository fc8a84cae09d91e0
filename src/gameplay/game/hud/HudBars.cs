namespace Vantor.Systems;

public static class HudBars
{
    /// <summary>Takes per cent.</summary>
    public const int Light = 0;

    /// <summary>Takes 0 to 1.</summary>
    public const int Stamina = 1;
}
