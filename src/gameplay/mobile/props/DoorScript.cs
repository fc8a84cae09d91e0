/*
 * Opens and closes a door by playing a single clip forwards or backwards, and passes each accepted
 * try on to a neighbouring leaf. A locked door first tries the key and swings half a second later,
 * or shakes when that fails.
 */
namespace Sablemoor;

/// <summary>An animated door. Another one nearby counts as its other leaf, and moves with it.</summary>
public sealed class DoorScript : LockableProp
{
    public const string LeftClip = "Custom_Animation_DoorLeft_Open";
    public const string RightClip = "Custom_Animation_DoorRight_Open";

    private const float PairReach = 4;
    private const float UnlockSeconds = 0.5f;

    public bool giveLockMessage;
    public bool leftDoor;

    public void TryToOpen()
    {
        // This pause is also what keeps the other leaf from calling back for ever.
        if (!BeginTry())
            return;

        if (!isLocked)
        {
            OtherLeaf()?.TryToOpen();
            Get<BlinkEffect>()?.Disable();
            Swing(!isOpened);
        }
        else if (TryKey(giveLockMessage))
        {
            OtherLeaf()?.TryToOpen();
            // Puts the last try a full period back, so that the delayed call is not turned away as
            // coming too soon.
            LastTimeTry -= TryPeriod;
            CallAfter(UnlockSeconds, TryToOpen);
        }
        else
        {
            Get<ShakableObject>()?.Shake();
        }
    }

    /// <summary>
    /// Any other door within 4 units counts, so with several in reach the first one the overlap
    /// returns is taken. Unrelated doors need more distance than that.
    /// </summary>
    private DoorScript? OtherLeaf() => Cast.Overlap(Owner.Position, PairReach, [], triggers: false)
        .Select(collider => collider.Get<DoorScript>())
        .FirstOrDefault(door => door is not null && door != this);

    private void Swing(bool open)
    {
        isOpened = open;
        string name = leftDoor ? LeftClip : RightClip;
        var player = Require<ClipPlayer>();
        // There is no closing clip: closing starts at the end of the opening clip and runs at
        // speed -1.
        player[name].Time = open ? 0 : player[name].Length;
        player[name].Speed = open ? 1 : -1;
        player.Play(name);
        if (open)
            AudioManager.Instance.Play_Door_Wooden_Open();
        else
            AudioManager.Instance.Play_Door_Close();
    }
}
