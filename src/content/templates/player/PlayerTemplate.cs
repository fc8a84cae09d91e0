/*
 * Assembles the player from the ground up: capsule, controller, health, head, cameras, hands and
 * body. Build keeps to a strict order, because later steps use what earlier ones stored: Cameras
 * and Hands write into the controller, Hands needs the main camera and its kick node, and the body
 * needs the camera mount. Controller, Health and Footsteps hold the tuning and have no logic of
 * their own. Speeds, heights and step times there depend on one another and on HeadBobClips.
 */
namespace Sablemoor.Content;

/// <summary>The first-person player, with everything that its camera carries.</summary>
public static partial class PlayerTemplate
{
    /// <summary>The root is the capsule's middle.</summary>
    public const float RootHeight = 0.92f;

    /// <summary>
    /// Measured from the root, not the floor: the eyes are 0.92 + 0.74 = 1.66 above the feet. The
    /// crouched and prone camera heights in Controller count from the same point, giving 1.06 and
    /// 0.42.
    /// </summary>
    private const float EyeHeight = 0.74f;

    public static SceneObject Build(Vantor_GameManager hub, Vector3 feet)
    {
        // The capsule is 1.8 high, so its lower end is 0.9 below the root and starts 0.02 above
        // the given feet.
        var root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player, LocalPosition = feet + Vec.Up * RootHeight };
        root.Add(new CharacterBody { Height = 1.8f, Radius = 0.3f, StepHeight = 0.32f, SlopeLimit = 45 });
        root.AddSpeaker();
        PlayerController player = root.Add(Controller());
        root.Add(Health());

        // The scares find the breath as child 0 of child 1.
        SceneObject body = root.AddChild("Body");
        SceneObject head = player.mouseLook = root.AddChild("Head", Vec.Up * EyeHeight);
        // Breath has to be the head's first child, so it is added before the camera mount.
        head.AddChild("Breath").AddSpeaker().Loop = true;
        root.Add(Footsteps(root.AddChild("Footsteps").AddSpeaker()));

        SceneObject mount = head.AddChild("Camera mount");
        // Cameras runs before the result is added, and fills in player.baseKickback, which the
        // next call reads.
        ScriptManager scripts = head.Add(Cameras(hub, player, mount));
        ItemSwitcher switcher = Hands.Build(hub, player, scripts.MainCamera.Owner);
        AddHeadComponents(head, switcher);
        // The Body node was created early to hold its place ahead of Head, but it can be filled
        // only now that the mount exists.
        PlayerBody.Build(body, mount);
        return root;
    }

    /// <summary>
    /// The inner braces without new set members on the settings objects that the controller already
    /// holds, so values not listed keep their defaults. Heights and centres belong together:
    /// crouched, -0.3 - 1.2 / 2 = -0.9, and prone, -0.6 - 0.6 / 2 = -0.9, the same lower end as
    /// when standing. Change one without the other and the feet sink or float.
    /// </summary>
    private static PlayerController Controller() => new()
    {
        basicSettings =
        {
            walkSpeed = 2.5f,
            runSpeed = 4.6f,
            crouchSpeed = 1.3f,
            proneSpeed = 0.75f,
            inWaterSpeed = 1.5f,
            climbSpeed = 1.4f,
            pushSpeed = 1.2f,
            jumpHeight = 0.55f,
            waterJumpHeight = 0.4f,
            stateChangeSpeed = 2.4f,
            runTransitionSpeed = 5,
        },
        controllerFeatures = { enableStamina = true, enableJumpSounds = true },
        controllerSettings =
        {
            baseGravity = -8,
            inputSmoothing = 6,
            minFallDistance = 0.4f,
            fallDamageMultiplier = 6,
            standFallTreshold = 3.5f,
            crouchFallTreshold = 3,
        },
        slidingSettings = { maxSlideSpeed = 9, additionalFrictionSpeed = 22, slideControlMultiplier = 0.15f },
        playerStamina =
        {
            playerMaxStamina = 1,
            runExhaustionSpeed = 0.09f,
            staminaRegenSpeed = 0.2f,
            jumpExhaustion = 0.08f,
            waterJumpExhaustion = 0.12f,
            regenerateAfter = 1.2f,
        },
        autoMoveSettings =
        {
            globalAutoMove = 5,
            climbUpAutoMove = 8,
            climbDownAutoMove = 5,
            climbFinishAutoMove = 6,
            climbDownAutoLook = 4,
        },
        controllerAdjustments =
        {
            normalHeight = 1.8f,
            crouchHeight = 1.2f,
            proneHeight = 0.6f,
            camNormalHeight = EyeHeight,
            camCrouchHeight = 0.14f,
            camProneHeight = -0.5f,
            crouchCenter = Vec.Down * 0.3f,
            proneCenter = Vec.Down * 0.6f,
        },
        surfaceCheckMask = Layers.Solid,
        slidingMask = Layers.Solid,
        groundCheckOffset = -0.08f,
        groundCheckRadius = 0.18f,
        waterParticles = Effects.Foam,
        jumpSounds = Sounds.Jumps,
    };

    /// <summary>
    /// The low speeds must stay below walkSpeed 2.5 and runSpeed 4.6 in Controller for a wound to
    /// slow the player. The regeneration limit of 40 lies above the lowHealth mark of 20, so
    /// recovery can lead out of the low state.
    /// </summary>
    private static HealthManager Health() => new()
    {
        maximumHealth = 100,
        lowHealth = 20,
        lowHealthSettings = true,
        lowWalkSpeed = 2,
        lowRunSpeed = 3.6f,
        regeneration = true,
        maxRegenerateHealth = 40,
        regenerationSpeed = 1.5f,
        timeWaitAfterDamage = 8,
        painStopTime = 0.4f,
        maxPainAmount = 0.6f,
        DamageSounds = Sounds.Pain,
    };

    /// <summary>
    /// Walking and running waits come from HeadBobClips, so a change of stride there moves sound
    /// and sway together. The waits for crouching, ladders and water are set here alone. The source
    /// is the speaker on the Footsteps child, separate from the one on the root.
    /// </summary>
    private static FootstepsController Footsteps(SoundSource source) => new()
    {
        footstepsAudio = source,
        footstepsMask = Layers.Solid,
        surfaceID = SurfaceID.TexOrTag,
        surfaceDetails = SurfaceTable.Table,
        allowDefaultFootsteps = true,
        defaultFootsteps = Sounds.StepsStone,
        ladderFootsteps = Sounds.StepsLadder,
        waterFootsteps = Sounds.StepsWater,
        slidingSound = Sounds.Slide,
        playVelocity = 0.4f,
        volumeCrouch = 0.35f,
        volumeWalk = 0.7f,
        volumeRun = 1,
        volumeJump = 0.9f,
        volumeWater = 0.9f,
        idleTime = 0.35f,
        walkNextWait = HeadBobClips.WalkStep,
        runNextWait = HeadBobClips.RunStep,
        crouchNextWait = 0.72f,
        ladderNextWait = 0.45f,
        waterNextWait = 0.7f,
    };
}
