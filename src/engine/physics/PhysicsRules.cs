namespace Vantor.Engine.Physics;

/// <summary>What holds for every body of a run.</summary>
public static class PhysicsRules
{
    /// <summary>The gap below which two surfaces count as touching.</summary>
    public const float ContactOffset = 0.01f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Stops collisions and trigger events between two layers. Casts go by their own masks.</summary>
    public static void IgnoreLayers(int first, int second) => Simulation.Current.IgnoreLayers(first, second);
}
