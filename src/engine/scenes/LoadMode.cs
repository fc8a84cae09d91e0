namespace Vantor.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,
    Additive,
}
