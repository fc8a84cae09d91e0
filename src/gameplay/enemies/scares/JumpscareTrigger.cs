/*
 * Plays a one-time scare when the player enters: Flicker blinks the figure and, through canGo,
 * lets OnFrame drive it towards the player, while a sound plays and JumpscareEffects alters the
 * view. The effects are fetched on the first frame, and without them the figure and sound still
 * work. isPlayed blocks a repeat until IsPlayed(false) clears it.
 */
namespace Vantor.Systems;

/// <summary>A hidden figure flickers into view and rushes at the player.</summary>
public sealed class JumpscareTrigger : PlayerVolume
{
    private const int Score = 50;
    private const int Flickers = 7;
    private const float FlickerTime = 0.2f;

    public SceneObject myScareObject = null!;
    public float movementTime;
    public SoundClip? JumpscareSound;
    public SoundClip? ScaredBreath;
    public float scareVolume = 0.5f;
    public float scaredBreathTime = 33;
    public bool enableEffects = true;
    public float chromaticAberrationAmount = 0.8f;
    public float vignetteAmount = 0.3f;
    public float effectsTime = 5;
    public bool shakeByPreset;
    public float magnitude = 3;
    public float roughness = 3;
    public float startTime = 0.1f;
    public float durationTime = 3;
    public Vector3 PositionInfluence = new(0.15f, 0.15f, 0);
    public Vector3 RotationInfluence = Vector3.One;
    public bool isPlayed;

    private JumpscareEffects? effects;
    private SceneObject playerTransform = null!;
    private bool canGo;

    public void IsPlayed(bool state) => isPlayed = state;

    protected override void OnFirstFrame() => effects = ScriptManager.Instance.C<JumpscareEffects>();

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isPlayed)
            return;
        isPlayed = true;
        UserAccountManager.InstanceOrNone?.SendLeaderboard(Score);
        StopRoutines();
        Run(Flicker(player));
        Utilities.PlayOneShot2D(Owner.Position, JumpscareSound, scareVolume);
        if (enableEffects)
            effects?.Scare(Shake(), chromaticAberrationAmount, vignetteAmount, scaredBreathTime, effectsTime, ScaredBreath);
    }

    protected override void OnFrame()
    {
        if (!canGo)
            return;
        // Aimed anew each frame, so the figure follows a player who moves; it turns in a tenth of
        // the movement time.
        Tween.MoveTo(myScareObject, playerTransform.Position, movementTime);
        Tween.LookAt(myScareObject, playerTransform.Position, movementTime / 10);
    }

    private CameraShakeInstance Shake() => shakeByPreset
        ? CameraShakePresets.Scare
        : new CameraShakeInstance(magnitude, roughness, startTime, durationTime)
        {
            PositionInfluence = PositionInfluence,
            RotationInfluence = RotationInfluence,
        };

    private IEnumerator<Wait> Flicker(SceneObject player)
    {
        (playerTransform, canGo) = (player, true);
        // Even turns show the figure and odd ones hide it: of seven turns of 0.2 seconds four show
        // it, and the whole lasts about 1.4 seconds.
        for (int i = 0; i < Flickers; i++)
        {
            myScareObject.Active = i % 2 == 0;
            yield return Wait.Seconds(FlickerTime);
        }

        myScareObject.Active = false;
        // Takes the tween off the figure, so a move already begun does not outlast the flicker.
        myScareObject.Get<Tween>()?.Destroy();
        canGo = false;
    }
}
