/*
 * Builds the shared materials once, as static fields, from a recipe, a repeat length in metres, a
 * texture size and a sound tag. Most fields go through a chain of helpers: Coursed calls Broad,
 * Broad calls Make, and Make has Synthesis build the material and then files its tag. Two tables,
 * filled only while the fields initialise and merely read afterwards, answer the later questions
 * about tag and coursing. Blood and Glow are built directly, so they have neither recipe nor entry
 * in the tables. Field initialisers run from top to bottom, which makes the order of declaration
 * matter.
 */
using System.Runtime.CompilerServices;

namespace Sablemoor.Content;

/// <summary>The shared materials. Each repeats at its true size on a mesh whose texture coordinates are metres.</summary>
public static class Materials
{
    /// <summary>
    /// Must stay above the materials: static fields initialise in the order they are written, and
    /// Make adds to this table while they do. Below them it would still be null, and the whole type
    /// would fail to load.
    /// </summary>
    private static readonly Dictionary<Material, string> tags = [];
    /// <summary>
    /// Filled by Coursed alone, and bound to stand above the materials for the same reason as the
    /// tags.
    /// </summary>
    private static readonly HashSet<Material> coursed = [];

    // Floors, which are never seen from as near as walls are
    public static readonly Material Boards = Broad(Tags.Wood, 2.6f, 512, Recipes.Boards(0x7A6044, 0x40301F, 16, 0.1f));
    /// <summary>
    /// Recipes that need no settings are passed as methods; those that take colours or counts are
    /// called here and return the recipe.
    /// </summary>
    public static readonly Material Parquet = Broad(Tags.Wood, 2.2f, 512, Recipes.Parquet);
    /// <summary>
    /// The repeat length divided by the recipe's count gives the real size of a piece: 3.2 m over 8
    /// tiles makes each 0.4 m wide. Change one without the other and the tiles change size.
    /// </summary>
    public static readonly Material Chequer = Broad(Tags.Tile, 3.2f, 512, Recipes.FloorTile(0xA8A392, 0x2C2C2A, 8, 0.18f));
    public static readonly Material Lino = Broad(Tags.Tile, 2.4f, 512, Recipes.FloorTile(0x4C5C50, 0x8C8870, 8, 0.25f));
    /// <summary>
    /// 2.4 m over 12 gives tiles of 0.2 m, against 0.3 m for the 8 of Lino. The count has to be
    /// even, as the recipe alternates two colours.
    /// </summary>
    public static readonly Material QuarryTile = Broad(Tags.Tile, 2.4f, 512, Recipes.FloorTile(0x74432F, 0x63392B, 12, 0.35f));
    public static readonly Material Flagstone = Broad(Tags.Stone, 3, 512, Recipes.Masonry(4, 5, 0.8f));
    public static readonly Material Concrete = Broad(Tags.Stone, 3, 512, Recipes.Concrete);
    /// <summary>
    /// Made without Broad, so its Weathering keeps the default of the material, unlike the other
    /// floors here.
    /// </summary>
    public static readonly Material Carpet = Make(Tags.Carpet, 1.4f, 512, Recipes.Carpet);

    // Walls and ceilings
    public static readonly Material Plaster = Broad(Tags.Stone, 2.5f, 512, Recipes.Plaster);
    public static readonly Material Ceiling = Broad(Tags.Stone, 4, 512, Recipes.Ceiling);
    public static readonly Material PeelingPaint = Broad(Tags.Stone, 3.2f, 1024, Recipes.PeelingPaint(0xB4AE96, 0.3f));
    public static readonly Material GreenPaint = Broad(Tags.Stone, 2.9f, 1024, Recipes.PeelingPaint(0x4E6E5E, 0.6f));
    public static readonly Material BluePaint = Broad(Tags.Stone, 2.9f, 1024, Recipes.PeelingPaint(0x647678, 0.55f));
    public static readonly Material GreenPaper = Broad(Tags.Stone, 3, 1024, Recipes.Wallpaper(0x465644, 0x6E7858, Recipes.Damask));
    public static readonly Material RedPaper = Broad(Tags.Stone, 3, 1024, Recipes.Wallpaper(0x58282A, 0x7C483A, Recipes.Damask));
    public static readonly Material StripedPaper = Broad(Tags.Stone, 3, 1024, Recipes.Wallpaper(0xA0926E, 0x77704E, Recipes.Stripes));
    public static readonly Material WallTile = Coursed(Tags.Tile, 2.4f, 1024, Recipes.GlazedTile(0xB8B8A8, 12, 24, 0.5f));
    public static readonly Material GreenTile = Coursed(Tags.Tile, 2.4f, 1024, Recipes.GlazedTile(0x4A7468, 16, 16, 0));
    public static readonly Material Brick = Coursed(Tags.Stone, 2.3f, 1024, Recipes.Brick);
    public static readonly Material PaintedBrick = Coursed(Tags.Stone, 2.3f, 1024, Recipes.PaintedBrick);
    public static readonly Material Stone = Coursed(Tags.Stone, 3, 1024, Recipes.Masonry(5, 10, 0));
    public static readonly Material WetStone = Coursed(Tags.Stone, 2.6f, 1024, Recipes.Masonry(6, 11, 1));
    public static readonly Material Slate = Coursed(Tags.Stone, 2.2f, 512, Recipes.Slate);

