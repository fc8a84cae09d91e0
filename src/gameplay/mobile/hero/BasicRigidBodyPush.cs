/*
 * Turns the character's contact with a non-kinematic body on a permitted layer into a horizontal
 * impulse scaled by strength.
 */
namespace Sablemoor;

/// <summary>Lets the hero shove loose bodies by walking into them.</summary>
public sealed class BasicRigidBodyPush : Component, ICharacterHit
{
    private const float SteepestPush = -0.3f;

    public LayerMask pushLayers;
    public bool canPush;
    public float strength = 1.1f;

    public void OnCharacterHit(CharacterHit hit)
    {
        // A direction dipping below the limit means coming down onto the body, which must not
        // shove it sideways.
        if (canPush && hit.Collider.Body is { IsKinematic: false } body && pushLayers.Contains(body.Owner.Layer)
            && hit.MoveDirection.Y >= SteepestPush)
            body.AddImpulse(hit.MoveDirection.Flat() * strength);
    }
}
