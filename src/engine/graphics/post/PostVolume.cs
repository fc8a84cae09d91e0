namespace Vantor.Engine.Graphics;

/// <summary>
/// The effects of the camera on the same object. A <see cref="CustomEffect"/> runs right after its camera has drawn; the built-in
/// ones of all stacked cameras are applied together at the end. Give each volume a profile of its own.
/// </summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new("Profile");
}
