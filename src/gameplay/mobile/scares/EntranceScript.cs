/*
 * Rolls a die when the player enters and, on a hit, applies one effect to each listed object that
 * still exists. OnPlayerEnter first switches its own trigger off, then calls Act for the objects,
 * starts the sounds and jolts the camera. A volume set to be destroyed stays for a few seconds
 * after firing.
 */
namespace Sablemoor;

/// <summary>A volume that fires one scare: things move, fall or blow apart, and the camera jolts.</summary>
public sealed class EntranceScript : PlayerVolume
{
    private const float LingerSeconds = 10;
    private const float FallTorque = 10;

    public EffectType type;
    /// <summary>One entry in this many fires the scare.</summary>
    public int Possibility = 1;
    public bool destroyAfterAction = true;
    public bool hasPlayerShock;
    public SoundClip? Audio_SoundEffect;
    public List<SceneObject> objectsToAct = [];
    public string AnimationNameForMove = "MoveObject";
    public float Range = 3;
    public float ExplosionPower = 500;

    protected override void OnPlayerEnter(SceneObject player)
    {
        // With Possibility 4 the draw is 0 to 3 and only 0 fires. A miss leaves the trigger on, so
        // the next entry rolls again.
        if (Dice.Range(0, Possibility) != 0)
            return;

        Require<BoxCollider>().Enabled = false;
        if (destroyAfterAction)
            Owner.Destroy(LingerSeconds);
        foreach (var thing in objectsToAct)
        {
            if (thing.Exists())
                Act(thing);
        }
        Run(Sound());
        TouchpadFPSLook.Instance.fCamShakeImpulse = 1;
    }

    private void Act(SceneObject thing)
    {
        switch (type)
        {
            case EffectType.Animation:
                thing.Get<ClipPlayer>()?.Play(AnimationNameForMove);
                break;
            // An object without a body fails the guard and is passed over.
            case EffectType.ObjectFall when thing.TryGet<Body>(out var body):
                body.IsKinematic = false;
                thing.Get<Collider>()?.IsTrigger = false;
                body.AddTorqueImpulse(Tumbling.RandomTorque() * FallTorque);
                break;
            case EffectType.Explosion when thing.TryGet<Body>(out var body):
                // The blast starts up to 1 to the side of the first listed object and up to 1
                // below it, so it tends to throw things upwards. The centre is drawn anew for each
                // object.
                var center = objectsToAct[0].Position + new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 0f), Dice.Range(-1f, 1f));
                body.Loosen();
                body.AddExplosionForce(ExplosionPower, center, Range);
                break;
        }
    }

    private IEnumerator<Wait> Sound()
    {
        AudioManager.Instance.audioSource.PlayOneShot(Audio_SoundEffect);
        yield return Wait.NextFrame;
        if (hasPlayerShock)
            AudioManager.Instance.Play_PlayerShock();
    }
}
