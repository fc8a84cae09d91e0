namespace Vantor.Engine.Scenes;

/// <summary>Content that never changes, is shared by all runs, and is only worked out when first needed.</summary>
public abstract class Asset
{
    /// <summary>Does that work now. Safe on any thread, and cheap once done.</summary>
    public virtual void Prepare() { }

    /// <summary>Gives up the memory of that work, which is done again if it is needed after all.</summary>
    public virtual void Forget() { }
}
