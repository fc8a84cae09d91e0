/*
 * Assembles the pistol, the shotgun and the automatic as items held before the camera. Each method
 * makes a HandRig, places the gun's parts and two gripping hands in the item's space, and calls
 * Firearm for the animator, the muzzle and port nodes and a WeaponController with the common
 * settings. It then sets what differs for its gun, so those lines must follow the call to have the
 * last word. Spent casings and tracers are templates that the controller receives as prefabs. The
 * result is the rig's root, whose model is still inactive.
 */
using WeaponType = Vantor.Player.WeaponController.WeaponType;

namespace Sablemoor.Content;

internal static partial class Hands
{
    /// <summary>
    /// In the camera's space, as Hold expects, so guns held at different positions can share it.
    /// </summary>
    private static readonly Vector3 LeftElbow = new(-0.16f, -0.46f, 0.24f);

    /// <summary>
    /// Shared by both long guns. The two directions are at right angles (0.75 * -0.66 + 0.66 * 0.75
    /// = 0), so if one is tilted the other has to turn with it.
    /// </summary>
    private static readonly Grip StockGrip =
        new(new(0, -0.066f, -0.052f), new(0, 0.75f, 0.66f), new(0, -0.66f, 0.75f), Radius: 0.019f) { OnTrigger = true, Slant = 0.45f };

    private static readonly Template SpentCartridge = Spent(HandItemModels.Cartridge);
    private static readonly Template SpentShell = Spent(HandItemModels.ShotShell);
    private static readonly Model Ember = new("Tracer", m => m.With(Materials.Glow, 0xFFB060).Sides(6).Sphere(0.007f));

    /// <summary>
    /// Without gravity the ember flies straight for its 0.6 s of life. Its mask is the shootable
    /// layers alone, whereas the gun's own ray also meets water.
    /// </summary>
    private static readonly Template Tracer = new("Tracer", root =>
    {
        root.Layer = Layers.Debris;
        Ember.AttachTo(root, solid: true).CastsShadows = false;
        root.Add(new Body { Mass = 0.01f, UseGravity = false });
        root.Add(new Bullet { raycastCheck = true, checkMask = Layers.Shootable, timeAlive = 0.6f });
    });

    private static SceneObject Pistol(SceneObject holder, StabilizeKickback recoil)
    {
        var rig = new HandRig(HandItem.Pistol, holder, new(0.15f, -0.07f, 0.43f));
        HandRig.Show(HandItemModels.PistolFrame, rig.Item);
        HandRig.Show(HandItemModels.PistolSlide, rig.Item);
        HandRig.Show(HandItemModels.PistolMagazine, rig.Item);
        // Both hands take the same axis, since they close around one raked handle.
        Vector3 rake = new(0, 1, 0.27f);
        rig.Hold(HandShape.Right,
            new Grip(new(0, -0.077f, -0.019f), rake, Vec.Forward, Radius: 0.017f) { OnTrigger = true, Thumb = Grip.AlongFrame },
            RightElbow);
        rig.Hold(HandShape.Left,
            new Grip(new(0.008f, -0.088f, 0.002f), rake, new(0.1f, 0, 1), Radius: 0.028f) { Thumb = Grip.AlongFrame, Slant = 0.45f },
            LeftElbow);

        WeaponController gun = Firearm(rig, recoil, FirearmGraphs.Pistol, muzzle: 0.15f, port: 0.025f, SpentCartridge);
        // The inventory, weapon and kickback settings are replaced whole, so fields not named here
        // keep their type's defaults. The bullet, aiming and audio settings are changed field by
        // field, because Firearm has already filled parts of them and a new object would drop
        // those values.
        gun.inventorySettings = new() { weaponID = Items.Pistol, bulletsID = Items.PistolAmmo };
        gun.weaponSettings = new() { weaponDamage = 30, hitforce = 120, fireRate = 0.16f, recoil = 0.006f };
        (gun.bulletSettings.bulletsInMag, gun.bulletSettings.bulletsPerMag) = (8, 8);
        // Lowering the gun by the height of its sights brings them level with the camera's centre.
        gun.aimingSettings.aimPosition = new Vector3(0, -HandItemModels.PistolSightHeight, 0.36f);
        gun.kickbackSettings = new() { kickUp = 2.4f, kickSideways = 0.7f, kickTime = 0.05f, kickReturnSpeed = 8 };
        (gun.audioSettings.soundFire, gun.audioSettings.soundReload) = (Sounds.PistolShot, Sounds.PistolReload);
        return rig.Root;
    }

