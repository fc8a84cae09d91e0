namespace Vantor.Systems;

/// <summary>The two groups of control prompts on screen.</summary>
public static class HudPrompts
{
    public const int Interaction = 0;
    public const int HelpKeys = 1;
}
