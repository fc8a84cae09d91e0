/*
 * Gives Room its materials and the switches that decide which joinery it draws. Several palettes
 * are copies of an earlier one made with "with", so a change to Corridor also reaches Ward,
 * Kitchen and, through Kitchen, Mortuary. Static fields are set in the order they are written: a
 * palette must stand below the one it copies, or it would copy null and fail.
 */
namespace Sablemoor.Content;

/// <summary>What a room is finished in. Vary one with <c>Palette.Ward with { Floor = ... }</c>.</summary>
public sealed record Palette(Material Floor, Material Wall, Material Ceiling)
{
    public static readonly Palette Hall = new(Materials.Chequer, Materials.GreenPaper, Materials.Ceiling)
    {
        Trim = Materials.DarkWood,
        Dado = Materials.DarkWood,
        DadoHeight = 1.35f,
        Panelled = true,
    };

    public static readonly Palette Office = new(Materials.Boards, Materials.StripedPaper, Materials.Ceiling)
    {
        Trim = Materials.Oak,
        Dado = Materials.Oak,
        DadoHeight = 0.95f,
        Panelled = true,
    };

    /// <summary>
    /// Keeps Hall's dark wood, panels and ceiling.
    /// </summary>
    public static readonly Palette Study = Hall with { Floor = Materials.Parquet, Wall = Materials.RedPaper, DadoHeight = 1 };

    public static readonly Palette Corridor = new(Materials.Lino, Materials.PeelingPaint, Materials.Ceiling)
    {
        Trim = Materials.Paint,
        TrimTint = 0x56665A,
        Dado = Materials.GreenPaint,
        DadoHeight = 1.35f,
    };

    public static readonly Palette Parlour = new(Materials.Parquet, Materials.StripedPaper, Materials.Ceiling)
    {
        Trim = Materials.Paint,
        TrimTint = 0xB8B09C,
        Dado = Materials.BluePaint,
        DadoHeight = 0.9f,
    };

    public static readonly Palette Ward = Corridor with { Floor = Materials.Boards, Dado = Materials.BluePaint, TrimTint = 0xB0B4B0 };
    public static readonly Palette Kitchen = Corridor with { Floor = Materials.QuarryTile, Dado = Materials.WallTile, DadoHeight = 1.7f };
    /// <summary>
    /// Trim and its green tint still come from Corridor, by way of Kitchen.
    /// </summary>
    public static readonly Palette Mortuary = Kitchen with { Floor = Materials.Concrete, Dado = Materials.GreenTile, DadoHeight = 1.95f };
    public static readonly Palette Store = new(Materials.Flagstone, Materials.PaintedBrick, Materials.Planks);
    public static readonly Palette Boiler = new(Materials.Concrete, Materials.Brick, Materials.Concrete);
    public static readonly Palette Cellar = new(Materials.Flagstone, Materials.WetStone, Materials.Brick);
    public static readonly Palette Lodge =
        new(Materials.Boards, Materials.Plaster, Materials.Planks) { Trim = Materials.OldWood, Dado = Materials.Planks };
    public static readonly Palette Chapel = new(Materials.Flagstone, Materials.Stone, Materials.Planks);

    /// <summary>Skirting, dado rail, cornice and frames. A room without it has rough timber frames and nothing else.</summary>
    public Material? Trim { get; init; }

    /// <summary>
    /// Also tints the old wood that stands in when Trim is null.
    /// </summary>
    public uint TrimTint { get; init; } = 0xFFFFFF;

    /// <summary>The lower part of the walls.</summary>
    public Material? Dado { get; init; }

    /// <summary>
    /// Counts only where Dado is set, and is capped at 0.1 below the ceiling: 1.95 becomes 1.9 in a
    /// room 2 high.
    /// </summary>
    public float DadoHeight { get; init; } = 1.1f;

    /// <summary>
    /// Darkens the dado and sets raised fields on it. The fields are drawn with the trim and sized
    /// from the dado, so this needs both Trim and Dado.
    /// </summary>
    public bool Panelled { get; init; }

    /// <summary>Multiplies the scene's ambient light.</summary>
    public uint Ambient { get; init; } = 0xD8D8D8;

    /// <summary>How thickly stains, cobwebs and fallen plaster lie; 0 for none.</summary>
    public float Decay { get; init; } = 1;
}