    private static SceneObject Shotgun(SceneObject holder, StabilizeKickback recoil)
    {
        var rig = new HandRig(HandItem.Shotgun, holder, new(0.165f, -0.1f, 0.42f));
        HandRig.Show(HandItemModels.ShotgunFrame, rig.Item);
        HandRig.Show(HandItemModels.ShotgunPump, rig.Item);
        HoldLongGun(rig, new(0, -0.027f, 0.35f), HandItemModels.ShotShell);

        WeaponController gun = Firearm(rig, recoil, FirearmGraphs.Shotgun, muzzle: 0.68f, port: 0.145f, SpentShell);
        gun.weaponType = WeaponType.Shotgun;
        gun.inventorySettings = new() { weaponID = Items.Shotgun, bulletsID = Items.Shells };
        // One shot is eight bullets of 14, or 112 if all of them land. The fire rate lies just
        // above the 0.88 s of the Fire clip, which leaves room for the whole pump stroke.
        gun.weaponSettings = new() { weaponDamage = 14, shootRange = 40, hitforce = 70, fireRate = 0.9f, recoil = 0.045f };
        (gun.bulletSettings.bulletsInMag, gun.bulletSettings.bulletsPerMag, gun.bulletSettings.bulletsPerShot) = (3, 5, 8);
        gun.aimingSettings.aimPosition = new Vector3(0, -0.036f, 0.12f);
        gun.kickbackSettings = new() { kickUp = 5.5f, kickSideways = 1.5f, kickTime = 0.06f, kickReturnSpeed = 5 };
        (gun.audioSettings.soundFire, gun.audioSettings.impactVolume) = (Sounds.ShotgunShot, 0.3f);
        // The clicks are events in the loading clips, one for each round, so no reload sound is
        // set here.
        gun.audioSettings.reloadSound = WeaponController.ReloadSound.Animation;
        // Overrides the value from Firearm. The Fire clip calls EjectShell itself when the pump is
        // back, and with both in force a shot would throw two shells.
        gun.shellEjectSettings.ejectAutomatiacally = false;
        return rig.Root;
    }

    private static SceneObject Automatic(SceneObject holder, StabilizeKickback recoil)
    {
        var rig = new HandRig(HandItem.Automatic, holder, new(0.17f, -0.1f, 0.44f));
        HandRig.Show(HandItemModels.AutomaticFrame, rig.Item);
        HandRig.Show(HandItemModels.AutomaticBolt, rig.Item);
        HoldLongGun(rig, new(0, -0.022f, 0.28f), HandItemModels.Cartridge);

        // The muzzle and the port are distances along the barrel from the item's origin, so they
        // have to follow any change to the model's length.
        WeaponController gun = Firearm(rig, recoil, FirearmGraphs.Automatic, muzzle: 0.5f, port: 0.17f, SpentCartridge);
        gun.weaponType = WeaponType.Auto;
        gun.inventorySettings = new() { weaponID = Items.Automatic, bulletsID = Items.AutomaticAmmo };
        gun.weaponSettings = new() { weaponDamage = 16, hitforce = 80, fireRate = 0.08f, recoil = 0.02f };
        (gun.bulletSettings.bulletsInMag, gun.bulletSettings.bulletsPerMag) = (20, 20);
        gun.aimingSettings.aimPosition = new Vector3(0, -HandItemModels.AutomaticSightHeight, 0.135f);
        gun.kickbackSettings = new() { kickUp = 1.3f, kickSideways = 0.8f, kickTime = 0.04f, kickReturnSpeed = 7 };
        gun.audioSettings.soundFire = Sounds.AutomaticShot;
        gun.audioSettings.reloadSound = WeaponController.ReloadSound.Animation;
        // Set for this gun alone: it sends out the tracer template, while the other two leave the
        // bullet type and prefab as they are.
        gun.bulletType = WeaponController.BulletType.Bullet;
        (gun.bulletModelSettings.bulletPrefab, gun.bulletModelSettings.bulletForce) = (Tracer, 0.45f);
        return rig.Root;
    }

