/*
 * Lets code ask whether a thing has ended without knowing its type.
 */
namespace Vantor.Engine.Scenes;

public interface IDestructible
{
    bool IsDestroyed { get; }
}
