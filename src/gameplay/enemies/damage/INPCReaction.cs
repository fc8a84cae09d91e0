namespace Vantor.Systems;

/// <summary>How an enemy's brain learns of hits and noises.</summary>
public interface INPCReaction
{
    void HitReaction();

    /// <param name="closeSound">The noise was right beside the enemy, which only has to turn round.</param>
    void SoundReaction(Vector3 pos, bool closeSound);
}
