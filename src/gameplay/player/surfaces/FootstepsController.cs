/*
 * Times and plays the player's footsteps. Ground steps start in OnCharacterHit, which also records
 * the surface underfoot, or in PlayFootstep when animation events drive them; ladder and water
 * steps start in OnFrame. They go through Step, which restarts waitTime and sets the gap that
 * IsStepDue compares it with, while jumps play their clips directly. OnFrame also fades a sliding
 * loop in and out on the same sound source.
 */
using CharacterState = Vantor.Player.PlayerController.CharacterState;

namespace Vantor.Player;

/// <summary>The player's steps on floors, ladders and in water, and the sound of sliding. It also follows the mobile hero.</summary>
public sealed class FootstepsController : Component, ICharacterHit
{
    private const float SecondFootDelay = 0.075f;

    public SoundSource footstepsAudio = null!;
    public LayerMask footstepsMask;
    public SurfaceID surfaceID = SurfaceID.Texture;
    public SurfaceDetailsScriptable? surfaceDetails;
    public SoundClip[] defaultFootsteps = [];
    public SoundClip[] ladderFootsteps = [];
    public SoundClip[] waterFootsteps = [];
    public float playVelocity = 0.1f;
    public bool allowDefaultFootsteps;
    public bool eventBasedFootsteps;

    public SoundClip? slidingSound;
    public bool enableSlidingSound = true;
    public float slidePlayVelocity = 1;
    public float slideVolumeSpeed = 5;
    public float slideEndVolumeSpeed = 5;
    public float slidingVolume = 0.75f;

    public float volumeJump = 0.6f;
    public float volumeWalk = 0.6f;
    public float volumeCrouch = 0.5f;
    public float volumeRun = 0.7f;
    public float volumeLadder = 0.6f;
    public float volumeWater = 0.6f;

    /// <summary>Standing still counts as this long since the last step.</summary>
    public float idleTime = 0.5f;
    public float walkNextWait = 0.1f;
    public float crouchNextWait = 0.1f;
    public float runNextWait = 0.1f;
    public float ladderNextWait = 0.1f;
    public float waterNextWait = 0.1f;

    private readonly RandomHelper rand = new();
    private PlayerController? playerController;
    private SceneObject? surfaceUnder;
    private Terrain? terrainUnder;
    private float defaultVolume;
    private float startHeight;
    private float waitTime;
    private float nextWaitTime;
    private bool slidePlaying;

    /// <summary>
    /// False as well when there is no PlayerController, which is why callers may use the field
    /// without a null check after it.
    /// </summary>
    private bool IsOnDryGround => playerController is { isInWater: false, ladderReady: false };

    private bool IsStepDue =>
        playerController is { characterState: not CharacterState.Prone } player && player.velMagnitude > playVelocity
            && waitTime >= nextWaitTime;

    /// <summary>For animation events.</summary>
    public void PlayFootstep()
    {
        // The animation sets the rhythm here, so IsStepDue is not asked. A prone player stays
        // silent because StepOnGround has no case for that state.
        if (eventBasedFootsteps && IsOnDryGround)
            StepOnGround(playerController!);
    }

    public void OnJump()
    {
        // The clips are chosen at take-off, so the delayed second foot sounds like the same ground
        // even if another surface is touched meanwhile.
        if (IsOnDryGround)
            Run(JumpSteps(GetSurfaceFootsteps()));
    }

    public void OnCharacterHit(CharacterHit hit)
    {
        // A wall brushed in passing is not what the player stands on.
        if (hit.Normal.Y < PlayerController.WallNormalY)
            return;

        // Recorded even when no step is due, because OnJump and PlayFootstep choose their clips
        // from it later.
        surfaceUnder = hit.Collider.Owner;
        terrainUnder = surfaceUnder.Get<Terrain>();
        bool walking = IsOnDryGround && !playerController!.sliding && IsStepDue && playerController.IsGrounded();
        if (walking && !eventBasedFootsteps && footstepsMask.Contains(surfaceUnder.Layer))
            StepOnGround(playerController!);
    }

