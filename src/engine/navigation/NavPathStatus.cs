namespace Vantor.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The start or the goal is nowhere near walkable ground.</summary>
    Invalid,

    /// <summary>The goal cannot be reached, and the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}
