namespace Sablemoor.Content;

/// <summary>What the pens of one model have drawn.</summary>
internal sealed class Sketch(string name)
{
    // Seeded from the letters, since a string's hash code changes from run to run.
    public Random Random { get; } = new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    public OrderedDictionary<Material, Geometry> Parts { get; } = [];

    public List<ModelAnchor> Anchors { get; } = [];

    public List<ModelSolid> Solids { get; } = [];

    public Geometry For(Material material)
    {
        if (!Parts.TryGetValue(material, out var geometry))
            Parts.Add(material, geometry = new Geometry());

        return geometry;
    }
}
