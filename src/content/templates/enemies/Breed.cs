namespace Sablemoor.Content;

/// <summary>A kind of zombie. All run a little faster than the player walks, and a good deal slower than the player runs.</summary>
/// <param name="Reach">The distance between pivots within which its blows land.</param>
public sealed record Breed(Humanoid Body, CreatureVoice Voice, SoundClip[] Steps, int Health, Vector2 Damage, float RunSpeed, float Reach)
{
    public static Breed Patient { get; } =
        new(Creatures.Zombie, Sounds.Zombie, Sounds.ZombieSteps, Health: 100, Damage: new(12, 20), RunSpeed: 2.7f, Reach: 1.55f);

    public static Breed Orderly { get; } = Patient with
    {
        Body = Creatures.ZombieOrderly,
        Health = 130,
        Damage = new(15, 24),
        RunSpeed = 2.9f,
    };

    public static Breed Porter { get; } =
        new(Creatures.Boss, Sounds.Boss, Sounds.BossSteps, Health: 800, Damage: new(25, 36), RunSpeed: 3.1f, Reach: 2.1f) { IsBoss = true };

    /// <summary>A boss never flinches, and takes more than one shot to the head.</summary>
    public bool IsBoss { get; init; }
}