    protected override void OnCreated()
    {
        playerController = Get<PlayerController>();
        defaultVolume = footstepsAudio.Volume;
        // Only the mobile hero's X and Z are followed; the height stays as it was at creation.
        startHeight = Owner.Position.Y;
    }

    protected override void OnFrame()
    {
        if (HeroPlayerScript.InstanceOrNone is { } hero)
            Owner.Position = hero.Owner.Position.WithY(startHeight);

        if (playerController is not { } player)
            return;

        // With the defaults, standing still counts as 0.5 s against a gap of 0.1, so the first
        // step after a stop is due at once.
        waitTime = player.velMagnitude > playVelocity ? waitTime + Clock.Delta : idleTime;
        // The ladder is tested before the water, so climbing out of water sounds like a ladder.
        if (IsStepDue && player.ladderReady)
            Step(ladderFootsteps, volumeLadder, ladderNextWait);
        else if (IsStepDue && player.isInWater)
            Step(waterFootsteps, volumeWater, waterNextWait);

        // Called on every frame, also with false, because the fade-out needs its own steps after
        // the slide has ended.
        FadeSlidingSound(enableSlidingSound && slidingSound is not null && player.sliding && player.velMagnitude > slidePlayVelocity);
    }

    private IReadOnlyList<SoundClip> GetSurfaceFootsteps()
    {
        // A terrain is preferred to its object because the table looks terrains up by the player's
        // position. The cast gives both operands a common type.
        object? ground = !surfaceUnder.Exists() ? null : terrainUnder ?? (object)surfaceUnder;
        IReadOnlyList<SoundClip> clips = ground is null ? [] : surfaceDetails?.GetSurfaceFootsteps(ground, Owner, surfaceID) ?? [];
        // A surface that forbids footsteps also yields an empty list, so it gets the default clips
        // too when they are allowed.
        return clips.Count == 0 && allowDefaultFootsteps ? defaultFootsteps : clips;
    }

    private void StepOnGround(PlayerController player)
    {
        if (player.characterState == CharacterState.Crouch)
            Step(GetSurfaceFootsteps(), volumeCrouch, crouchNextWait);
        else if (player.characterState == CharacterState.Stand)
            Step(GetSurfaceFootsteps(), player.isRunning ? volumeRun : volumeWalk, player.isRunning ? runNextWait : walkNextWait);
    }

    private void Step(IReadOnlyList<SoundClip> clips, float volume, float gap)
    {
        PlayAny(clips, volume);
        // An empty list brings no new rhythm: the previous gap stays, though the wait restarts.
        nextWaitTime = clips.Count > 0 ? gap : nextWaitTime;
        waitTime = 0;
    }

    private void PlayAny(IReadOnlyList<SoundClip> clips, float volume) => footstepsAudio.PlayOneShot(rand.Pick(clips), volume);

    private IEnumerator<Wait> JumpSteps(IReadOnlyList<SoundClip> clips)
    {
        PlayAny(clips, volumeJump);
        yield return Wait.Seconds(SecondFootDelay);
        PlayAny(clips, volumeJump);
    }

    private void FadeSlidingSound(bool sliding)
    {
        // The loop starts silent and only then rises, so it comes in without a jump in volume.
        if (sliding && !slidePlaying)
            SetSlideLoop(slidingSound, 0);

        if (slidePlaying)
        {
            // The speeds are volume per second: at 5, rising from 0 to 0.75 takes 0.15 s.
            float step = (sliding ? slideVolumeSpeed : slideEndVolumeSpeed) * Clock.Delta;
            footstepsAudio.Volume = Scalar.MoveTowards(footstepsAudio.Volume, sliding ? slidingVolume : 0, step);
            // The loop is dropped only after it has faded to 0. The default volume then returns,
            // since footsteps share this source.
            if (!sliding && footstepsAudio.Volume == 0)
                SetSlideLoop(null, defaultVolume);
        }
    }

    private void SetSlideLoop(SoundClip? clip, float volume)
    {
        // A clip starts the loop and null ends it, so the flag, the looping and the clip change
        // together.
        slidePlaying = footstepsAudio.Loop = clip is not null;
        footstepsAudio.Clip = clip;
        footstepsAudio.Volume = volume;
        footstepsAudio.Play();
    }
}
