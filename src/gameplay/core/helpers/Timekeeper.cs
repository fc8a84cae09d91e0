namespace Quillan.Helpers;

/// <summary>An unscaled delta, for things that must move behind the pause menu too.</summary>
public sealed class Timekeeper
{
    private float prevRealTime;
    private float thisRealTime;

    public float deltaTime => Clock.Scale > 0 ? Clock.Delta / Clock.Scale : (float)Clock.UnscaledNow - prevRealTime;

    /// <summary>To be called once at the start of the owner's frame step.</summary>
    public void UpdateTime() => (prevRealTime, thisRealTime) = (thisRealTime, (float)Clock.UnscaledNow);
}
