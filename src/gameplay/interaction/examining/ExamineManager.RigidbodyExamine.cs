/*
 * Keeps the physics settings a body had before it was lifted: LiftedItem takes them with Of, and
 * Restore writes them back if the object and its body still exist.
 */
namespace Vantor.Player;

public sealed partial class ExamineManager
{
    public readonly record struct RigidbodyParams(bool isKinematic, bool useGravity);

    /// <summary>How a body was set before it was lifted.</summary>
    public readonly record struct RigidbodyExamine(SceneObject rbObject, RigidbodyParams rbParameters)
    {
        public static RigidbodyExamine Of(Body body) => new(body.Owner, new RigidbodyParams(body.IsKinematic, body.UseGravity));

        public void Restore()
        {
            if (rbObject.Exists() && rbObject.Get<Body>() is { } body)
                (body.IsKinematic, body.UseGravity) = rbParameters;
        }
    }
}
