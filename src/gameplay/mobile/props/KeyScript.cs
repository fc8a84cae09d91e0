namespace Sablemoor;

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
