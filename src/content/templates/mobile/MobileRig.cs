/*
 * Assembles the mobile layer's hero from scene objects. Alone makes its own camera and fills the
 * hand, while Steering works with a look object and camera that the caller owns. Both end in the
 * private constructor, which adds the mode settings and sounds, then the hero with its flashlight,
 * then the look control and the screen. Afterwards a level works through Hero, Look and Screen.
 */
namespace Sablemoor.Content;

/// <summary>The hero with camera, flashlight, sounds and screen: everything a scene of the mobile layer needs but its spawner.</summary>
public sealed class MobileRig
{
    public const float EyeHeight = 1.6f;

    /// <summary>
    /// In the camera's own space, and close enough to need the arms camera, whose near plane is at
    /// 0.02.
    /// </summary>
    private static readonly Vector3 HandPlace = new(0.19f, -0.15f, 0.37f);

    /// <param name="look">The object that the rig turns and moves.</param>
    /// <param name="camera">The main camera's object: that same one, or one below it.</param>
    private MobileRig(MoorlineGameManager mode, Vector3 feet, SceneObject look, SceneObject camera)
    {
        // Decides both the look's damping and the kind of screen, so the mode's controller type
        // has to be set before the constructor runs.
        bool touch = mode.controllerType == ControllerType.Mobile;
        new SceneObject("Mode settings").Add(mode);
        AddSounds();
        Hero = AddHero(feet, camera);
        // The control sits on the object that it turns, which under Steering may be a parent of
        // the camera. Its view target is a child of the hero, so the eyes travel with the body.
        Look = look.Add(new TouchpadFPSLook
        {
            cameraTransform = look,
            viewTarget = Hero.Owner.AddChild("Eyes", Vec.Up * EyeHeight),
            horizontalRotationSpeed = 1.2f,
            verticalRotationSpeed = 1.2f,
            rotationDampening = touch ? 0.45f : 0.33f,
            minVerticalAngle = -75,
            maxVerticalAngle = 75,
        });
        Screen = new RigScreen(touch);
    }

    public HeroPlayerScript Hero { get; }
    public TouchpadFPSLook Look { get; }
    public RigScreen Screen { get; }

    /// <summary>
    /// Owning the flashlight and having it lit are separate states, and both are read afresh from
    /// the hero's script at each call.
    /// </summary>
    public bool HasFlashlight => Hero.FlashLight.isGrabbed;
    public bool IsLit => Hero.FlashLight.Light.Enabled;

    /// <summary>The rig by itself, for keys and mouse. One catch kills.</summary>
    public static MobileRig Alone(Vector3 feet, float yaw = 0)
    {
        var view = new SceneObject("Camera")
        {
            Tag = Tags.MainCamera,
            Position = feet + Vec.Up * EyeHeight,
            Euler = new Vector3(0, yaw, 0),
        };
        // This camera leaves out the arms layer, and the child camera below draws nothing else.
        // Anything for the hand must therefore be on that layer, or it lands in the world view.
        view.Add(new Camera { CullingMask = LayerMask.All.Without(Layers.Arms) });
        view.Add(new PostVolume { Profile = Looks.World() });
        view.Add<SoundListener>();
        view.AddChild("Arms camera").Add(new Camera { Order = 1, Near = 0.02f, Far = 3, CullingMask = LayerMask.Of(Layers.Arms) });

        // One object serves as both look and camera here, so turning the look turns the view
        // directly.
        var rig = new MobileRig(new MoorlineGameManager { canJump = true, showFPSHands = true }, feet, view, view);
        // Steering leaves this tag off, since there the rig accompanies another player.
        rig.Hero.Owner.Tag = Tags.Player;
        AddHand(rig.Hero.FPSHands);
        return rig;
    }

    /// <summary>The rig on a touch screen, looking through another player's camera. Demons strike that player's health.</summary>
    public static MobileRig Steering(SceneObject look, SceneObject camera, Vector3 feet) => new(
        new MoorlineGameManager { gameType = GameType.DieWhenYourHealthIsRunOut, controllerType = ControllerType.Mobile },
        feet, look, camera);

