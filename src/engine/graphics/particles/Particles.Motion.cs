/*
 * Runs an emitter's particles from birth to removal, in one array whose first count entries are
 * the live ones. Advance sets up a pending start, then moves what lives, then adds births, so a
 * newborn first moves in the next step. Start only raises flags; Begin sizes the array and creates
 * the generator that births draw on, so it has to run before Emit.
 */
namespace Vantor.Engine.Graphics;

public sealed partial class Particles
{
    private const float PrewarmStep = 0.05f;

    // Its own generator, so that effects never disturb the game's random numbers.
    private Random? random;
    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private float due;
    private bool isStarting;

    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    internal void Advance(float seconds)
    {
        if (isStarting)
            Begin();
        if (!IsPlaying)
            return;
        Move(seconds);
        if (isEmitting)
            Emit(seconds);
        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    // The first particles wait for the frame's effects, by which time a fresh copy has been put in its place.
    private void Start() => (isEmitting, isStarting, elapsed) = (true, true, 0);

    private void Begin()
    {
        isStarting = false;
        // A Stop that came before the first step cancels the start, burst and prewarming included.
        if (!isEmitting)
            return;
        random ??= new Random((int)Clock.Frame * 31 + (int)Vector3.Dot(Owner.Position + Owner.Forward, new Vector3(73, 191, 379)));
        // Burst 10, Rate 20 and a longest life of 1 give 20 + 20 + 4 = 44 places.
        int capacity = 2 * Burst + (int)(Rate * Lifetime.Max) + 4;
        if (particles.Length < capacity)
            Array.Resize(ref particles, capacity);
        due = Burst;
        for (float time = 0; Prewarm && time < Lifetime.Max; time += PrewarmStep)
        {
            Move(PrewarmStep);
            Emit(PrewarmStep);
        }
    }

    private void Move(float seconds)
    {
        var push = Acceleration * seconds;
        float slowing = 1 / (1 + Drag * seconds);
        // Runs backwards because a dead particle is overwritten by the last live one, which has
        // then already been moved in this step.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + push) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--count];
        }
    }

    private void Emit(float seconds)
    {
        // The fraction left in due carries over: at Rate 10 and steps of 0.04 s, births come every
        // two or three steps. When the array is full, a birth is dropped, not postponed.
        for (due += Rate * seconds; due >= 1; due--)
        {
            if (count < particles.Length)
                particles[count++] = Born();
        }
        elapsed += seconds;
        isEmitting = Loops || elapsed < Duration;
    }

    private Particle Born()
    {
        var place = new Vector3(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)) * Box;
        // The cosine is drawn evenly, not the angle, which spreads directions evenly over the
        // cone. A Spread of 60 draws from 0.5 to 1.
        float ahead = Between(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var velocity = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - ahead * ahead), ahead) * Between(Speed.Min, Speed.Max);
        var toWorld = Upright ? Quaternion.Identity : Owner.Rotation;
        return new Particle
        {
            Position = Owner.Position + toWorld.Apply(place),
            Velocity = toWorld.Apply(Upright ? new Vector3(velocity.X, velocity.Z, velocity.Y) : velocity),
            Lifetime = Between(Lifetime.Min, Lifetime.Max),
            Size = Between(Size.Min, Size.Max),
            Angle = Spin == 0 ? 0 : Between(0, MathF.Tau),
            Spin = float.DegreesToRadians(Between(-Spin, Spin)),
        };
    }

    private float Between(float min, float max) => float.Lerp(min, max, random!.NextSingle());
}
