/*
 * Switches the body between animation and physics. OnFirstFrame fills ragdollParts and calls
 * Ragdoll(false); OnFrame calls Die when health reports death, and the death flag then stops the
 * per-frame work, so Die runs once.
 */
namespace Vantor.Player;

public sealed partial class BodyAnimator
{
    public bool ragdollDeath;
    public SceneObject? CameraRoot;
    public SceneObject? NewDeathCamParent;
    public int LimbVisibleLayer;
    public SceneObject[] ActivateLimbs = [];
    public SceneObject[] DeactivateLimbs = [];

    private List<RagdollPart> ragdollParts = [];
    private bool death;

    /// <summary>Hands the body to physics, or takes it back.</summary>
    public void Ragdoll(bool state)
    {
        if (ragdollParts.Count == 0)
        {
            Log.Error("[Player Body] Cannot activate body ragdoll. Ragdoll Parts was not located!");
            return;
        }

        controller.CharacterControl.Enabled = !state;
        foreach ((Collider? collider, Body body) in ragdollParts)
        {
            body.IsKinematic = !state;
            body.UseGravity = state;
            collider?.Enabled = state;
        }
    }

    private void Die()
    {
        death = true;
        if (ragdollDeath && CameraRoot is not null && NewDeathCamParent is not null)
        {
            CameraRoot.SetParent(NewDeathCamParent);
            CameraRoot.LocalPosition = Vector3.Zero;
        }

        Array.ForEach(ActivateLimbs, limb => limb.Layer = LimbVisibleLayer);
        Array.ForEach(DeactivateLimbs, limb => limb.Active = false);
        // The animator goes off first, so that it no longer poses bones that physics is to move.
        // With ragdollDeath false the parts stay kinematic.
        anim.Enabled = false;
        Ragdoll(ragdollDeath);
    }

    /// <summary>
    /// Collider is null for a body that has none beside it.
    /// </summary>
    private readonly record struct RagdollPart(Collider? Collider, Body Body);
}
