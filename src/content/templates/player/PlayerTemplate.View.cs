/*
 * Builds the player's view: the nodes from the camera mount down to the two cameras, and the
 * components on the head above them. Cameras runs first, stores the kick node and the head bob's
 * clip player on the player, and returns the ScriptManager holding cameras, profiles and speakers.
 * AddHeadComponents comes after Hands.Build, because it needs the finished item switcher. Look and
 * interaction sit on the head, so the bob and shake below do not disturb them.
 */
namespace Sablemoor.Content;

public static partial class PlayerTemplate
{
    /// <summary>
    /// Both cameras and NormalFOV use this value. If they differed, the hands would not match the
    /// world, or the view would change its angle on leaving a zoom.
    /// </summary>
    private const float FieldOfView = 62;

    /// <summary>Stairs, kick, shake, head bob and lean each own a node, since each overwrites its node's pose.</summary>
    private static ScriptManager Cameras(Vantor_GameManager hub, PlayerController player, SceneObject mount)
    {
        SceneObject stairs = mount.AddChild("Stairs");
        stairs.Add(new StairSmoothing { player = player });
        // Hands.Build later requires the StabilizeKickback on this node, so both must be in place
        // before the items are made.
        player.baseKickback = stairs.AddChild("Kick");
        player.baseKickback.Add(new StabilizeKickback { returnSpeed = 6 });
        SceneObject shake = player.baseKickback.AddChild("Shake");
        // The player sits on Shake, but its clips move the child named Bob, which leaves the pose
        // of Shake itself to the CameraShaker. Renaming Bob would cut the clips off from their
        // node.
        player.cameraHeadBob.cameraAnimations = shake.Add(new ClipPlayer(HeadBobClips.Camera));
        shake.Add<CameraShaker>();

        SceneObject eyes = shake.AddChild("Bob").AddChild("Main camera");
        eyes.Tag = Tags.MainCamera;
        eyes.Add<SoundListener>();
        eyes.Add(new CameraBloodEffect
        {
            bloodShader = Shader.Blood,
            bloodTexture = Effects.BloodTexture,
            bloodNormalMap = Effects.BloodBump
        });
        SceneObject arms = eyes.AddChild("Arms camera");
        // The main camera takes the complement of this mask, so a layer is drawn by one camera or
        // the other and not by both. The arms camera follows with Order 1 and a near plane of
        // 0.02, which keeps hands close to the eye from being cut.
        LayerMask nearLayers = LayerMask.Of(Layers.Arms, Layers.Examine);
        SoundSource ambience = player.Owner.AddChild("Ambience").AddSpeaker();
        ambience.Loop = true;
        return new ScriptManager
        {
            m_GameManager = hub,
            MainCamera = eyes.Add(new Camera { FieldOfView = FieldOfView, CullingMask = ~nearLayers }),
            ArmsCamera = arms.Add(new Camera { FieldOfView = FieldOfView, CullingMask = nearLayers, Order = 1, Near = 0.02f, Far = 10 }),
            MainPostProcess = eyes.Add(new PostVolume { Profile = Looks.World(new Blur { Enabled = false, BlurIterations = 2 }) }),
            ArmsPostProcess = arms.Add(new PostVolume { Profile = Looks.Arms(new Blur { Enabled = false }) }),
            AmbienceSource = ambience,
            SoundEffects = player.Owner.AddChild("Sound effects").AddSpeaker(),
        };
    }

    private static void AddHeadComponents(SceneObject head, ItemSwitcher switcher)
    {
        head.Add(new MouseLook { sensitivityX = 1, sensitivityY = 1, minimumX = -720, maximumX = 720, minimumY = -80, maximumY = 85 });
        head.Add(new PlayerFunctions
        {
            LeanMask = Layers.Solid,
            LeanRay = 1,
            LeanBackDistance = 0.55f,
            LeanAngle = 11,
            LeanPos = 0.42f,
            LeanSpeed = 6,
            LeanBackSpeed = 7,
            NormalFOV = FieldOfView,
            ZoomFOV = 46,
            ZoomSmooth = 7,
            inventoryDropPos = head.AddChild("Drop point", new Vector3(0, -0.25f, 0.25f)),
        });
        InteractionRig.AddTo(head);
        head.Add(new DynamicObjectController { CullLayers = Layers.Solid, InteractLayer = Layers.Interact });
        head.Add(new JumpscareEffects { scareEffectSpeed = 2.5f, chromaticOutSpeed = 0.3f, vignetteOutSpeed = 0.15f, lerpSpeed = 0.25f });
        // Require looks for the InteractManager on this same head, so InteractionRig.AddTo must
        // have run by now.
        head.Add(new PlayerControls { interaction = head.Require<InteractManager>(), switcher = switcher });
    }
}
