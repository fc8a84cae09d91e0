/*
 * Keeps a door or drawer shut until its key is used. OnCreated sets isLocked from useType,
 * UseObject calls TryLockedHandle while isLocked is set and no key is turning, and OnFrame puts
 * useType back to Normal once isLocked is false. UnlockDoor opens the lock at once and needs no
 * key.
 */
namespace Vantor.Systems;

public sealed partial class DynamicObject
{
    private const float SilentUnlockTime = 0.5f;

    public Type_Key keyType;
    public int keyID;

    /// <summary>The hint for pulling at it while it is locked or jammed.</summary>
    public string customText = "";

    public SoundClip? LockedTry;
    public SoundClip? UnlockSound;

    public bool hasKey;
    public bool isLocked;

    /// <summary>The key has been turned; the lock gives way once its sound is over.</summary>
    private bool onceUnlock;

    public bool CanLockType() => dynamicType is Type_Dynamic.Door or Type_Dynamic.Drawer;

    public bool GetLockStatus() => useType is Type_Use.Locked or Type_Use.Jammed;

    public void ParseUseType(int type) => useType = (Type_Use)type;

    public bool CheckHasKey() =>
        keyType == Type_Key.Script ? hasKey : Inventory.HasReference && Inventory.Instance.CheckItemInventory(keyID);

    /// <summary>
    /// Sets onceUnlock before the delay, so that using the object again cannot take a second key.
    /// isLocked stays true until the sound ends, or for half a second without one.
    /// </summary>
    public void TryUnlock()
    {
        if (keyType == Type_Key.Inventory ? TakeKeyFromInventory() : hasKey)
        {
            hasKey = onceUnlock = true;
            PlaySound(UnlockSound, m_Volume);
            CallAfter(UnlockSound?.Length ?? SilentUnlockTime, () => isLocked = false);
        }
    }

    public void UnlockDoor()
    {
        if (isLocked)
            PlaySound(UnlockSound, m_Volume);

        isLocked = false;
    }

    private bool TakeKeyFromInventory()
    {
        if (!Inventory.HasReference)
        {
            Log.Error("Inventory script is not set!");
            return false;
        }

        if (keyID == -1 || !Inventory.Instance.CheckItemInventory(keyID))
            return false;

        Inventory.Instance.RemoveItem(keyID);
        return true;
    }

    private void TryLockedHandle()
    {
        // Asked before TryUnlock, which may remove the key from the inventory; asked afterwards, a
        // successful turn would sound like a failed one.
        if (!CheckHasKey())
            PlaySound(LockedTry, m_Volume);

        TryUnlock();
        // TryUnlock has just updated hasKey, so the knob rattles only when the key was refused.
        if (dynamicType == Type_Dynamic.Door && !isOpened && !IsAnimating && !hasKey)
            PlayClip(knobAnim);
    }
}
