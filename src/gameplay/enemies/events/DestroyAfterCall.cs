namespace Vantor.Systems;

/// <summary>Lets a designer event, or code, remove its object after a delay.</summary>
public sealed class DestroyAfterCall : Component
{
    public void DestroyObject(float after) => Owner.Destroy(after);
}
