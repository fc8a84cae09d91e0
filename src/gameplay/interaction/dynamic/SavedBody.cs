namespace Vantor.Systems;

/// <summary>The saved keys that planks and draggable props have in common.</summary>
internal static class SavedBody
{
    public static void Load(Body body, SavedValues saved)
    {
        body.Owner.Position = saved.Read("position", body.Owner.Position);
        body.Owner.Euler = saved.Read("rotation", body.Owner.Euler);
        body.IsKinematic = saved.Read("rigidbody_kinematic", body.IsKinematic);
        body.UseGravity = saved.Read("rigidbody_gravity", body.UseGravity);
        body.FreezeRotation = saved.Read("rigidbody_freeze", body.FreezeRotation);
    }
}
