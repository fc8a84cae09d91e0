/*
 * Works out the player's velocity and moves the body by it. Steer sets moveDirection from input, a
 * slide or the air, and Move then adds gravity or flight and hands it to MoveBody, which refreshes
 * isGrounded for the next Steer. Falls are measured along the way: SteerInAir tracks the highest
 * point and Land compares it with the last airborne height. OnCharacterHit bends the velocity off
 * walls and keeps the contact that the sliding code examines.
 */
namespace Vantor.Player;

public sealed partial class PlayerController : ICharacterHit
{
    /// <summary>A surface whose normal points up less than this is a wall.</summary>
    internal const float WallNormalY = 0.1f;

    private const float RunningInput = 0.5f;
    private const float FlySpeed = 2;
    private const float FlySteering = 1.5f;
    private const float FlyAcceleration = 5;

    /// <summary>The share of the speed that presses the body down, so that it follows a falling floor.</summary>
    private const float antiBumpFactor = 0.75f;

    private readonly RandomHelper random = new();

    /// <summary>
    /// A velocity in world space, in units per second. It carries over between frames, which lets
    /// gravity build up in the air.
    /// </summary>
    private Vector3 moveDirection;
    private Vector3 flyModifier;
    private float movementSpeed;
    private float gravity;
    private bool isGrounded;
    private bool flyControl;

    private bool isFalling;
    private Vector3 currPosition;
    private Vector3 lastPosition;
    private float highestPoint;
    private float fallDamageThreshold;

    private Vector3 Feet => Owner.Position + CharacterControl.Center + Vec.Down * (CharacterControl.Height / 2);

    public bool IsGrounded() => isGrounded || Cast.Touches(Feet + Vec.Down * groundCheckOffset, groundCheckRadius, slidingMask);

    public void ApplyFallingDamage(float distance)
    {
        // The cast drops the fraction: a fall of 8.5 at the default multiplier of 5 gives 42.5,
        // applied as 42.
        healthManager.ApplyDamage((int)(controllerSettings.fallDamageMultiplier * distance));
        if (characterState != CharacterState.Prone)
            footsteps?.OnJump();

        Jolt(pitch: 12, sway: 2, seconds: 0.1f);
    }

    public void OnCharacterHit(CharacterHit hit)
    {
        if (hit.Normal.Y < WallNormalY && !isGrounded && controllerFeatures.enableWallRicochet)
        {
            // The flatter the impact, the more speed is kept. Head on, the dot product is -1 and
            // the share would be 0, so the cap lifts it to 0.2, while a dot product of -0.5 keeps
            // half. The vertical speed is left as it was.
            float kept = MathF.Max(controllerSettings.wallRicochetCap, Vector3.Dot(moveDirection.Flat().Normalized(), hit.Normal) + 1);
            moveDirection = (Vector3.Reflect(moveDirection, hit.Normal) * kept).WithY(moveDirection.Y);
        }

        colliderHit = hit;
        if (hit.Collider.Body is { IsKinematic: false } body && CharacterControl.Flags != CollisionFlags.Below)
            body.Velocity = hit.MoveDirection.Flat() * basicSettings.pushSpeed;
    }

    private void Steer()
    {
        if (!isGrounded)
        {
            SteerInAir();
            return;
        }

        isRunning = characterState == CharacterState.Stand && !isInWater && RunPressed && inputY > RunningInput && !ZoomPressed;
        // A slide writes moveDirection itself, so walking must not overwrite it, and landing waits
        // until the slide has run out.
        if (!Slide())
        {
            Land();
            Walk();
        }

        BobOnGround();
    }

    private void Walk()
    {
        // The order decides: stance comes before zoom, zoom before water, and water before
        // running. Only a run builds up gradually, from 3 to 7 in half a second at the defaults,
        // while the other speeds apply at once.
        movementSpeed = characterState switch
        {
            CharacterState.Prone => basicSettings.proneSpeed,
            CharacterState.Crouch => basicSettings.crouchSpeed,
            _ when ZoomPressed => basicSettings.crouchSpeed,
            _ when isInWater => basicSettings.inWaterSpeed,
            _ when isRunning => Scalar.MoveTowards(movementSpeed, basicSettings.runSpeed, Clock.Delta * basicSettings.runTransitionSpeed),
            _ => basicSettings.walkSpeed,
        };
        moveDirection = Owner.DirectionToWorld(new Vector3(inputX, -antiBumpFactor, inputY)) * movementSpeed;
        if (!isControllable || !JumpPressed)
            return;

        // From a lowered stance the jump button only stands the player up, and only if there is
        // room overhead.
        if (characterState == CharacterState.Stand)
            Jump();
        else if (HasHeadRoom)
            ChangeStance(CharacterState.Stand);
    }

