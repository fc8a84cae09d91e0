namespace Vantor.Engine.Animation;

/// <summary>A number over time, and the way to find what it drives on an object.</summary>
internal sealed record PropertyTrack(string Path, Func<SceneObject, Action<float>?> Bind, Func<float, float> Value);
