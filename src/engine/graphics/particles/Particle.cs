namespace Vantor.Engine.Graphics;

/// <summary>One live particle. Its position is in the world, or in the emitter's space when that carries its particles.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
}
