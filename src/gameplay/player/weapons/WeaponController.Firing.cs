/*
 * Turns a held trigger into shots. PullTrigger decides from the weapon type, the reload and the
 * cooldown whether to call FireOneBullet, which spends one round, casts a ray for each pellet,
 * then sees to sound, enemies, shell and recoil. The rays carry the damage, and a spawned bullet
 * only shows the flight. CoolDown runs after PullTrigger, so canFire tells what the frame before
 * found. A shot merely sets muzzleShown, which UpdateMuzzleFlash turns into light and then clears.
 */
namespace Vantor.Player;

public sealed partial class WeaponController
{
    /// <summary>Keeps a mark from flickering in the surface it lies on.</summary>
    private const float MarkLift = 0.02f;

    private const float FlashSeconds = 0.01f;

    private float fireTime;
    private bool canFire;
    private bool fireOnce;
    private bool muzzleShown;
    /// <summary>
    /// The largest value counts as long past, so no flash shows before the first shot.
    /// </summary>
    private float muzzleTime = float.MaxValue;

    /// <summary>For the on-screen fire button: one shot, whatever the rate of fire.</summary>
    public void PlayerCanFire()
    {
        if (IsAlive && IsInHands && !isReloading && scriptManager.ScriptGlobalState)
        {
            canFire = true;
            FireOneBullet();
        }
    }

    public void EjectShell()
    {
        // The switch and both references are needed; if one is missing, nothing is ejected.
        if (!bulletSettings.ejectShells || shellEjectSettings is not { shellPrefab: { } template, ejectPosition: { } port })
            return;

        SceneObject shell = template.Instantiate(port.Position, Rot.Euler(port.Euler + shellEjectSettings.shellRotation));
        // Keeps the shell from colliding with the player who ejects it.
        shell.Get<Collider>()?.Ignore(playerController.CharacterControl);
        shell.Get<Body>()?.AddForce(port.Right * shellEjectSettings.ejectSpeed);
    }

    private void PullTrigger()
    {
        if (!fireControl || interruptReload)
        {
            // Letting go of the trigger allows the next shot of a weapon that is not automatic. An
            // interrupted reload allows it too, so a trigger still held fires once the breech is
            // closed.
            fireOnce = false;
        }
        else if (isReloading)
        {
            if (weaponType == WeaponType.Shotgun)
                InterruptReload();
        }
        else if (canFire && !fireOnce)
        {
            FireOneBullet();
            fireOnce = weaponType != WeaponType.Auto;
            fireTime = weaponSettings.fireRate;
        }
    }

    private void CoolDown()
    {
        // With a fireRate of 0.1 and frames of 0.04, fireTime goes to 0.06 in the shot's own
        // frame, then to 0.02 and -0.02. The third frame after the shot sets canFire, and the
        // fourth can fire.
        canFire = fireTime <= 0;
        fireTime = canFire ? 0 : fireTime - Clock.Delta;
    }

    private void FireOneBullet()
    {
        // An empty magazine only clicks. PullTrigger still starts the cooldown, so an automatic
        // weapon clicks at its rate of fire.
        if (bulletSettings.bulletsInMag <= 0)
        {
            bulletSettings.bulletsInMag = 0;
            audioSource.PlayOneShot(audioSettings.soundEmpty, audioSettings.volumeEmpty);
            return;
        }

        weaponAnim.SetTrigger(animationSettings.fireAnim);
        for (int i = 0; i < bulletSettings.bulletsPerShot; i++)
            FirePellet(scriptManager.MainCamera.Owner);

        // One round is spent however many pellets flew: 8 pellets from a magazine of 1 leave 0 and
        // set isEmpty.
        isEmpty = --bulletSettings.bulletsInMag <= 0;
        audioSource.PlayOneShot(audioSettings.soundFire, audioSettings.volumeFire);
        AlertEnemies();
        if (shellEjectSettings.ejectAutomatiacally)
            EjectShell();

        Recoil();
        muzzleShown = true;
    }

    private void Recoil()
    {
        float sideways = Dice.Range(-kickbackSettings.kickSideways, kickbackSettings.kickSideways);
        var kick = new Vector3(kickbackSettings.kickUp, sideways, 0);
        kickback.ApplyKickback(kick, kickbackSettings.kickTime, kickbackSettings.kickReturnSpeed);
    }

