/*
 * Holds the strength of the colour fringes, which starts at 0.
 */
namespace Vantor.Engine.Graphics;

public sealed class ChromaticAberration : PostEffect
{
    public float Intensity { get; set; }
}