    // The ground outside
    public static readonly Material Cobbles = Broad(Tags.Stone, 2.2f, 512, Recipes.Cobbles);
    public static readonly Material Mud = Broad(Tags.Mud, 3, 512, Recipes.Mud);
    public static readonly Material Grass = Broad(Tags.Grass, 2.5f, 512, Recipes.Grass);
    public static readonly Material Rock = Broad(Tags.Stone, 2.5f, 512, Recipes.Rock);
    public static readonly Material Straw = Make(Tags.Grass, 0.7f, 256, Recipes.Straw);
    public static readonly Material StackedBones = Make(Tags.Stone, 1, 256, Recipes.StackedBones);
    public static readonly Material Bark = Make(Tags.Wood, 1, 256, Recipes.Bark);
    public static readonly Material Coal = Make(Tags.Stone, 0.9f, 256, Recipes.Coal);

    // Timber
    public static readonly Material Oak = Make(Tags.Wood, 0.9f, 512, Recipes.Wood(0x7C6244, 0x463424, 0.22f));
    public static readonly Material DarkWood = Make(Tags.Wood, 0.9f, 512, Recipes.Wood(0x564030, 0x2A1E17, 0.36f));
    public static readonly Material Pine = Make(Tags.Wood, 1.1f, 512, Recipes.Wood(0xA08860, 0x685034, -0.1f));
    public static readonly Material OldWood = Make(Tags.Wood, 1.1f, 512, Recipes.Wood(0x6E6454, 0x383026, -0.2f));
    /// <summary>
    /// The last number is polish, which is taken off the roughness; a negative one, as here and on
    /// Pine and OldWood, leaves the timber rougher.
    /// </summary>
    public static readonly Material Planks = Make(Tags.Wood, 1.8f, 512, Recipes.Boards(0x84704E, 0x4A3C2A, 12, -0.1f));

    // Metal
    public static readonly Material Steel = Make(Tags.Metal, 0.6f, 256, Recipes.Metal(0xA4A8AA, 0x5E5C56, 0.28f), metallic: 0.7f);
    public static readonly Material Gunmetal = Make(Tags.Metal, 0.4f, 256, Recipes.Metal(0x464A50, 0x2A2A2C, 0.3f), metallic: 0.6f);
    public static readonly Material Brass = Make(Tags.Metal, 0.4f, 256, Recipes.Metal(0xBC9A52, 0x54482A, 0.26f), metallic: 0.75f);
    public static readonly Material Copper = Make(Tags.Metal, 0.7f, 256, Recipes.Metal(0xA8663E, 0x3E5A4C, 0.3f), metallic: 0.65f);
    /// <summary>
    /// One metallic value covers the whole surface, rust included, so this lies between the 0.7 of
    /// Steel and the 0 that Rust is left with.
    /// </summary>
    public static readonly Material Iron = Make(Tags.Metal, 0.9f, 256, Recipes.Iron, metallic: 0.3f);
    public static readonly Material Rust = Make(Tags.Metal, 1, 512, Recipes.Rust);

    // Pale, to be tinted
    public static readonly Material Paint = Make(Tags.Wood, 1.2f, 512, Recipes.Paint);
    public static readonly Material Enamel = Make(Tags.Metal, 1.1f, 512, Recipes.Enamel);
    /// <summary>
    /// The tag picks a sound and need not name the substance: plastic, paper and wax answer as
    /// wood, leather and rubber as carpet.
    /// </summary>
    public static readonly Material Plastic = Make(Tags.Wood, 0.5f, 128, Recipes.Smooth(0xE0E0DC, 0.35f, 0.35f));
    public static readonly Material Porcelain = Make(Tags.Tile, 0.6f, 256, Recipes.Smooth(0xB4B3AA, 0.1f, 0.8f));
    /// <summary>
    /// Threads are waves per repeat. 128 of them over a size of 512 leave four samples to a wave;
    /// at two samples or fewer the weave would vanish or turn to false patterns.
    /// </summary>
    public static readonly Material Cloth = Make(Tags.Carpet, 0.6f, 512, Recipes.Weave(0xCCCAC4, 128, 0.7f));

