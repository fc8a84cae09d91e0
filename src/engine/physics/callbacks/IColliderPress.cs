namespace Vantor.Engine.Physics;

public interface IColliderPress
{
    /// <summary>The pointer went down on a collider of this object, as the main camera sees it.</summary>
    void OnColliderPress();
}
