namespace Vantor.Systems;

internal static class NPCHearing
{
    /// <summary>Tells every enemy within the radius where a noise was made.</summary>
    public static void Alert(Vector3 position, float radius, LayerMask enemies)
    {
        foreach (var near in Cast.Overlap(position, radius, [], enemies))
            near.GetInChildren<INPCReaction>()?.SoundReaction(position, closeSound: false);
    }
}
