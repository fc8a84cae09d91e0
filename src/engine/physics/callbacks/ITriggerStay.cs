namespace Vantor.Engine.Physics;

/// <summary>Heard on the collider's object and on its body's object.</summary>
public interface ITriggerStay
{
    /// <summary>Called on every physics step of an overlap, the first included.</summary>
    void OnTriggerStay(Collider other);
}
