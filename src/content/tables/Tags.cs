/*
 * Holds the tag strings for finding objects and for telling surfaces apart; each surface tag has
 * an entry in SurfaceTable, and a new one needs its own.
 */
namespace Sablemoor.Content;

public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";

    // Surfaces, for footsteps, marks and impacts.
    public const string Wood = "Wood";
    public const string Stone = "Stone";
    public const string Tile = "Tile";
    public const string Metal = "Metal";
    public const string Carpet = "Carpet";
    public const string Mud = "Mud";
    public const string Grass = "Grass";
    public const string Water = "Water";
    public const string Flesh = "Flesh";
}
