/*
 * Moves a player who is in the water to the offset bank position and ends the swimming; others are
 * left alone.
 */
namespace Vantor.Systems;

/// <summary>Lifts a swimmer on to the bank, keeping their place along it.</summary>
public sealed class WaterPlayerExit : PlayerVolume
{
    public LerpWith lerpWith;
    public Vector3 LerpOffset;

    public enum LerpWith
    {
        PlayerX,
        PlayerZ,
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (PlayerController.InstanceOrNone is not { isInWater: true } swimmer)
            return;
        var (bank, now) = (Owner.Position + LerpOffset, swimmer.Owner.Position);
        // One axis stays the player's own: from X 2, a bank at (4, 1, 9) with PlayerX gives (2, 1,
        // 9).
        swimmer.LerpPlayer(lerpWith == LerpWith.PlayerX ? bank with { X = now.X } : bank with { Z = now.Z }, Vector2.Zero, lerpLook: false);
        swimmer.isInWater = false;
    }
}
