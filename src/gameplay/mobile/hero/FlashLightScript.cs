/*
 * Runs the flashlight once it has been picked up: it follows a mount point, lags towards its
 * target and switches between white light and a battery-fed blue beam. Grabbed has to come first,
 * since both per-frame methods do nothing until it has set isGrabbed. Keys and mouse only switch
 * the light and the beam; the step after animation drains or refills the battery and deals the
 * damage. The HUD's isFlashBlueNow is the single record of whether the beam is on.
 */
namespace Sablemoor;

/// <summary>The hero's flashlight, which stays on once lit, and its blue beam that burns demons.</summary>
public sealed class FlashLightScript : Published<FlashLightScript>
{
    private const float FullBattery = 100;
    private const float BeamReach = 5;
    private const float WhiteIntensity = 3;
    private const float TunedFrameRate = 60;

    /// <summary>
    /// Degrees around the aim point's right axis, tried in this order, so an earlier tilt wins when
    /// several would hit.
    /// </summary>
    private static readonly float[] beamTilts = [-20, -10, 0, 10, 20];

    public SceneObject target = null!;
    public SceneObject aimPoint = null!;
    public SoundSource audioSource = null!;
    public LayerMask layerMask;
    /// <summary>What shields a demon. In <see cref="layerMask"/> it would let a ceiling take the first ray and end the search.</summary>
    public LayerMask coverMask;
    public float speed = 2.5f;
    public float BlueBattery = FullBattery;
    /// <summary>The demon's health burnt in a sixtieth of a second.</summary>
    public float DamageRate = 0.25f;
    public float BatterySpendNumber = 1;
    public bool isGrabbed;

    private SceneObject positionTarget = null!;

    public Light Light => field ??= Require<Light>();

    private static GameCanvas Hud => GameCanvas.Instance;

    public void Grabbed()
    {
        if (MoorlineGameManager.UsesTouch)
            Hud.Activate_FlashLightButton();
        else
            Hud.Show_Warning("Press F for Flashlight!");
        // Found before isGrabbed is set, because the step after animation reads it without a null
        // check.
        positionTarget = Search.Named("FlashLightPoint") ?? throw new InvalidOperationException("The scene has no FlashLightPoint.");
        if (MoorlineGameManager.Instance.showFPSHands)
            HeroPlayerScript.Instance.FPSHands.Active = true;
        isGrabbed = true;
    }

    /// <summary>
    /// The light and its HUD indicator share one value, so they cannot disagree after this call.
    /// </summary>
    public void FlashLight_Decision(bool decision) => Light.Enabled = Hud.Indicator_BlueLight.Active = decision;

    public void PlayAudioBlueLight() => audioSource.Play();

    public void StopAudioBlueLight() => audioSource.Stop();

    protected override void OnFrame()
    {
        if (!isGrabbed || MoorlineGameManager.UsesTouch)
            return;

        // Lighting up takes the whole frame, so a click in it cannot start the beam at the same time.
        if (Devices.WasReleased(Key.F))
        {
            FlashLight_Decision(true);
            AudioManager.Instance.Play_Flashlight_Open();
            return;
        }

        if (Devices.WasPressed(MouseButton.Right))
            StartBeam();
        else if (Devices.WasReleased(MouseButton.Right))
            StopBeam();
    }

    protected override void OnAfterAnimation()
    {
        if (!isGrabbed)
            return;

        Owner.Position = positionTarget.Position;
        // Turns by a share of the remaining angle: 2.5 * 0.02 s is 5 percent in a frame, which
        // makes the light trail behind quick looks.
        Owner.Rotation = Rot.Slerp(Owner.Rotation, Rot.Look(target.Position - Owner.Position), speed * Clock.Delta);
        // Draining runs at twice the refill rate. With a spend number of 1, a full battery burns
        // for 50 seconds and needs 100 to recover.
        if (Hud.isFlashBlueNow && BlueBattery > 0)
            Burn();
        else
            BlueBattery = MathF.Min(BlueBattery + Clock.Delta * BatterySpendNumber, FullBattery);
        // Burn clamps at exactly zero, so an emptied battery ends the beam in the same frame;
        // refilling starts in the next.
        if (BlueBattery <= 0)
            StopBeam();
        Hud.Image_BlueLight.FillAmount = BlueBattery / FullBattery;
    }

    internal void StartBeam()
    {
        // Any charge above zero is enough to start, and a beam already on is not restarted.
        if (!Light.Enabled || Hud.isFlashBlueNow || BlueBattery <= 0)
            return;
        Hud.isFlashBlueNow = true;
        Light.Color = new Color(0, 0, 1);
        AudioManager.Instance.Play_Flashlight_Close();
    }

    internal void StopBeam()
    {
        // Makes a stop without a running beam harmless, such as releasing the button after the
        // battery has run out.
        if (!Light.Enabled || !Hud.isFlashBlueNow)
            return;
        StopAudioBlueLight();
        Hud.isFlashBlueNow = false;
        // Every living demon is told, since no record is kept of which ones the beam touched.
        // Without a spawner the list is empty.
        foreach (var demon in EnemySpawnerScript.InstanceOrNone?.Demons ?? [])
        {
            if (demon.Exists())
                demon.Require<DemonScript>().FinishedGetDamage();
        }
        Light.Color = Color.White;
        Light.Intensity = WhiteIntensity;
    }

    private void Burn()
    {
        BlueBattery = MathF.Max(0, BlueBattery - Clock.Delta * BatterySpendNumber * 2);
        if (!audioSource.IsPlaying)
            PlayAudioBlueLight();
        // Scales the per-sixtieth damage to the frame's length: 0.25 * 60 * 0.02 s is 0.3, or 15 a
        // second at any frame rate. A frame of zero length deals nothing.
        if (Clock.Delta > 0)
            FirstInBeam()?.Get<DemonScript>()?.GetDamage(DamageRate * TunedFrameRate * Clock.Delta);
    }

    /// <summary>
    /// Returns the first object hit that has no cover in front of it, or null. That object may turn
    /// out not to be a demon, in which case the caller deals no damage.
    /// </summary>
    private SceneObject? FirstInBeam()
    {
        foreach (float tilt in beamTilts)
        {
            var ray = new Ray(aimPoint.Position, Rot.AngleAxis(tilt, aimPoint.Right).Apply(aimPoint.Forward));
            // The cover ray is only as long as the distance to the hit, so things behind the demon
            // do not shield it.
            if (Cast.Ray(ray, out var hit, BeamReach, layerMask) && !Cast.Ray(ray, out _, hit.Distance, coverMask, triggers: false))
                return hit.Collider.Owner;
        }
        return null;
    }
}
