namespace Vantor.Engine.Physics;

/// <summary>Heard on the collider's object and on its body's object.</summary>
public interface ITriggerExit
{
    /// <summary>Not called when the overlap ends because a collider was disabled or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
