/*
 * Plays a step clip chosen by the ground's texture, with volume and pace set by whether the agent
 * walks or runs. Either OnFrame times the steps or, with eventBasedFootsteps, outside calls to
 * PlayFootstep make them; each mode shuts out the other. Both go through PlayStep, which asks
 * SurfaceClips for the clips.
 */
namespace Vantor.Systems;

/// <summary>Makes an enemy's feet sound like what they tread on, paced by a timer or by its clips.</summary>
public sealed class NPCFootsteps : Component
{
    public LayerMask footstepsMask;
    public SoundSource footstepsAudio = null!;
    public float groundRay = 5;
    public Footstep[] npcFootsteps = [];
    public SoundClip[] defaultFootsteps = [];
    public float playVelocity = 0.1f;
    public bool allowDefaultFootsteps;
    public bool eventBasedFootsteps;
    public float walkVelocity;
    public float volumeWalk = 0.6f;
    public float volumeRun = 0.7f;
    public float walkNextWait = 0.1f;
    public float runNextWait = 0.1f;

    private readonly RandomHelper rand = new();
    private NavAgent agent = null!;
    private float waitTime;
    private float nextWait;

    private bool isWalking => agent.Velocity.Length() <= walkVelocity;

    public void PlayFootstep()
    {
        if (eventBasedFootsteps)
            PlayStep();
    }

    protected override void OnCreated() => agent = Require<NavAgent>();

    protected override void OnFrame()
    {
        if (eventBasedFootsteps || agent.Velocity.Length() <= playVelocity)
            return;
        waitTime += Clock.Delta;
        if (waitTime < nextWait)
            return;
        // The wait is renewed only if there was something to play, else the last one stands. It
        // starts at 0, so the first step comes at once.
        if (PlayStep())
            nextWait = isWalking ? walkNextWait : runNextWait;
        waitTime = 0;
    }

    private bool PlayStep()
    {
        // A missed ray, an unknown ground and an empty clip list all fall back to the default
        // clips, if allowed.
        var clips = SurfaceClips() is { Length: > 0 } own ? own : allowDefaultFootsteps ? defaultFootsteps : [];
        footstepsAudio.PlayOneShot(rand.Pick(clips), isWalking ? volumeWalk : volumeRun);
        return clips.Length > 0;
    }

    private SoundClip[]? SurfaceClips()
    {
        if (!Cast.Ray(Owner.Position, -Owner.Up, out var ground, groundRay, footstepsMask))
            return null;
        foreach (var step in npcFootsteps)
        {
            // The first matching entry wins, so the order of npcFootsteps matters where textures
            // are shared.
            if (ground.Object.ShowsAnyOf(step.GroundTextures, Owner.Position))
                return step.StepSounds;
        }

        return null;
    }

    public readonly record struct Footstep(Texture[] GroundTextures, SoundClip[] StepSounds);
}
