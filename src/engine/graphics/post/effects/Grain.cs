/*
 * Holds the strength of the grain, 0.3 unless set otherwise.
 */
namespace Vantor.Engine.Graphics;

public sealed class Grain : PostEffect
{
    public float Intensity { get; set; } = 0.3f;
}
