namespace Vantor.Engine.Graphics;

/// <summary>An effect that the game draws itself, as part of a profile.</summary>
public abstract class CustomEffect : PostEffect
{
    public abstract void Render(IPostContext context);
}