    /// <summary>The left hand carries the fore-end, and holds a round that shows while it loads.</summary>
    private static void HoldLongGun(HandRig rig, Vector3 foreEnd, Model round)
    {
        // Held by the stock with an elbow of its own, lower and further back than the left one.
        rig.Hold(HandShape.Right, StockGrip, new Vector3(0.28f, -0.42f, 0));
        SceneObject left = rig.Hold(HandShape.Left,
            new Grip(foreEnd, Vec.Forward, new(1, -0.35f, 0), Radius: 0.023f) { Slant = 0.6f, Thumb = Grip.AlongHandle }, LeftElbow);
        // The round is placed in the item's space, next to the fore-end, before it is handed to
        // the left hand, whose movements it then follows. Its name is the one the clips look for:
        // Insert shows it for part of its length, and the draw, idle and roll clips hide it.
        SceneObject loaded = HandRig.Show(round, rig.Item, foreEnd + new Vector3(-0.005f, 0.005f, 0.04f));
        (loaded.Name, loaded.Active) = (FirearmGraphs.Round, false);
        loaded.SetParent(left);
    }

    private static WeaponController Firearm(
        HandRig rig, StabilizeKickback recoil, AnimatorGraph graph, float muzzle, float port, Template spent)
    {
        // The animator sits on the model, above the nodes its clips name, while the controller
        // goes on the root. The root stays active when the model is switched off, so the
        // controller is not disabled along with it.
        rig.Model.Add(new Animator(graph));
        // These nodes hang under the item, so muzzle flash and ejected shells follow the recoil
        // and the reload tilt.
        SceneObject barrelEnd = HandRig.Node("Muzzle", rig.Item, Vec.Forward * muzzle);
        SceneObject ejection = HandRig.Node("Ejection port", rig.Item, new(0.02f, 0.01f, port));
        ejection.LocalEuler = new Vector3(0, -15, 40);
        Light flash = HandRig.Node("Flash", rig.Item, new(-0.15f, 0.15f, 0.05f))
            .Add(new Light { Color = Lighting.Flame, Intensity = 0.55f, Range = 13 });
        // A nested initialiser without "new" writes into the settings object the controller has
        // already created, so values not listed survive. Each gun's method adjusts the same
        // objects afterwards.
        return rig.Root.Add(new WeaponController
        {
            raycastMask = Layers.Shootable.With(Layers.Water),
            soundReactionMask = LayerMask.Of(Layers.Enemy),
            surfaceDetails = SurfaceTable.Table,
            kickback = recoil,
            audioSource = rig.Sound,
            aimingSettings = { aimSpeed = 13, zoomFOV = 48, zoomFOVSmooth = 6 },
            bulletSettings =
            {
                surfaceID = SurfaceID.TexOrTag,
                defaultSurfaceID = SurfaceTable.Fallback,
                keepReloadMagBullets = true,
                soundOnImpact = true,
                ejectShells = true,
            },
            muzzleFlashSettings =
            {
                enableMuzzleFlash = true,
                muzzleRotation = Vec.Forward,
                muzzleFlash = Effects.MuzzleFlash(barrelEnd),
                muzzleLight = flash,
            },
            audioSettings = { soundDraw = Sounds.GunDraw, soundEmpty = Sounds.GunEmpty, impactVolume = 0.7f },
            npcReactionSettings = { enableSoundReaction = true, soundReactionRadius = 12 },
            bulletModelSettings = { barrelEndPosition = barrelEnd },
            shellEjectSettings = { ejectPosition = ejection, shellPrefab = spent, ejectSpeed = 2.2f, ejectAutomatiacally = true },
        });
    }

    /// <summary>
    /// Builds the casing's template: a light body on the debris layer that clinks on its first
    /// landing. It is removed after 12 s, so long firing does not fill the level with casings.
    /// </summary>
    private static Template Spent(Model casing) => new("Spent " + casing.Name, root =>
    {
        root.Layer = Layers.Debris;
        casing.AttachTo(root, solid: true).CastsShadows = false;
        root.Add(new Body { Mass = 0.02f, AngularDrag = 1 });
        root.Add<CasingClink>();
        root.Destroy(12);
    });
}
