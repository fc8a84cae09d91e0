namespace Vantor.Engine.Physics;

/// <summary>Heard on the collider's object and on its body's object.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Contact contact);
}
