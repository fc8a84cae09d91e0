/*
 * Holds the tunable values and clip names that the rest of the controller reads, grouped by
 * concern, and the two enums for stance and way of moving. The classes have no logic of their own,
 * so what a value means depends on the formula that uses it.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    public enum CharacterState
    {
        Stand,
        Crouch,
        Prone,
    }

    public enum MovementState
    {
        Normal,
        Ladder,
    }

    public sealed class BasicSettings
    {
        /// <summary>
        /// Besides setting the pace, walkSpeed and crouchSpeed are the thresholds at which the
        /// running and walking head bob begin, so changing them shifts the bob as well.
        /// </summary>
        public float walkSpeed = 3;
        public float runSpeed = 7;
        public float crouchSpeed = 2;
        public float proneSpeed = 1;
        public float inWaterSpeed = 2;
        public float climbSpeed = 1.5f;
        public float pushSpeed = 2;
        public float jumpHeight = 7;
        public float waterJumpHeight = 5;
        /// <summary>
        /// Units per second for the camera height alone. Going from standing to crouching lowers it
        /// by 0.7, which takes about 0.23 s, while the collider changes at once.
        /// </summary>
        public float stateChangeSpeed = 3;
        public float runTransitionSpeed = 8;
    }

    public sealed class ControllerFeatures
    {
        public bool enableJump = true;
        public bool enableRun = true;
        public bool enableCrouch = true;
        public bool enableProne = true;
        public bool airControl;
        public bool enableFly;
        public bool enableWallRicochet = true;
        public bool enableStamina;
        public bool enableJumpSounds;
    }

    public sealed class ControllerSettings
    {
        /// <summary>Half the acceleration along up, so a scene with a floor needs a negative value.</summary>
        public float baseGravity = 24;
        public float inputSmoothing = 3;
        public float minFallDistance = 0.5f;
        public float fallDamageMultiplier = 5;
        public float standFallTreshold = 8;
        public float crouchFallTreshold = 4;
        public float consoleToProneTime = 0.5f;
        /// <summary>
        /// Works as a lower bound: a wall hit keeps at least this share of the horizontal speed.
        /// </summary>
        public float wallRicochetCap = 0.2f;
    }

    public sealed class SlidingSettings
    {
        public float slideRayLength = 1;
        public float maxSlideSpeed = 20;
        /// <summary>
        /// Scales the push along the slope, so a larger value turns the slide downhill sooner. On a
        /// 60 degree slope the normal's Y is 0.5, and the default adds about 0.87 to the direction.
        /// The speed is set separately.
        /// </summary>
        public float slideFriction = 2;
        public float slideSpeedIncrease = 5;
        /// <summary>
        /// A speed, not a friction: once off the steep slope, the slide runs on until it is no
        /// faster than this. From 20 it gets there in 0.19 s at the default additionalFrictionSpeed
        /// of 100.
        /// </summary>
        public float maxAdditionalFriction = 1;
        public float additionalFrictionSpeed = 100;
        public float slideControlMultiplier = 1;
        public bool slideControl = true;
    }

    public sealed class PlayerStamina
    {
        public float playerMaxStamina = 1;
        public float staminaRegenSpeed = 1;
        public float runExhaustionSpeed = 1;
        /// <summary>
        /// Equal to the default maximum, so a single jump empties the bar.
        /// </summary>
        public float jumpExhaustion = 1;
        public float waterJumpExhaustion = 1;
        /// <summary>
        /// Seconds without spending before stamina begins to return. Spending any restarts the
        /// wait.
        /// </summary>
        public float regenerateAfter = 2;
        public bool autoRegenerate = true;
    }

    public sealed class ControllerAutoMove
    {
        /// <summary>
        /// The move values are not units per second but the share of the remaining distance covered
        /// per second, so long and short moves take nearly similar times.
        /// </summary>
        public float globalAutoMove = 10;
        public float climbUpAutoMove = 15;
        public float climbDownAutoMove = 10;
        public float climbFinishAutoMove = 10;
        public float globalAutoLook = 3;
        public float climbUpAutoLook = 3;
        public float climbDownAutoLook = 3;
    }

    public sealed class ControllerAdjustments
    {
        public float normalHeight = 2;
        public float crouchHeight = 1.4f;
        public float proneHeight = 0.6f;
        public float camNormalHeight = 0.9f;
        public float camCrouchHeight = 0.2f;
        public float camProneHeight = -0.4f;
        public Vector3 normalCenter;
        /// <summary>
        /// The centres go with the heights to keep the soles in place: 0 - 2 / 2, -0.3 - 1.4 / 2
        /// and -0.7 - 0.6 / 2 all give -1. Changing a height alone would sink or lift the body.
        /// </summary>
        public Vector3 crouchCenter = new(0, -0.3f, 0);
        public Vector3 proneCenter = new(0, -0.7f, 0);
    }

    public sealed class CameraHeadBob
    {
        public ClipPlayer? cameraAnimations;
        public string cameraIdle = "CameraIdle";
        public string cameraWalk = "CameraWalk";
        public string cameraRun = "CameraRun";
        public float walkAnimSpeed = 1;
        public float runAnimSpeed = 1;
    }

    public sealed class ArmsHeadBob
    {
        public ClipPlayer? armsAnimations;
        public string armsIdle = "ArmsIdle";
        public string armsBreath = "ArmsBreath";
        public string armsWalk = "ArmsWalk";
        public string armsRun = "ArmsRun";
        public float walkAnimSpeed = 1;
        public float runAnimSpeed = 1;
        public float breathAnimSpeed = 1;
    }
}
