/*
 * Keeps the lock state and the pacing of tries for its subclasses, which open the prop themselves.
 */
namespace Sablemoor;

/// <summary>What doors and drawers share: a lock that a key opens, and a second's pause between tries.</summary>
public abstract class LockableProp : Component
{
    protected const float TryPeriod = 1;

    public bool isLocked;
    public bool isOpened;
    public int KeyID_ToOpen;

    protected float LastTimeTry;

    protected bool BeginTry()
    {
        // A try at 5.0 refuses one at 6.0 and allows one at 6.1; a refused try doesn't restart the
        // wait.
        if (Clock.Now - LastTimeTry <= TryPeriod)
            return false;
        LastTimeTry = Clock.Now;
        return true;
    }

    protected bool TryKey(bool explainFailure)
    {
        // The key stays in the hero's list, so it fits further locks.
        if (HeroPlayerScript.Instance.Keys_Grabbed.Contains(KeyID_ToOpen))
        {
            isLocked = false;
            AudioManager.Instance.Play_Door_UnLock();
            return true;
        }
        AudioManager.Instance.Play_Door_TryOpen();
        if (explainFailure)
            GameCanvas.Instance.Show_Warning("Locked! Find the key.");
        return false;
    }
}
