/*
 * Starts a named clip on the first call only, then optionally waits for it to end and either
 * destroys its own object or sends a message to another.
 */
namespace Vantor.Systems;

/// <summary>Plays a clip once, and can remove something when it is over.</summary>
public sealed class AnimationPlayEvent : Component
{
    public ClipPlayer m_animation = null!;
    public string animationName = "";
    public WrapMode wrapMode;
    public bool destroyAfterPlay;
    public bool sendDestroyEvent;
    public SceneObject? destroyEventObj;

    private bool isPlayed;

    public void PlayAnimation()
    {
        // The flag is never cleared, so later calls do nothing.
        if (isPlayed)
            return;
        isPlayed = true;
        m_animation[animationName].Wrap = wrapMode;
        m_animation.Play(animationName);
        if (destroyAfterPlay)
            Run(DestroyWhenOver());
    }

    private IEnumerator<Wait> DestroyWhenOver()
    {
        // Polls the player as a whole, not this clip by name, so another clip started on it
        // meanwhile prolongs the wait.
        yield return Wait.While(() => m_animation.IsPlaying);
        // Sending the event replaces the destruction: the own object then stays, and nothing
        // happens when destroyEventObj is null.
        if (sendDestroyEvent)
            destroyEventObj?.Send("DestroyEvent");
        else
            Owner.Destroy();
    }
}
