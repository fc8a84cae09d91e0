/*
 * Runs a melee weapon through drawing, swinging and holstering. The switcher's calls start the
 * Draw and Holster routines, which wait for their clips and then change isSelected. OnFrame checks
 * that nothing stands in the way and calls Attack, which plays the swing and casts one ray; if it
 * hits, Strike waits, then deals damage, pushes the body and leaves a mark or a sound. The clip
 * player serves as a lock as well, since a playing clip holds back selecting, deselecting and the
 * swing from OnFrame.
 */
namespace Vantor.Player;

/// <summary>A swung weapon. What lies under the crosshair when the swing starts is hit a moment later.</summary>
public sealed class MeleeController : SwitcherBehaviour
{
    private const float ForcePerUnit = 10;

    /// <summary>The click that closed a menu must not swing.</summary>
    private const float PauseAfterUnlock = 0.5f;

    public int MeleeItemID;
    public SurfaceID surfaceID = SurfaceID.Texture;
    public SurfaceDetailsScriptable surfaceDetails = null!;
    public int defaultSurfaceID;

    public LayerMask HitLayer;
    public float HitDistance;
    public float HitForce;
    public float HitWaitDelay;

    /// <summary>The upper bound is excluded.</summary>
    public (int Min, int Max) AttackDamage;
    public Vector3 SwayKickback;
    public float SwaySpeed = 0.1f;

    public SceneObject MeleeGO = null!;
    public string DrawAnim = "";
    public string HideAnim = "";
    public string AttackAnim = "";
    public float DrawSpeed = 1;
    public float HideSpeed = 1;
    public float AttackSpeed = 1;

    public SoundSource audioSource = null!;
    public SoundClip? DrawSound;
    public SoundClip? HideSound;
    public SoundClip? SwaySound;
    public float DrawVolume = 1;
    public float HideVolume = 1;
    public float SwayVolume = 1;

    private ScriptManager scriptManager = null!;
    private PlayerController playerControl = null!;
    private ClipPlayer anim = null!;
    private bool isSelected;
    private bool isHideAnim;
    private bool isBlocked;
    private bool wallHit;
    private float waitTime;

    private static bool AttackKey => InputHandler.InputIsInitialized && InputHandler.ReadButton("Fire");

    private bool inputWait => waitTime > 0;
    /// <summary>
    /// A weapon being drawn is not ready yet, since Draw sets isSelected last; one being holstered
    /// is no longer ready, since Holster sets isHideAnim first.
    /// </summary>
    private bool IsReady => isSelected && !isHideAnim && scriptManager.ScriptGlobalState;

    public override void OnSwitcherSelect()
    {
        // A request that comes while a clip is playing is dropped, not queued.
        if (!anim.IsPlaying && !isSelected)
            Run(Draw());
    }

    public override void OnSwitcherDeselect()
    {
        if (!anim.IsPlaying && isSelected)
            Run(Holster());
    }

    public override void OnSwitcherActivate()
    {
        isSelected = MeleeGO.Active = true;

        // The model may have been hidden in any pose, so it takes the one in which a draw ends.
        anim[DrawAnim].Time = anim[DrawAnim].Length;
        anim.Play(DrawAnim);
    }

    public override void OnSwitcherDeactivate()
    {
        // Stopped first: a Draw left waiting would set isSelected again later, and a pending
        // Strike would still land.
        StopRoutines();
        isSelected = isHideAnim = isBlocked = wallHit = MeleeGO.Active = false;
    }

    public override void OnSwitcherWallHit(bool hit) => wallHit = hit;

    /// <summary>
    /// Despite the parameter's name, true blocks the weapon and false frees it.
    /// </summary>
    public override void OnSwitcherDisable(bool enabled) => isBlocked = enabled;

    /// <summary>For the on-screen attack button.</summary>
    public void PlayerHitAxe()
    {
        if (audioSource.Owner.IsActiveInScene && IsReady)
            Attack();
    }

    protected override void OnCreated()
    {
        scriptManager = ScriptManager.Instance;
        playerControl = Owner.Root.Require<PlayerController>();
        anim = MeleeGO.Require<ClipPlayer>();
    }

    protected override void OnFirstFrame()
    {
        anim[DrawAnim].Speed = DrawSpeed;
        anim[HideAnim].Speed = HideSpeed;
        anim[AttackAnim].Speed = AttackSpeed;
    }

