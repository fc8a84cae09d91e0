namespace Vantor.Systems;

public sealed class DestroyAfterCall : Component
{
    public void DestroyObject(float after) => Owner.Destroy(after);
}
