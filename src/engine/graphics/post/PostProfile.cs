/*
 * Groups effects under a name; Get scans them in order and returns the first match, even a
 * disabled one, or null.
 */
namespace Vantor.Engine.Graphics;

public sealed class PostProfile(string name, params PostEffect[] effects)
{
    public string Name => name;

    public PostEffect[] Effects => effects;

    public T? Get<T>() where T : PostEffect
    {
        foreach (var effect in effects)
        {
            if (effect is T found)
                return found;
        }
        return null;
    }
}
