using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>The saved keys that planks and draggable props have in common.</summary>
internal static class SavedBody
{
    public static void Load(Body body, JsonNode token)
    {
        body.Owner.Position = token["position"].To<Vector3>();
        body.Owner.Euler = token["rotation"].To<Vector3>();
        body.IsKinematic = token["rigidbody_kinematic"].To<bool>();
        body.UseGravity = token["rigidbody_gravity"].To<bool>();
        body.FreezeRotation = token["rigidbody_freeze"].To<bool>();
    }
}
