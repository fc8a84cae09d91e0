namespace Sablemoor.Content;

/// <summary>The game's layers, and the masks that several templates share.</summary>
public static class Layers
{
    /// <summary>Walls, floors and furniture.</summary>
    public const int World = 0;

    /// <summary>Trigger volumes, which no ray should find.</summary>
    public const int Volume = 2;
    public const int Water = 4;
    public const int Interface = 5;
    public const int Player = 8;

    /// <summary>Whatever can be used, taken or examined, doors included.</summary>
    public const int Interact = 9;

    /// <summary>Drawn by the arms camera, over the world: the hands and what they hold.</summary>
    public const int Arms = 10;

    /// <summary>An item while it is being examined.</summary>
    public const int Examine = 11;

    /// <summary>The capsule with which an enemy blocks the way.</summary>
    public const int Enemy = 12;

    /// <summary>The bones of an enemy, which weapons hit.</summary>
    public const int BodyPart = 13;

    /// <summary>Splinters and the like, which land on the world but never trip anybody.</summary>
    public const int Debris = 14;

    /// <summary>The player's own body and its ragdoll.</summary>
    public const int PlayerBody = 15;

    /// <summary>What can be stood on, and what blocks sight.</summary>
    public static LayerMask Solid => LayerMask.Of(World, Interact);

    public static LayerMask Shootable => Solid.With(BodyPart);

    /// <summary>Tells the current run's physics which layers pass through each other.</summary>
    public static void SetUpCollisions()
    {
        foreach (int loose in (int[])[Debris, BodyPart, PlayerBody])
        {
            foreach (int other in (int[])[Player, Enemy, Volume])
                PhysicsRules.IgnoreLayers(loose, other);
        }

        for (int other = 0; other < 32; other++)
        {
            PhysicsRules.IgnoreLayers(Arms, other);
            PhysicsRules.IgnoreLayers(Examine, other);
        }
    }
}
