namespace Vantor.Engine.Interface;

/// <summary>The mouse or one finger. Each keeps one instance, so read it during the call only.</summary>
public sealed class PointerEvent
{
    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public float Scroll { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object whose drag listeners follow this pointer.</summary>
    public SceneObject? Dragged { get; internal set; }
}
