/*
 * Builds the chain of nodes under the camera that makes held items lag, draw back from walls,
 * sway, breathe and kick, and hangs the nine items on its last node. Build nests the nodes from
 * the outside in, so that the motion of one carries those below it. On the way it hands the arms'
 * clip player and the weapon kick node to the player. It also reads player.baseKickback, so
 * PlayerTemplate.Cameras must have run first. Item builders such as Axe take the last node and
 * return the root that goes into the ItemList.
 */
namespace Sablemoor.Content;

/// <summary>The item switcher under the camera, with all nine hand items.</summary>
internal static partial class Hands
{
    private static readonly Vector3 RightElbow = new(0.32f, -0.38f, 0.02f);

    public static ItemSwitcher Build(Vantor_GameManager hub, PlayerController player, SceneObject camera)
    {
        SceneObject root = camera.AddChild("Hands");
        SceneObject lag = root.AddChild("Lag");
        lag.Add(new ViewLag { player = player });
        lag.Add(new DelayEffect { amount = 0.006f, maxAmount = 0.012f, smooth = 7 });
        // Wall stands above Sway, Breathing and Weapon kick, so an item pushed back by
        // WallHitTransform keeps those motions.
        SceneObject wall = lag.AddChild("Wall");
        SceneObject bob = wall.AddChild("Sway");
        player.armsHeadBob.armsAnimations = bob.Add(new ClipPlayer(HeadBobClips.Arms));
        SceneObject breath = bob.AddChild("Breathing");
        breath.Add(new BreathAnim { anim = breath.Add(new ClipPlayer(HeadBobClips.Breath)) });
        SceneObject holder = player.weaponKickback = breath.AddChild("Weapon kick");
        holder.Add(new StabilizeKickback { returnSpeed = 9 });

        // This is the view's kick, on the camera's own chain, as distinct from the weapon kick in
        // holder. The pistol, shotgun and automatic receive both, the other items just the holder.
        StabilizeKickback recoil = player.baseKickback.Require<StabilizeKickback>();
        return root.Add(new ItemSwitcher
        {
            // In the order of HandItem.
            ItemList =
            [
                Flashlight(holder), Lantern(holder), Axe(holder), Pistol(holder, recoil), Candle(holder), StormLantern(holder, hub),
                OldFlashlight(holder), Shotgun(holder, recoil), Automatic(holder, recoil),
            ],
            detectWall = true,
            HitMask = LayerMask.Of(Layers.World),
            wallHitRange = 0.42f,
            WallHitTransform = wall,
            WallHitSpeed = 2.2f,
            WallHitHideWeapon = new Vector3(0, -0.36f, -0.3f),
        });
    }

    private static SceneObject Axe(SceneObject holder)
    {
        var rig = new HandRig(HandItem.Axe, holder, new(0.25f, -0.25f, 0.46f), new(22, -38, 0));
        HandRig.Show(HandItemModels.Axe, rig.Item, Vec.Down * 0.16f);
        rig.Hold(HandShape.Right, new Grip(new(0, 0, -0.009f), Vec.Up, new(0.45f, 0, 1), Radius: 0.015f), RightElbow);
        rig.Model.Add(new ClipPlayer(HandClips.Axe));
        // The blow and the sway are both timed by AxeStrikes, which comes from HandClips like the
        // clips on rig.Model. A new swing clip therefore needs its strike time changed there, not
        // here.
        rig.Root.Add(new MeleeController
        {
            MeleeItemID = Items.Axe,
            MeleeGO = rig.Model,
            surfaceID = SurfaceID.TexOrTag,
            surfaceDetails = SurfaceTable.Table,
            defaultSurfaceID = SurfaceTable.Fallback,
            HitLayer = Layers.Shootable,
            HitDistance = 2,
            HitForce = 25,
            HitWaitDelay = HandClips.AxeStrikes,
            AttackDamage = (30, 41),
            SwayKickback = new Vector3(2.2f, -2, 1.5f),
            SwaySpeed = HandClips.AxeStrikes,
            DrawAnim = HandClips.Draw,
            HideAnim = HandClips.Hide,
            AttackAnim = HandClips.Attack,
            audioSource = rig.Sound,
            DrawSound = Sounds.Draw,
            HideSound = Sounds.PutAway,
            SwaySound = Sounds.Swings[0],
        });
        return rig.Root;
    }
}
