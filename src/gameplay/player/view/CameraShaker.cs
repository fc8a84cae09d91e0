/*
 * Adds up camera shakes and writes the sum to the local position and rotation of its object.
 * Callers find a shaker through Instance or by object name, then add shakes with Shake, ShakeOnce
 * or StartShake. Each frame drops the finished shakes, steps the others and applies the total. If
 * the object has a ClipPlayer, it is switched off while shakes last.
 */
using Vantor.Tools;

namespace Vantor.Player;

/// <summary>Shakes its object by the sum of its shakes, and holds the head bob still meanwhile.</summary>
public sealed class CameraShaker : Component
{
    private static readonly RunLocal<CameraShaker?> latest = new();
    private static readonly RunLocal<Dictionary<string, CameraShaker>> instanceList = new(() => []);

    /// <summary>While set, a left click plays this shaker's own shake, for tuning it.</summary>
    public bool debugShake;

    public float magnitude;
    public float roughness;
    public float startTime;
    public float durationTime;
    public Vector3 MaxPositionShake = new(0.15f);
    public Vector3 MaxRotationShake = Vector3.One;
    /// <summary>
    /// The shake is added to this, not to the object's present position, which is overwritten each
    /// frame. A resting place other than zero has to be set here.
    /// </summary>
    public Vector3 ResetPositionOffset;
    public Vector3 ResetRotationOffset;

    private readonly List<CameraShakeInstance> cameraShakeInstances = [];
    private ClipPlayer? CamAnimations;

    /// <summary>The shaker created last.</summary>
    public static CameraShaker? Instance => latest.Value;

    /// <summary>
    /// A copy of the list with the same shakes in it: adding to it starts nothing, but changing a
    /// shake takes effect.
    /// </summary>
    public List<CameraShakeInstance> ShakeInstances => [.. cameraShakeInstances];

    public static CameraShaker? GetInstance(string name)
    {
        // An unknown name is logged and gives null, so callers must check the result.
        if (!instanceList.Value.TryGetValue(name, out CameraShaker? shaker))
            Log.Error("CameraShake " + name + " not found!");

        return shaker;
    }

    /// <summary>
    /// Counts what is in the list, so a shake with DeleteOnInactive off keeps this true even after
    /// it has faded.
    /// </summary>
    public bool IsShaking() => cameraShakeInstances.Count > 0;

    public CameraShakeInstance Shake(CameraShakeInstance shake)
    {
        cameraShakeInstances.Add(shake);
        return shake;
    }

    public CameraShakeInstance Shake() => ShakeOnce(magnitude, roughness, startTime, durationTime);

    public CameraShakeInstance ShakeOnce(
        float magnitude, float roughness, float fadeInTime, float fadeOutTime,
        Vector3? posInfluence = null, Vector3? rotInfluence = null) =>
        Shake(new CameraShakeInstance(magnitude, roughness, fadeInTime, fadeOutTime)
        {
            PositionInfluence = posInfluence ?? MaxPositionShake,
            RotationInfluence = rotInfluence ?? MaxRotationShake,
        });

    /// <summary>Shakes until the caller starts the fade-out.</summary>
    public CameraShakeInstance StartShake(
        float magnitude, float roughness, float fadeInTime, Vector3? posInfluence = null, Vector3? rotInfluence = null)
    {
        CameraShakeInstance shake = ShakeOnce(magnitude, roughness, fadeInTime, 0, posInfluence, rotInfluence);
        // This sets sustain, also for a fade-in of 0, where ShakeOnce alone would leave a shake
        // that ends at its first step.
        shake.StartFadeIn(fadeInTime);
        return shake;
    }

    protected override void OnCreated()
    {
        latest.Value = this;
        // The first shaker of a name keeps the entry; a later one of the same name is not listed,
        // though it does become Instance.
        instanceList.Value.TryAdd(Owner.Name, this);
        CamAnimations = Get<ClipPlayer>();
    }

    protected override void OnFrame()
    {
        if (debugShake && Devices.WasPressed(MouseButton.Left))
            Shake();

        // Removal comes before the stepping, so a shake that fades out in this frame still counts
        // as shaking until the next.
        cameraShakeInstances.RemoveAll(static shake => shake.DeleteOnInactive && !shake.IsShaking);
        Vector3 posAddShake = Vector3.Zero;
        Vector3 rotAddShake = Vector3.Zero;
        foreach (CameraShakeInstance shake in cameraShakeInstances)
        {
            // Stepped twice, so shakes run at double their stated rates; the presets are tuned to that.
            posAddShake += CameraUtilities.MultiplyVectors(shake.UpdateShake(), shake.PositionInfluence);
            // This second call reads the noise further along, so the turn does not simply copy the
            // movement.
            rotAddShake += CameraUtilities.MultiplyVectors(shake.UpdateShake(), shake.RotationInfluence);
        }

        Owner.LocalPosition = posAddShake + ResetPositionOffset;
        Owner.LocalEuler = rotAddShake + ResetRotationOffset;
        if (CamAnimations is not null)
        {
            // The player controller is touched only when there is a ClipPlayer, so a shaker
            // without one works without a player.
            PlayerController.Instance.shakeCamera = IsShaking();
            CamAnimations.Enabled = !IsShaking();
        }
    }

    protected override void OnDestroyed() => instanceList.Value.Remove(Owner.Name);
}