    private static HeroPlayerScript AddHero(Vector3 feet, SceneObject camera)
    {
        // Starts slightly above the given point, so that the capsule does not begin inside the
        // floor.
        var hero = new SceneObject("Hero") { Layer = Layers.Player, Position = feet + Vec.Up * 0.03f };
        var ladderPoint = camera.AddChild("Ladder point", new Vector3(-0.42f, -0.55f, 0.1f));
        (ladderPoint.LocalEuler, ladderPoint.LocalScale) = (new Vector3(0, 90, 0), new Vector3(0.6f));
        // Multiplying from the left applies this tilt after the quarter turn and about the
        // camera's axes. With the factors swapped, it would tilt about the ladder's own turned
        // axes.
        ladderPoint.LocalRotation = Rot.Euler(78, -4, 0) * ladderPoint.LocalRotation;
        hero.Add(new BasicRigidBodyPush { canPush = true, pushLayers = LayerMask.Of(Layers.Interact), strength = 0.5f });
        // The capsule's centre is at half its height, which puts its underside at the hero's
        // origin. Positions of the hero are therefore positions of the feet, and the eyes at 1.6
        // stay below the top at 1.8.
        return hero.Add(new HeroPlayerScript
        {
            // The slope limit lets the hero walk up a ladder that has been set up.
            characterController = hero.Add(new CharacterBody { Radius = 0.3f, Height = 1.8f, Center = Vec.Up * 0.9f, SlopeLimit = 55 }),
            firstPersonController = hero.Add(new FirstPersonController
            {
                MoveSpeed = 2.9f,
                JumpHeight = 0.6f,
                GroundedRadius = 0.28f,
                GroundedOffset = -0.2f,
                GroundLayers = Layers.Solid,
            }),
            LadderPointInCamera = ladderPoint,
            DemonComingPoint = camera.AddChild("Demon point", new Vector3(0, -1.5f, 1.15f)),
            FPSHands = new SceneObject("Hands", camera) { Layer = Layers.Arms, LocalPosition = HandPlace, Active = false },
            FlashLight = AddFlashlight(camera),
        });
    }

    /// <summary>
    /// The flashlight is an object of its own, not a child of the camera, and gets a target 6 ahead
    /// of the view to aim by. Light and script both start disabled.
    /// </summary>
    private static FlashLightScript AddFlashlight(SceneObject camera)
    {
        var flashlight = new SceneObject("Hero's flashlight");
        // No reference to this point is kept, so whatever uses it has to look it up under the
        // camera. Keep its name.
        camera.AddChild("FlashLightPoint", new Vector3(0.12f, -0.12f, 0.1f));
        // The beam skips the arms and the player's body, so it does not light up the one who holds
        // it.
        flashlight.Add(new Light
        {
            Kind = LightKind.Spot,
            Intensity = 3,
            Range = 13,
            SpotAngle = 68,
            CastsShadows = true,
            Cookie = Lighting.FlashlightCookie,
            CullingMask = LayerMask.All.Without(Layers.Arms, Layers.PlayerBody),
            Enabled = false,
        });
        return flashlight.Add(new FlashLightScript
        {
            Enabled = false,
            speed = 14,
            target = camera.AddChild("Flashlight target", Vec.Forward * 6),
            aimPoint = flashlight,
            layerMask = LayerMask.Of(Layers.Enemy),
            coverMask = Layers.Solid,
            audioSource = flashlight.Add(new SoundSource { Clip = Sounds.ElectricHum, Loop = true, SpatialBlend = 0 }),
        });
    }

    private static void AddHand(SceneObject hands)
    {
        var held = HandItemModels.Build(HandItem.Flashlight, hands);
        held.LocalEuler = new Vector3(-7, -9, 0);
        // The elbow hangs from the hands and not from the flashlight, so changing the flashlight's
        // angle above bends the grip but leaves the elbow in place.
        Grip.OnFlashlight.Build(HandShape.Right, held, hands.AddChild("Elbow", new Vector3(0.13f, -0.23f, -0.35f)));
    }

    private static void AddSounds()
    {
        var hub = new SceneObject("Sound hub");
        hub.AddSpeaker();
        // The footsteps have a source on a child object, so their clip and volume stay apart from
        // the hub's own speaker. Paper sounds are taken from both ends of the list, which must not
        // be empty; with a single entry, reading and closing sound alike.
        hub.Add(new AudioManager
        {
            audioSourceWalk = hub.AddChild("Footsteps").Add(new SoundSource
            {
                Clip = Sounds.StepsWood[0],
                SpatialBlend = 0,
                Volume = 0.6f,
            }),
            Door_Wooden_Open = [.. Sounds.DoorOpen],
            Door_Close = [.. Sounds.DoorClose],
            PlayerShock = [.. Sounds.Gasps],
            Audio_DemonKilling = [Sounds.Demon.Scream],
            Audio_WoodBreakable = [.. Sounds.BreakWood],
            Door_TryOpen = Sounds.DoorLocked,
            Door_UnLock = Sounds.DoorUnlock,
            Item_Grab = Sounds.PickUp,
            Flashlight = Sounds.FlashlightClick,
            Audio_Breathing = Sounds.Breathing,
            Audio_TreasureOpen = Sounds.ChestOpen,
            Note_Reading = Sounds.Paper[0],
            Item_Close = Sounds.Paper[^1],
            Audio_Jump = Sounds.Jumps[0],
            Audio_PadlockTry = Sounds.PadlockTry,
            Audio_Cabinet_Open = Sounds.CabinetOpen,
            Audio_Drawer_Open = Sounds.DrawerOpen,
        });
    }
}