    // Everything else
    public static readonly Material Linen = Make(Tags.Carpet, 1.2f, 512, Recipes.Weave(0x9C998C, 128, 1));
    public static readonly Material Drape = Make(Tags.Carpet, 1.3f, 256, Recipes.Drape);
    /// <summary>
    /// Called, not passed, because the recipe prepares its plain cloth once before any point is
    /// asked for.
    /// </summary>
    public static readonly Material Ticking = Make(Tags.Carpet, 1.1f, 512, Recipes.Ticking());
    public static readonly Material Sacking = Make(Tags.Carpet, 0.5f, 256, Recipes.Weave(0x8A7450, 64, 0.6f));
    public static readonly Material Leather = Make(Tags.Carpet, 0.6f, 256, Recipes.Leather);
    public static readonly Material Rubber = Make(Tags.Carpet, 0.4f, 128, Recipes.Smooth(0x2A2A2A, 0.7f, 0.3f));
    public static readonly Material Paper = Make(Tags.Wood, 0.5f, 128, Recipes.Smooth(0xB4AC94, 0.85f, 0.6f));
    public static readonly Material Cardboard = Make(Tags.Wood, 0.8f, 128, Recipes.Smooth(0x8E7450, 0.85f, 1));
    public static readonly Material Wax = Make(Tags.Wood, 0.3f, 64, Recipes.Smooth(0xD8CCA4, 0.4f, 0.4f));
    public static readonly Material Bone = Make(Tags.Stone, 0.25f, 128, Recipes.Smooth(0xC0B498, 0.5f, 1));
    public static readonly Material Marble = Make(Tags.Stone, 1, 256, Recipes.Marble);
    public static readonly Material Flesh = Make(Tags.Flesh, 0.4f, 256, Recipes.Flesh);

    /// <summary>Dirty, see-through, and coloured by a tint.</summary>
    public static readonly Material Glass = SeeThrough(Make(Tags.Tile, 1.2f, 256, Recipes.Glass));

    /// <summary>Thick dark glass, which needs no sorting: tint it green or brown.</summary>
    public static readonly Material BottleGlass = Make(Tags.Tile, 0.4f, 64, Recipes.Smooth(0x909890, 0.06f, 0.5f));

    /// <summary>
    /// The metal recipe adds up to 0.35 to the roughness for tarnish and brushing, so 0.04 holds
    /// only where the surface is bright and the rest blurs to as much as 0.39.
    /// </summary>
    public static readonly Material Mirror = Make(Tags.Tile, 0.8f, 256, Recipes.Metal(0x8C9496, 0x2C2A24, 0.04f), metallic: 0.9f);

    /// <summary>
    /// Has one flat colour and no recipe. As it skips Make it carries no tag: TagOf falls back to
    /// stone for it, and Tagged does not list it.
    /// </summary>
    public static readonly Material Blood = new() { Name = "Blood", Color = Color.Hex(0x2A0604), Roughness = 0.2f };

    /// <summary>Shines in its tint whatever the light: bulbs, embers, pilot lamps.</summary>
    public static readonly Material Glow = new() { Name = "Glow", Shader = Shader.Unlit, EmissionStrength = 3 };

    /// <summary>The tag by which steps and impacts on this material choose their sound.</summary>
    public static string TagOf(Material material) => tags.GetValueOrDefault(material, Tags.Stone);

    /// <summary>
    /// Lazy: the table is searched anew each time the result is enumerated. Materials that TagOf
    /// calls stone only by default are left out, even when stone is asked for.
    /// </summary>
    public static IEnumerable<Material> Tagged(string tag) => tags.Keys.Where(material => tags[material] == tag);

    /// <summary>Whether its pattern lies in level rows, as bricks do, rather than along a shape's length.</summary>
    internal static bool IsCoursed(Material? material) => material is not null && coursed.Contains(material);

    /// <summary>
    /// The compiler fills in the name from the field being initialised, so renaming a field renames
    /// its material. A helper that calls this must pass its own name on, or the material would be
    /// named after the helper.
    /// </summary>
    private static Material Make(string tag, float metres, int size, Recipe recipe, float metallic = 0, [CallerMemberName] string name = "")
    {
        var material = Synthesis.Material(name, metres, size, recipe);
        material.Metallic = metallic;
        // Add, unlike the indexer, throws if the same material is filed twice.
        tags.Add(material, tag);
        return material;
    }

    /// <summary>
    /// For surfaces that cover large areas: as Make, but with weathering. Metallic is passed as 0
    /// only to reach the name that follows it.
    /// </summary>
    private static Material Broad(string tag, float metres, int size, Recipe recipe, [CallerMemberName] string name = "")
    {
        var material = Make(tag, metres, size, recipe, 0, name);
        material.Weathering = 0.6f;
        return material;
    }

    /// <summary>
    /// For walls laid in level rows. It goes through Broad, so such a material is weathered as well
    /// as listed for IsCoursed.
    /// </summary>
    private static Material Coursed(string tag, float metres, int size, Recipe recipe, [CallerMemberName] string name = "")
    {
        var material = Broad(tag, metres, size, recipe, name);
        coursed.Add(material);
        return material;
    }

    /// <summary>
    /// Changes the material it is given and returns the same one, so the tag filed under it still
    /// applies. Glass needs this for the opacity in its recipe to show.
    /// </summary>
    private static Material SeeThrough(Material material)
    {
        material.Blending = Blending.Transparent;
        return material;
    }
}
