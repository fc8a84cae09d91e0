/*
 * Assembles the hand lights: two flashlights, two oil lanterns and a candle. The flashlights share
 * Torch and the lanterns share OilLamp. Both take an item component that already holds its own
 * settings, add rig, hands, clips, light and sounds, and end in Refillable, which names the clips
 * and puts the component on the root. The candle has no refill and is built separately. In all of
 * them the main light leaves out the arms, and a SpillLight linked to it is added near the hand.
 */
namespace Sablemoor.Content;

internal static partial class Hands
{
    /// <summary>
    /// Only the icon, the battery life and the beam differ between the two flashlights. Everything
    /// else comes from Torch.
    /// </summary>
    private static SceneObject Flashlight(SceneObject holder) => Torch(
        HandItem.Flashlight,
        holder,
        new FlashlightItem { FlashlightIcon = Icons.Battery, flashlightIntensity = 2.2f, batteryLifeInSec = 600 },
        new Light { Color = Color.Hex(0xFFF2DC), Range = 16, SpotAngle = 68 });

    private static SceneObject OldFlashlight(SceneObject holder) => Torch(
        HandItem.OldFlashlight,
        holder,
        new FlashlightItem_Old { FlashlightInventoryID = Items.OldFlashlight, batteryLifeInSec = 480 },
        new Light { Color = Color.Hex(0xFFDCA4), Range = 20, SpotAngle = 74 });

    /// <summary>
    /// The wick height is measured up from the lamp model's origin, not from the handle.
    /// </summary>
    private static SceneObject Lantern(SceneObject holder) => OilLamp(
        HandItem.Lantern, holder, new LanternItem { LanternIcon = Icons.Flame }, HandItemModels.LanternHandleHeight, wick: 0.072f);

    /// <summary>It shows the light bar's default icon, as the older flashlight does, so it sets that icon while it is out.</summary>
    private static SceneObject StormLantern(SceneObject holder, Vantor_GameManager hub)
    {
        var lantern = new LanternItemNew { lightReductionAfter = 20 };
        SceneObject root = OilLamp(HandItem.StormLantern, holder, lantern, HandItemModels.StormLanternHandleHeight, wick: 0.094f);
        // Has to come after OilLamp, which is what fills in LanternGO. The events sit on the
        // model, so they fire as the lantern is brought out and put away, and the second one
        // restores the battery icon.
        SetIconOn(DisableEnableEvent.EventOn.Enable, Icons.Lantern);
        SetIconOn(DisableEnableEvent.EventOn.Disable, Icons.Battery);
        return root;

        void SetIconOn(DisableEnableEvent.EventOn change, Sprite icon) =>
            lantern.LanternGO.Add(new DisableEnableEvent { eventOn = change, m_Event = { () => hub.DefaultLightIcon = icon } });
    }

    /// <summary>
    /// The caller's component and light are completed here, so each call needs new ones.
    /// </summary>
    private static SceneObject Torch(HandItem item, SceneObject holder, FlashlightBase torch, Light beam)
    {
        var rig = new HandRig(item, holder, new(0.19f, -0.15f, 0.37f), new(-7, -9, 0));
        HandRig.Show(HandItemModels.Of(item), rig.Item);
        rig.Hold(HandShape.Right, Grip.OnFlashlight, RightElbow);
        // The arm with the battery starts hidden, and the Reload clip shows it for the length of
        // the refill.
        rig.Bring(
            HandItemModels.Battery, new(0, 0, -0.135f), default, new Grip(new(0, 0, -0.19f), Vec.Forward, new(1, 0.3f, 0), Radius: 0.014f));
        rig.Model.Add(new ClipPlayer(HandClips.Torch));

        // The beam starts behind the hand, inside the player's capsule, so that it never ends up beyond a wall.
        SceneObject lamp = HandRig.Node("Beam", rig.Held, new(-0.04f, 0.03f, -0.24f));
        // The beam hangs from Held and not from Item, so the item's tilt of (-7, -9, 0) does not
        // turn it, but the shaking in the clips does. At rest it starts at (0.15, -0.12, 0.13) in
        // the camera's space.
        lamp.LocalEuler = new Vector3(-1.2f, -1.6f, 0);
        (beam.Kind, beam.CastsShadows, beam.Cookie) = (LightKind.Spot, true, Lighting.FlashlightCookie);
        // A light this close would bleach the hand that holds it, so the arms are left out and the
        // spill light below serves them.
        beam.CullingMask = LayerMask.All.Without(Layers.Arms, Layers.Examine);
        HandRig.Node("Spill", rig.Held, new(-0.2f, 0.3f, 0.1f)).Add(new SpillLight { beam = beam });

        (torch.FlashlightGO, torch.LightObject) = (rig.Model, lamp.Add(beam));
        (torch.audioSource, torch.ClickSound) = (rig.Sound, Sounds.FlashlightClick);
        (torch.ScareAnim, torch.NoPowerAnim) = (HandClips.Scare, HandClips.NoPower);
        return Refillable(rig, torch);
    }