    private void FirePellet(SceneObject eyes)
    {
        Vector3 spread = eyes.Right * Dice.Range(-1f, 1f) + eyes.Up * Dice.Range(-1f, 1f);
        // With a recoil of 0.1 the ray strays by up to 0.1 sideways and 0.1 up or down for each
        // unit forward, so by up to 1 each way at a distance of 10.
        Vector3 direction = (eyes.Forward + spread * weaponSettings.recoil).Normalized();
        if (Cast.Ray(eyes.Position, direction, out Hit hit, weaponSettings.shootRange, raycastMask))
        {
            hit.Collider.Body?.AddForceAt(direction * weaponSettings.hitforce, hit.Point);
            Mark(hit, SurfaceOf(hit));
            hit.Collider.Owner.Send("ApplyDamage", weaponSettings.weaponDamage);
        }

        // Appears whether or not the ray hit. It starts at the barrel, while the ray starts at the
        // eyes.
        if (bulletType == BulletType.Bullet && bulletModelSettings is { bulletPrefab: { } template, barrelEndPosition: { } barrel })
        {
            SceneObject bullet = template.Instantiate(barrel.Position, Rot.Look(direction));
            if (bullet.TryGet(out Body? body))
            {
                bullet.Euler = bulletModelSettings.bulletRotation;
                body.AddImpulse(direction * bulletModelSettings.bulletForce);
            }
        }
    }

    private SurfaceDetails SurfaceOf(Hit hit)
    {
        SurfaceDetails? surface = surfaceDetails.GetSurfaceAt(hit.Collider.Owner, hit.Point, bulletSettings.surfaceID);
        // The tag overrules the surface that was found. If the look-up yields nothing, the default
        // index is used.
        if (surface is not null && hit.Collider.Owner.Tag == "Water")
            surface = surfaceDetails.GetSurfaceDetails("Water");

        return surface ?? surfaceDetails.surfaceDetails[bulletSettings.defaultSurfaceID];
    }

    private void Mark(Hit hit, SurfaceDetails surface)
    {
        if (surface.HasBulletmarks && surface.SurfaceProperties.AllowImpactMark)
        {
            SceneObject mark = surface.Bulletmark().Instantiate(hit.Point, Rot.FromTo(Vec.Up, hit.Normal));
            // Marks on flesh are neither lifted, scaled nor attached. On the others only x and z
            // shrink, since y points along the normal.
            if (surface.SurfaceProperties.SurfaceTag != bulletSettings.FleshTag)
            {
                float size = Dice.Range(0.5f, 1);
                mark.Position += hit.Normal * MarkLift;
                mark.LocalScale = new Vector3(size, 1, size);
                mark.SetParent(hit.Collider.Owner);
            }
        }

        if (surface.HasBulletImpacts && bulletSettings.soundOnImpact)
            SoundSource.PlayAt(surface.BulletImpact(), hit.Point, audioSettings.impactVolume);
    }

    private void AlertEnemies()
    {
        if (npcReactionSettings.enableSoundReaction)
            NPCHearing.Alert(playerController.Owner.Position, npcReactionSettings.soundReactionRadius, soundReactionMask);
    }

    private void UpdateMuzzleFlash()
    {
        if (muzzleFlashSettings is not { enableMuzzleFlash: true, muzzleFlash: { } flash })
            return;

        if (muzzleShown)
        {
            flash.Owner.LocalEuler += muzzleFlashSettings.muzzleRotation.Normalized() * Dice.Range(0f, 360f);
            muzzleTime = 0;
        }

        // The shot's frame sets the time to 0 and adds nothing, so the flash lasts into the next
        // frame even when a frame is longer than FlashSeconds.
        ShowMuzzleFlash(muzzleTime <= FlashSeconds);
        // Unscaled time lets the flash go out even while the game's clock is slowed or stopped.
        muzzleTime += muzzleShown ? 0 : Clock.UnscaledDelta;
        muzzleShown = false;
    }

    private void ShowMuzzleFlash(bool shown)
    {
        muzzleFlashSettings.muzzleFlash?.Enabled = shown;
        muzzleFlashSettings.muzzleLight?.Enabled = shown;
    }
}
