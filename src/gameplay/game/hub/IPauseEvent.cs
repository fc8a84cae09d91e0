namespace Vantor.Systems;

/// <summary>A component with sound or video of its own, which must stop while the game is paused.</summary>
public interface IPauseEvent
{
    void OnPauseEvent(bool isPaused);
}