    /// <summary>
    /// The lamp hangs its handle's height below the swing node, which puts the pivot at the grip.
    /// The pendulum therefore swings the lamp while the hand, which is not under that node, stays
    /// still.
    /// </summary>
    private static SceneObject OilLamp(HandItem item, SceneObject holder, LanternBase lantern, float handleHeight, float wick)
    {
        var rig = new HandRig(item, holder, new(0.3f, 0.07f, 0.6f), new(0, 12, 0));
        SceneObject swing = HandRig.Node("Swing", rig.Item);
        swing.Add<Pendulum>();
        SceneObject lamp = HandRig.Show(HandItemModels.Of(item), swing, Vec.Down * handleHeight);
        rig.Hold(
            HandShape.Right, new Grip(default, Vec.Left, new(0, 0.25f, 1), Radius: 0.0105f) { Slant = 0.1f }, new(0.52f, -0.16f, 0.2f));
        // The lamp's origin is at minus the handle height, so the can stays 0.1 above it whatever
        // the lantern's size. The same point serves as the centre of the grip.
        Vector3 can = new(-0.17f, 0.1f - handleHeight, -0.02f);
        rig.Bring(HandItemModels.OilCan, can, new(55, 90, 0), new Grip(can, new(0.82f, 0.57f, 0), Vec.Forward, Radius: 0.025f));
        rig.Model.Add(new ClipPlayer(HandClips.OilLamp));
        rig.Model.AddSpeaker();

        // The burner is 0.03 above the wick and the flame card is dropped by the same amount. With
        // a wick at 0.072 the light sits at 0.102 and the flame at 0.072.
        SceneObject burner = HandRig.Node("Burner", lamp, Vec.Up * (wick + 0.03f));
        Effects.FlameCard(burner, 0.06f).Owner.LocalPosition = Vec.Down * 0.03f;
        (lantern.LanternGO, lantern.LanternLight) = (rig.Model, burner.Add(FlameLight(intensity: 1, range: 9.5f)));
        (lantern.oilLifeInSec, lantern.hideIntensitySpeed, lantern.oilReloadSpeed, lantern.timeWaitToReload) = (480, 2.2f, 0.8f, 0.6f);
        (lantern.ShowSound, lantern.HideSound, lantern.ReloadOilSound) = (Sounds.LanternDraw, Sounds.LanternHide, Sounds.OilPour);
        Glow(burner, lantern.LanternLight);
        return Refillable(rig, lantern);
    }

    private static SceneObject Candle(SceneObject holder)
    {
        var rig = new HandRig(HandItem.Candle, holder, new(0.19f, -0.19f, 0.42f));
        // Lowered so that the hand, which grips at the item's origin, closes around the stick 0.06
        // above its foot.
        SceneObject stick = HandRig.Show(HandItemModels.Candlestick, rig.Item, Vec.Down * 0.06f);
        SceneObject wax = HandRig.Show(HandItemModels.CandleWax, stick, Vec.Up * HandItemModels.CandleSocketHeight);
        rig.Hold(HandShape.Right, new Grip(default, Vec.Up, new(-0.35f, 0, 1), Radius: 0.0115f) { Slant = 0.1f }, RightElbow);
        rig.Model.Add(new ClipPlayer(HandClips.Candle));

        // The flame belongs to the stick and not to the wax, so a change in the wax's scale does
        // not squash it. The "Wick" node given to the item below is a child of the wax, and comes
        // down with its top as the wax shrinks.
        SceneObject flame = HandRig.Node("Flame", stick);
        Effects.FlameCard(flame, 0.042f);
        SceneObject glow = HandRig.Node("Candlelight", flame, Vec.Up * 0.03f);
        Light light = glow.Add(FlameLight(intensity: 0.7f, range: 8));
        // On the same object as the light, since the clip looks there for it. While it plays, it
        // replaces the starting intensity of 0.7.
        glow.Add(new ClipPlayer(HandClips.Flicker) { PlayOnEnable = true });
        Glow(glow, light);
        rig.Root.Add(new CandleItem
        {
            CandleGO = rig.Model,
            Candle = wax,
            CandleFlame = flame,
            CandleLight = glow,
            FlamePosition = HandRig.Node("Wick", wax, Vec.Up * (HandItemModels.CandleLength + 0.001f)),
            BlowOut = Sounds.BlowOut,
            InventoryID = Items.Candle,
            blowOutKeepCandle = true,
            scaleKeepCandle = 0.2f,
            DrawAnimation = HandClips.Draw,
            HideAnimation = HandClips.Hide,
            BlowOutAnimation = HandClips.BlowOut,
            IdleAnimation = HandClips.Idle,
            candleReduction = true,
            reductionRate = 0.008f,
            maxScale = 1,
            minScale = 0.15f,
        });
        return rig.Root;
    }

    /// <summary>A flame lights the room. At a hand's breadth it would burn out the arms, which get a <see cref="Glow"/> instead.</summary>
    private static Light FlameLight(float intensity, float range) => new()
    {
        Color = Lighting.Flame.Scaled(0.78f),
        Intensity = intensity,
        Range = range,
        CullingMask = LayerMask.All.Without(Layers.Arms, Layers.Examine),
    };

    /// <summary>
    /// Hung under the flame, so it moves and is switched off with it. The offset brings it back
    /// towards the camera and to the left of the flame.
    /// </summary>
    private static void Glow(SceneObject flame, Light light) =>
        HandRig.Node("Glow", flame, new(-0.12f, 0.1f, -0.16f)).Add(new SpillLight { beam = light, share = 0.75f });

    /// <summary>
    /// The four names exist in both the Torch and the OilLamp clips, so a new refillable light
    /// needs clips for all of them. The component is added last, when its fields are filled, and
    /// its owner is the root that the callers return.
    /// </summary>
    private static SceneObject Refillable(HandRig rig, LightItem light)
    {
        (light.DrawAnim, light.HideAnim, light.ReloadAnim, light.IdleAnim) =
            (HandClips.Draw, HandClips.Hide, HandClips.Reload, HandClips.Idle);
        light.canReloadPercent = 70;
        return rig.Root.Add(light).Owner;
    }
}
