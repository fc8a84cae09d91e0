namespace Vantor.Systems;

/// <summary>Hears its prop being grabbed and let go. Each call may come twice, by interface and by message, and must act once.</summary>
public interface IDragRigidbody
{
    void OnRigidbodyDrag();

    void OnRigidbodyRelease();
}
