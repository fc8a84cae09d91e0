/*
 * Gives effects a shared switch, initially on, which PostProfile.Get does not check.
 */
namespace Vantor.Engine.Graphics;

public abstract class PostEffect
{
    public bool Enabled { get; set; } = true;
}
