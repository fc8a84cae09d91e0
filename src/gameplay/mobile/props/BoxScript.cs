namespace Sablemoor;

/// <summary>A box that the hero carries in front of the camera, one at a time.</summary>
public sealed class BoxScript : Component
{
    private const float Lift = 0.2f;

    public bool isHolding;

    public void Interact()
    {
        var hero = HeroPlayerScript.Instance;
        if (isHolding != hero.isHoldingBox)
            return;

        isHolding = hero.isHoldingBox = !isHolding;
        var body = Require<Body>();
        body.IsKinematic = isHolding;
        body.UseGravity = !isHolding;
        // Held against the hero, it would be a wall that never gives way.
        Require<BoxCollider>().Ignore(hero.characterController, isHolding);
        Owner.SetParent(isHolding ? TouchpadFPSLook.Instance.Owner : null);
        if (isHolding)
            Owner.LocalPosition += Owner.Up * Lift;
        AudioManager.Instance.Play_Item_Grab();
    }
}