    protected override void OnFrame()
    {
        // While scripts are off the wait is held at 0.5, so the first swing comes at least half a
        // second after they are back on. Later it falls below zero, which inputWait takes as no
        // wait.
        waitTime = scriptManager.ScriptGlobalState ? waitTime - Clock.Delta : PauseAfterUnlock;
        bool free = IsReady && !inputWait && !wallHit && !isBlocked && !anim.IsPlaying;
        if (free && AttackKey && Inventory.Instance.CheckItemInventory(MeleeItemID))
            Attack();
    }

    private IEnumerator<Wait> Draw()
    {
        MeleeGO.Active = true;
        Play(DrawAnim, DrawSound, DrawVolume);
        yield return Wait.While(() => anim.IsPlaying);
        isSelected = true;
    }

    private IEnumerator<Wait> Holster()
    {
        isHideAnim = true;
        Play(HideAnim, HideSound, HideVolume);
        yield return Wait.While(() => anim.IsPlaying);
        // The model is switched off only after the clip, or the holstering would not be seen.
        isHideAnim = isSelected = MeleeGO.Active = false;
    }

    private void Play(string clip, SoundClip? sound, float volume)
    {
        anim.Play(clip);
        // Without a sound the source keeps its clip and volume, and nothing new is started on it.
        if (sound is not null)
        {
            (audioSource.Clip, audioSource.Volume) = (sound, volume);
            audioSource.Play();
        }
    }

    private void Attack()
    {
        Play(AttackAnim, SwaySound, SwayVolume);
        Run(playerControl.ApplyKickback(SwayKickback, SwaySpeed));
        // The target is fixed here: Strike receives this hit and this direction, so turning away
        // during the delay changes nothing.
        Ray ray = scriptManager.MainCamera.AimRay();
        if (Cast.Ray(ray, out Hit hit, HitDistance, HitLayer))
            Run(Strike(hit, ray.Direction));
    }

    private IEnumerator<Wait> Strike(Hit hit, Vector3 direction)
    {
        yield return Wait.Seconds(HitWaitDelay);
        // The collider may have been destroyed during the delay; the swing then ends without
        // damage or mark.
        if (!hit.Collider.Exists())
            yield break;

        SceneObject target = hit.Collider.Owner;
        // Bounds of 10 and 21 give a damage of 10 to 20.
        Hurt(target, Dice.Range(AttackDamage.Min, AttackDamage.Max));
        // A HitForce of 5 pushes with 50 at the point struck. A collider without a body is not
        // pushed, but is still hurt and marked.
        hit.Collider.Body?.AddForceAt(direction * (HitForce * ForcePerUnit), hit.Point);
        // When no surface is found here, defaultSurfaceID is used as an index, so it must lie
        // within the list.
        Mark(hit, surfaceDetails.GetSurfaceAt(target, hit.Point, surfaceID) ?? surfaceDetails.surfaceDetails[defaultSurfaceID]);
    }

    /// <summary>The message goes up only as far as the first receiver: every bone above a limb would hurt the same enemy again.</summary>
    private static void Hurt(SceneObject target, int damage)
    {
        // Sends before it tests, so the part that holds the DamageBehaviour gets the message too.
        // If no part has one, the walk goes on to the root and each object on the way is sent the
        // damage.
        for (SceneObject? part = target; part is not null; part = part.Parent)
        {
            part.Send("ApplyDamage", damage);
            if (part.Get<DamageBehaviour>() is not null)
                return;
        }
    }

    private void Mark(Hit hit, SurfaceDetails surface)
    {
        SceneObject target = hit.Collider.Owner;
        SoundClip? impact = surface.HasMeleeImpacts ? surface.MeleeImpact() : null;
        bool examinable = target.Get<InteractiveItem>() is { examineType: not InteractiveItem.ExamineType.None };
        // An item that can be examined gets no mark, and neither does a surface that has none or
        // forbids them. Here the sound comes from the object's position, not from the point
        // struck.
        if (examinable || !surface.HasMeleemarks || !surface.SurfaceProperties.AllowImpactMark)
        {
            SoundSource.PlayAt(impact, target.Position, surface.ImpactProperties.ImpactVolume);
            return;
        }

        // Laying the mark's up axis along the normal puts it flat on the surface, and the turn
        // about that normal below keeps it flat.
        SceneObject mark = surface.Meleemark().Instantiate(hit.Point, Rot.FromTo(Vec.Up, hit.Normal));
        mark.Get<SoundSource>()?.PlayOneShot(impact, surface.ImpactProperties.ImpactVolume);
        mark.Rotate(hit.Normal, mark.RealSignedAngle(scriptManager.MainCamera.Owner.Position));
        // Attached after it has been placed, so that from now on it moves along with the object.
        mark.SetParent(target);
    }
}
