namespace Sablemoor;

/// <summary>A key of the rig; it fits every <see cref="LockableProp"/> that asks for its number.</summary>
public sealed class KeyScript : Component
{
    public int KeyID;
    public bool isGrabbed;

    internal void Grab()
    {
        isGrabbed = true;
        HeroPlayerScript.Instance.Grab_Key(KeyID);
    }
}