    private void Jump()
    {
        if (controllerFeatures.enableStamina)
            SpendStamina(isInWater ? playerStamina.waterJumpExhaustion : playerStamina.jumpExhaustion);

        float height = isInWater ? basicSettings.waterJumpHeight : basicSettings.jumpHeight;
        // The launch speed that reaches the height under constant gravity: a height of 5 with
        // gravity -10 gives the root of 100, which is 10. Gravity that is not negative gives 0
        // instead of a root of a negative number.
        moveDirection.Y = MathF.Sqrt(MathF.Max(0, height * -2 * gravity));
        if (!isInWater && controllerFeatures.enableJumpSounds)
            Utilities.PlayOneShot2D(Owner.Position, random.Pick(jumpSounds), jumpVolume);
    }

    private void SteerInAir()
    {
        currPosition = Owner.Position;
        // The first airborne frame starts the measurement and rising raises it, so the peak of a
        // jump counts, not the point of take-off.
        if (!isFalling || currPosition.Y > lastPosition.Y)
            highestPoint = currPosition.Y;

        if (controllerFeatures.airControl)
        {
            // movementSpeed is still that of the last step on the ground, so a running jump steers
            // at running speed.
            Vector2 drift = GetMovementValue() * movementSpeed;
            moveDirection = Owner.DirectionToWorld(new Vector3(drift.X, moveDirection.Y, drift.Y));
        }

        if (!shakeCamera)
            StillHeadBob();

        isFalling = true;
    }

    private void Land()
    {
        if (!isFalling)
            return;

        isFalling = false;
        // At the standing defaults a drop of 9 does damage, a drop of 3 only brings the landing
        // sound and a lighter jolt, and a drop of 0.4 passes unnoticed.
        float fallDistance = highestPoint - currPosition.Y;
        if (fallDistance > fallDamageThreshold)
        {
            ApplyFallingDamage(fallDistance);
        }
        else if (fallDistance > controllerSettings.minFallDistance)
        {
            footsteps?.OnJump();
            Jolt(pitch: 7, sway: 1, seconds: 0.15f);
        }
    }

    private void Jolt(float pitch, float sway, float seconds) =>
        Run(ApplyKickback(new Vector3(pitch, Dice.Range(-sway, sway), 0), seconds));

    private void Move()
    {
        // A move of no length would lose the ground, and every pause would end in a landing.
        if (movementState == MovementState.Ladder || !CharacterControl.Enabled || Clock.Delta == 0)
            return;

        if (flyControl)
            Fly();
        else
            moveDirection.Y += gravity * Clock.Delta;

        MoveBody(moveDirection);
        // Decided after the move, so flight takes over from gravity on the next frame. IsGrounded
        // also probes just below the feet, which keeps a small hop over a step from starting it.
        flyControl = controllerFeatures.enableFly && !IsGrounded();
    }

    private void MoveBody(Vector3 velocity)
    {
        CharacterControl.Move(velocity * Clock.Delta);
        isGrounded = CharacterControl.IsGrounded;
    }

    private void Fly()
    {
        // Where there is no input the wish equals the current value, so the player drifts on in
        // that direction instead of braking.
        float lift = InputHandler.ReadButton("Jump") ? 1 : InputHandler.ReadButton("Crouch") ? -1 : flyModifier.Y;
        var wish = new Vector3(
            inputX != 0 ? inputX : flyModifier.X,
            lift,
            inputY != 0 ? inputY : flyModifier.Z);
        flyModifier = Vec.Lerp(flyModifier, wish, Clock.Delta * FlySteering);
        Vector3 flyDirection = Owner.DirectionToWorld(flyModifier * FlySpeed);
        moveDirection = Vec.Lerp(moveDirection, flyDirection, Clock.Delta * FlyAcceleration);
    }
}
