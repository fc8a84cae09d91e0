/*
 * Turns trigger events into swimming, splashes and foam. Stay events keep the player's swimming
 * state up to date and an exit ends it; enter events make a splash and, for a draggable body that
 * allows it, an entry in WaterFoams. OnFrame then keeps each foam over its prop until the prop
 * leaves or stops running, or the water is disabled.
 */
namespace Vantor.Systems;

/// <summary>A body of water: it sets the player swimming, splashes when things fall in, and keeps foam round those that drift.</summary>
public sealed class WaterTrigger : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public Template? WaterFoam;
    public Template? WaterSplash;
    public float foamShowSpeed = 0.5f;
    public float foamHeight;
    public bool enableWaterFoam;

    /// <summary>The parent object, not this one, stands at the surface and vanishes with the water.</summary>
    public bool isParent;

    private readonly List<WaterFoamClass> WaterFoams = [];
    private PlayerController playerController = null!;
    private bool canSplash;

    private SceneObject Water => isParent ? Owner.Parent! : Owner;

    private float Surface => Water.Position.Y + foamHeight;

    public void OnTriggerEnter(Collider other)
    {
        // Only bodies moved by gravity count, so a kinematic or weightless one neither splashes
        // nor foams.
        if (other.Get<Body>() is not { UseGravity: true, IsKinematic: false } body)
            return;
        if (canSplash)
            WaterSplash?.Instantiate(body.Owner.Position, body.Owner.Rotation);
        if (!enableWaterFoam || WaterFoam is null || body.Get<DraggableObject>() is not { enableWaterFoam: true })
            return;
        var foam = WaterFoam.Instantiate(body.Owner.Position, Owner.Rotation);
        foam.Name = "Foam_" + body.Owner.Name;
        WaterFoams.Add(new WaterFoamClass(other, foam.Require<Particles>()));
    }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;
        // A ladder takes the player out of swimming while still inside the volume; the next stay
        // event off the ladder puts them back.
        playerController.isInWater = playerController.movementState != PlayerController.MovementState.Ladder;
        if (!playerController.isInWater)
            return;
        playerController.PlayerInWater(Surface);
        playerController.characterState = PlayerController.CharacterState.Stand;
    }

    public void OnTriggerExit(Collider other)
    {
        // Runs backwards, so removing an entry does not shift those still to be visited.
        for (int i = WaterFoams.Count - 1; i >= 0; i--)
        {
            if (WaterFoams[i].FoamObject == other)
                RemoveFoam(i);
        }

        if (other.Owner == playerController.Owner)
            playerController.isInWater = false;
    }

    /// <summary>The water has drained away.</summary>
    public void DestroyEvent()
    {
        // The collider goes first, so that no further stay event sets the flag again; once
        // disabled it reports no exit, so the flag is cleared by hand.
        Require<Collider>().Enabled = false;
        playerController.isInWater = false;
        Water.Active = false;
    }

    protected override void OnCreated() => playerController = PlayerController.Instance;

    // What lies in the water from the start must not splash.
    protected override void OnFirstFrame() => CallAfter(1, () => canSplash = true);

    protected override void OnFrame()
    {
        for (int i = WaterFoams.Count - 1; i >= 0; i--)
        {
            if (WaterFoams[i].FoamObject.IsRunning)
                Follow(WaterFoams[i]);
            else
                RemoveFoam(i);
        }
    }

    protected override void OnDisabled()
    {
        // Foams are objects of their own and would outlive the water.
        while (WaterFoams.Count > 0)
            RemoveFoam(0);
    }

    private void Follow(WaterFoamClass entry)
    {
        var (prop, foam) = entry;
        foam.Owner.Position = prop.Owner.Position.WithY(Surface);
        // With no body the comparison with null is false, so the foam stops. At the default 0.5, a
        // speed of 0.4 stops it too and 0.6 starts it.
        bool isDrifting = prop.Body?.Velocity.Length() > foamShowSpeed;
        if (isDrifting && !foam.IsEmitting)
            foam.Play();
        else if (!isDrifting && foam.IsEmitting)
            foam.Stop();
    }

    private void RemoveFoam(int index)
    {
        WaterFoams[index].Foam.Owner.Destroy();
        WaterFoams.RemoveAt(index);
    }

    private readonly record struct WaterFoamClass(Collider FoamObject, Particles Foam);
}
