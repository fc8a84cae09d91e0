namespace Vantor.Player;

/// <summary>Using it mounts the player, from below or from the top, if there is room to hang there.</summary>
public sealed class Ladder : Component
{
    private const float TopMountDrop = 0.5f;

    /// <summary>The world yaw and the pitch that the view turns to.</summary>
    public Vector2 LadderLook;

    /// <summary>The foot of the line that the player climbs along.</summary>
    public Vector3 ladderCenter;

    /// <summary>From <see cref="ladderCenter"/> to where climbing ends.</summary>
    public Vector3 ladderUp;

    /// <summary>From there to the floor that the player steps onto.</summary>
    public Vector3 ladderExit;

    public Vector3 LadderCenter => Owner.PointToWorld(ladderCenter);
    public Vector3 LadderUp => Owner.PointToWorld(ladderCenter + ladderUp);
    public Vector3 LadderExit => Owner.PointToWorld(ladderCenter + ladderUp + ladderExit);
    public Vector3 TopMount => LadderUp + Vec.Down * TopMountDrop;
    public Collider Collider => Require<Collider>();

    public void UseObject()
    {
        if (!PlayerController.HasReference || ScriptManager.Instance.C<MouseLook>() is not { } mouseLook)
            return;

        PlayerController player = PlayerController.Instance;
        float height = player.Owner.Position.Y;
        bool fromBelow = LadderExit.Y >= height;
        if (HasRoom(player, fromBelow ? LadderCenter.WithY(height + PhysicsRules.ContactOffset) : TopMount))
        {
            float yaw = LadderLook.X - mouseLook.playerOriginalRotation.ToEuler().Y;
            player.UseLadder(this, new Vector2(yaw, LadderLook.Y), fromBelow);
            Collider.Enabled = false;
        }
    }

    private static bool HasRoom(PlayerController player, Vector3 from)
    {
        CharacterBody body = player.CharacterControl;
        if (Cast.Sphere(from, body.Radius, Vec.Up, out Hit hit, body.Height, player.surfaceCheckMask, triggers: false))
        {
            Log.Info(hit.Collider.Owner.Name);
            return false;
        }

        return true;
    }
}
