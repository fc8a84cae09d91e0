namespace Vantor.Systems;

/// <summary>Something for a zombie to eat.</summary>
public sealed class HungerPoint : Component
{
    /// <summary>The seconds for which a meal stills hunger.</summary>
    public Vector2 hungerPoints = new(60, 120);
    public (int Min, int Max) healthRecover = (20, 40);

    public HungerPoints GetHungerPoints() => new(hungerPoints.Random(), Dice.Range(healthRecover.Min, healthRecover.Max));

    public readonly record struct HungerPoints(float hungerPoints, int healthPoints);
}
