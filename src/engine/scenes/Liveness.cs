using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine.Scenes;

public static class Liveness
{
    /// <summary>False for nothing and for what has been destroyed, by whatever type it is held.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or IDestructible { IsDestroyed: true });
}
