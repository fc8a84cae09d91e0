namespace Sablemoor;

/// <summary>Makes a prop usable: by a tap, by the E key from inside its trigger, or, for a plank, by a press on it.</summary>
public sealed partial class ItemScript : Component, ITriggerEnter, ITriggerExit, IColliderPress
{
    private const float PlankReach = 3;
    private const float StepAwayFromLock = 1;

    public ItemType itemType;
    /// <summary>A chest's lock game, hidden until the chest is tried.</summary>
    public SceneObject? Lock;
    public bool playerInRange;

    private float lockReach;

    private static HeroPlayerScript Hero => HeroPlayerScript.Instance;

    private float playerRange => HeroPlayerScript.DistanceTo(Owner);
    private bool IsHeldBox => itemType == ItemType.Box && Require<BoxScript>().isHolding;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer() || MoorlineGameManager.UsesTouch)
            return;
        playerInRange = true;
        if (!IsHeldBox)
            GameCanvas.Instance.Show_Warning("Press E to Interact");
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Leave();
    }

    public void OnColliderPress()
    {
        if (itemType == ItemType.WoodToBreak && playerRange <= PlankReach)
            Interact();
    }

    protected override void OnFrame()
    {
        // An open lock has switched the chest's trigger off, so no exit will come.
        if (Lock is { Active: true } && playerRange > lockReach)
            Leave();
        if (Devices.WasReleased(Key.E) && (playerInRange || IsHeldBox))
            Interact();
    }

    private void ShowLock()
    {
        if (Require<ChestScript>().isOpened || Lock is not { Active: false })
            return;
        Require<SphereCollider>().Enabled = false;
        BlinkEffect.StopAll(Owner);
        lockReach = playerRange + StepAwayFromLock;
        Lock.Active = true;
    }

    private void Leave()
    {
        if (Lock is { Active: true })
        {
            Lock.Active = false;
            Require<SphereCollider>().Enabled = true;
        }
        if (MoorlineGameManager.UsesTouch)
            return;
        playerInRange = false;
        GameCanvas.Instance.Hide_Warning();
    }
}
