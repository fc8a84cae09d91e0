/*
 * Hangs a ladder in front of the hero's camera on PickUp, until GameCanvas.Drop_GrabbedLadder
 * calls SetUpAt and empties the hero's hands.
 */
namespace Sablemoor;

/// <summary>A ladder that is carried to its place and then stays there.</summary>
public sealed class LadderScript : Component
{
    public bool isPut;

    internal void PickUp()
    {
        var hero = HeroPlayerScript.Instance;
        // One ladder at a time, and never one that already stands in its place.
        if (isPut || hero.Carrying_Ladder is not null)
            return;

        hero.Carrying_Ladder = Owner;
        foreach (var collider in GetAll<Collider>())
            collider.Enabled = false;
        BlinkEffect.StopAll(Owner);
        MoveTo(hero.LadderPointInCamera, hero.LadderPointInCamera.Parent);
    }

    internal void SetUpAt(SceneObject point)
    {
        Owner.Active = true;
        MoveTo(point, null);
        Require<BoxCollider>().Enabled = true;
        Owner.Tag = "Untagged";
        isPut = true;
    }

    private void MoveTo(SceneObject point, SceneObject? parent)
    {
        // The parent is set first, because LocalScale is measured against it.
        Owner.SetParent(parent);
        Owner.Position = point.Position;
        Owner.Rotation = point.Rotation;
        Owner.LocalScale = point.LocalScale;
        AudioManager.Instance.Play_Item_Grab();
    }
}
