namespace Vantor.Systems;

/// <summary>How a body was set before it was lifted.</summary>
public readonly struct RigidbodyExamine(Body body)
{
    private readonly bool isKinematic = body.IsKinematic;
    private readonly bool useGravity = body.UseGravity;

    public void Restore() => (body.IsKinematic, body.UseGravity) = (isKinematic, useGravity);
}
