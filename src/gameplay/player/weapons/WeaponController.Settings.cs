/*
 * Groups a firearm's values and their defaults into small classes without logic, and
 * WeaponController holds one object of each. The zoom values are copied to PlayerFunctions when
 * the weapon is taken up, so a later change to them waits until then.
 */
namespace Vantor.Player;

public sealed partial class WeaponController
{
    /// <summary>
    /// Auto alone goes on firing while the trigger is held. Shotgun alone keeps its bulletsPerShot
    /// and lets the trigger interrupt a reload.
    /// </summary>
    public enum WeaponType
    {
        Semi,
        Auto,
        Shotgun,
    }

    /// <summary>
    /// Bullet adds a visible projectile; the ray does the damage with either value.
    /// </summary>
    public enum BulletType
    {
        None,
        Bullet,
    }

    /// <summary>
    /// Script plays soundReload as a reload begins; with the other two, BeginReload stays silent.
    /// </summary>
    public enum ReloadSound
    {
        None,
        Script,
        Animation,
    }

    public sealed class InventorySettings
    {
        /// <summary>
        /// The inventory amount of this item is kept equal to the rounds in the magazine.
        /// </summary>
        public int weaponID;
        public int bulletsID;
    }

    public sealed class WeaponSettings
    {
        public int weaponDamage = 20;
        public float shootRange = 250;
        public float hitforce = 20;

        /// <summary>The least time between two shots.</summary>
        public float fireRate = 0.1f;

        /// <summary>The spread, as a share of the distance.</summary>
        public float recoil = 0.1f;
    }

    public sealed class AimingSettings
    {
        public bool enableAiming = true;
        public bool steadyAim = true;
        /// <summary>
        /// The weapon root's local position while aiming.
        /// </summary>
        public Vector3 aimPosition;
        public float aimSpeed = 0.25f;
        /// <summary>
        /// Counted in frames, like the values in PlayerFunctions that it replaces.
        /// </summary>
        public float zoomFOVSmooth = 10;
        public float unzoomFOVSmooth = 5;
        public int zoomFOV = 40;
    }

    public sealed class BulletSettings
    {
        public SurfaceID surfaceID = SurfaceID.Texture;
        public string FleshTag = "Flesh";
        /// <summary>
        /// An index into the list of surfaceDetails, for hits where no surface is found.
        /// </summary>
        public int defaultSurfaceID;
        public int bulletsInMag;
        public int bulletsPerMag;
        /// <summary>
        /// Pellets for one round. OnCreated sets it to 1 unless the weapon is a shotgun.
        /// </summary>
        public int bulletsPerShot = 1;
        /// <summary>
        /// When off, rounds left in the magazine are lost as the new one is filled.
        /// </summary>
        public bool keepReloadMagBullets;
        public bool soundOnImpact;
        public bool ejectShells;
    }

    public sealed class KickbackSettings
    {
        public float kickUp = 1;
        public float kickSideways = 1;
        public float kickTime = 0.1f;
        public float kickReturnSpeed = 6;
    }

    public sealed class MuzzleFlashSettings
    {
        public bool enableMuzzleFlash;

        /// <summary>The axis about which each flash is spun at random.</summary>
        public Vector3 muzzleRotation;
        public MeshView? muzzleFlash;
        public Light? muzzleLight;
    }

    public sealed class AudioSettings
    {
        public ReloadSound reloadSound = ReloadSound.Script;
        public SoundClip? soundDraw;
        public SoundClip? soundFire;
        public SoundClip? soundEmpty;
        public SoundClip? soundReload;
        public float volumeDraw = 1;
        public float volumeFire = 1;
        public float volumeEmpty = 1;
        public float volumeReload = 1;
        public float impactVolume = 1;
    }

    /// <summary>The names of the animator's triggers.</summary>
    public sealed class AnimationSettings
    {
        /// <summary>
        /// These may be renamed along with the animator's triggers, but the state names waited for,
        /// such as "Hide" and "Insert", are fixed in the code.
        /// </summary>
        public string hideAnim = "Hide";
        public string fireAnim = "Fire";
        public string reloadAnim = "Reload";
        public string beforeReloadAnim = "BeforeReload";
        public string afterReloadAnim = "AfterReload";
        public string afterReloadEmptyAnim = "AfterReloadEmpty";
    }

    public sealed class NPCReactionSettings
    {
        public bool enableSoundReaction;
        public float soundReactionRadius = 20;
    }

    public sealed class BulletModelSettings
    {
        /// <summary>
        /// No projectile appears unless this and bulletPrefab are both set.
        /// </summary>
        public SceneObject? barrelEndPosition;
        public Template? bulletPrefab;
        public Vector3 bulletRotation;
        public float bulletForce = 10;
    }

    public sealed class ShellEjectSettings
    {
        public SceneObject? ejectPosition;
        public Template? shellPrefab;
        public Vector3 shellRotation;
        public float ejectSpeed = 10;
        /// <summary>
        /// Works only with ejectShells on. When off, a shell needs a separate call to EjectShell.
        /// </summary>
        public bool ejectAutomatiacally;
    }
}
