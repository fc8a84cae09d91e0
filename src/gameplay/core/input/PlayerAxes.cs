/*
 * Asks the input handler anew on each access and caches nothing; Move comes from the default map,
 * the rest from PlayerExtra.
 */
namespace Quillan.Input;

/// <summary>The analogue controls that several of the player's components read.</summary>
internal static class PlayerAxes
{
    private const string ExtraMap = "PlayerExtra";

    public static Vector2 Move => InputHandler.ReadInput<Vector2>("Move");

    public static Vector2 Look => InputHandler.ReadInput<Vector2>("Look", ExtraMap);

    /// <summary>
    /// The action yields a Vector2, of which only Y is passed on.
    /// </summary>
    public static float Scroll => InputHandler.ReadInput<Vector2>("Scroll", ExtraMap).Y;

    public static Vector2 MousePosition => InputHandler.ReadInput<Vector2>("MousePosition", ExtraMap);
}
