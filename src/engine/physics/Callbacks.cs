namespace Vantor.Engine.Physics;

// Trigger and collision callbacks reach the components on the collider's object and on its body's object.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    /// <summary>Called on every physics step of an overlap, the first included.</summary>
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit
{
    /// <summary>Not called when the overlap ends because a collider was disabled or destroyed.</summary>
    void OnTriggerExit(Collider other);
}

public interface ICollisionEnter
{
    void OnCollisionEnter(Contact contact);
}

public interface ICollisionExit
{
    void OnCollisionExit(Contact contact);
}

public interface ICharacterHit
{
    /// <summary>Called on a character body's own object for each thing it runs into, before its move returns.</summary>
    void OnCharacterHit(CharacterHit hit);
}

public interface IColliderPress
{
    /// <summary>The pointer went down on a collider of this object, as the main camera sees it.</summary>
    void OnColliderPress();
}
