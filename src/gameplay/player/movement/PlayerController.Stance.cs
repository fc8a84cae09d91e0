/*
 * Changes between standing, crouching and prone. ToggleStance turns button presses into a new
 * characterState through ChangeStance, which also starts a short lockout, and ShapeStance fits the
 * collider, fall threshold and camera to that state. The collider switches at once but the camera
 * glides, so ShapeStance has to run over many frames. Rising depends on the room overhead, which
 * CheckDistance measures.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    private const float CeilingSearch = 10;
    private const float OpenHeadRoom = 3;
    private const float spamWaitTime = 0.5f;
    private const float HeadRoomToRise = 1.6f;

    private float nextStanceChange;

    private bool antiSpam => Clock.Now < nextStanceChange;
    /// <summary>
    /// Without a ceiling within 10 units CheckDistance reports 3, which passes this test.
    /// </summary>
    private bool HasHeadRoom => CheckDistance() > HeadRoomToRise;

    private (float Height, Vector3 Center, float Camera) StanceShape => characterState switch
    {
        CharacterState.Crouch =>
            (controllerAdjustments.crouchHeight, controllerAdjustments.crouchCenter, controllerAdjustments.camCrouchHeight),
        CharacterState.Prone =>
            (controllerAdjustments.proneHeight, controllerAdjustments.proneCenter, controllerAdjustments.camProneHeight),
        _ => (controllerAdjustments.normalHeight, controllerAdjustments.normalCenter, controllerAdjustments.camNormalHeight),
    };

    /// <summary>Teleports the player, who does not count the difference in height as a fall.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        (currPosition, lastPosition, highestPoint) = (position, position, position.Y);
    }

    /// <summary>Takes a lowered stance at once, as after loading; standing up is left to the next frames.</summary>
    public void SetPlayerState(CharacterState state)
    {
        characterState = state;
        if (state != CharacterState.Stand)
        {
            // ShapeStance moves the camera only one step, so the next line puts it at its final
            // height.
            ShapeStance();
            mouseLook.LocalPosition = mouseLook.LocalPosition.WithY(StanceShape.Camera);
        }
    }

    /// <summary>How far a sphere of the body's width can rise from the soles.</summary>
    public float CheckDistance() =>
        Cast.Sphere(Feet, CharacterControl.Radius, Owner.Up, out Hit hit, CeilingSearch, surfaceCheckMask, triggers: false)
            ? hit.Distance
            : OpenHeadRoom;

    private void ToggleStance()
    {
        if (isInWater || !isControllable || flyControl || antiSpam)
            return;

        if (CrouchPressed && controllerFeatures.enableCrouch)
        {
            CharacterState wanted = characterState == CharacterState.Crouch ? CharacterState.Stand : CharacterState.Crouch;
            // Without head room the press keeps the current stance but still starts the lockout.
            // This also stops a prone player from rising to a crouch.
            ChangeStance(HasHeadRoom ? wanted : characterState);
        }

        // Going prone needs no room. A prone player under a low ceiling stays prone, and if both
        // buttons arrive in one frame this choice replaces the crouch.
        if (PronePressed && controllerFeatures.enableProne)
            ChangeStance(characterState == CharacterState.Prone && HasHeadRoom ? CharacterState.Stand : CharacterState.Prone);
    }

    private void ChangeStance(CharacterState state)
    {
        characterState = state;
        nextStanceChange = Clock.Now + spamWaitTime;
    }

    private void ShapeStance()
    {
        (float height, Vector3 center, float camera) = StanceShape;
        CharacterControl.Height = height;
        CharacterControl.Center = center;
        bool standing = characterState == CharacterState.Stand;
        // Crouching and prone share the lower threshold, so at the defaults a drop of 5 hurts in
        // either but not when standing.
        fallDamageThreshold = standing ? controllerSettings.standFallTreshold : controllerSettings.crouchFallTreshold;

        Vector3 eyes = mouseLook.LocalPosition;
        // From prone to standing the camera rises 1.3 units, about 0.43 s at the default speed of
        // 3.
        mouseLook.LocalPosition = eyes.WithY(Scalar.MoveTowards(eyes.Y, camera, Clock.SmoothDelta * basicSettings.stateChangeSpeed));
    }
}
