namespace Quillan.Input.Interactions;

/// <summary>The mark on an action or a binding that the player may not change. It answers like any other button.</summary>
public static class NotRebindableInteraction
{
    public const string Name = "NotRebindable";

    public static bool IsIn(string interactions) => interactions.Contains(Name);
}
