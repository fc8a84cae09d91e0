using System.Collections.Concurrent;

namespace Sablemoor.Content;

/// <summary>
/// A thing drawn with a <see cref="Shaper"/> on first use, and shared from then on. By custom it stands on its origin and
/// its front faces +Z.
/// </summary>
public sealed class Model
{
    private static readonly ConcurrentDictionary<string, Model> byName = new();
    private readonly Func<Sketch> draw;
    private readonly Lock drawing = new();
    private Sketch? sketch;
    private Outline? outline;

    public Model(string name, Action<Shaper> draw)
    {
        Name = name;
        this.draw = () =>
        {
            var drawn = new Sketch(name);
            draw(new Shaper(drawn));
            foreach (var part in drawn.Parts.Values)
                part.Trim();

            return drawn;
        };

        Mesh = new Mesh(Join) { Name = name };
    }

    public string Name { get; }

    /// <summary>Has a section for each of the <see cref="Materials"/>, in the order of their first use.</summary>
    public Mesh Mesh { get; }

    public Material[] Materials => [.. Drawn.Materials];

    public Bounds Bounds => Mesh.Bounds;

    /// <summary>What it is mostly made of, as the tag by which steps and impacts choose their sound.</summary>
    public string SurfaceTag => Content.Materials.TagOf(Drawn.Materials[0]);

    internal IReadOnlyList<ModelSolid> Solids => Drawn.Solids;

    internal Sketch Sketch
    {
        get
        {
            lock (drawing)
            {
                if (sketch is null)
                {
                    sketch = draw();
                    if (outline is null)
                        Volatile.Write(ref outline, new Outline([.. sketch.Parts.Keys], [.. sketch.Anchors], [.. sketch.Solids]));
                }
                return sketch;
            }
        }
    }

    // What placing the model needs, which outlasts its shapes.
    private Outline Drawn
    {
        get
        {
            if (Volatile.Read(ref outline) is { } known)
                return known;

            _ = Sketch;
            return outline!;
        }
    }

    /// <summary>For models made from parameters: the name must tell all its variants apart.</summary>
    public static Model Cached(string name, Action<Shaper> draw) => byName.GetOrAdd(name, _ => new Model(name, draw));

    /// <summary>
    /// Shows the model on an object and adds its anchors as children. If solid, the object collides as the model's bounds.
    /// </summary>
    public MeshView AttachTo(SceneObject target, bool solid = false)
    {
        AddAnchors(target);
        if (solid)
            target.Add(new BoxCollider { Center = Bounds.Center, Size = Vector3.Max(Bounds.Size, new Vector3(0.01f)) });

        return target.Add(new MeshView(Mesh, Materials));
    }

    /// <summary>A new child that shows the model, on its parent's layer.</summary>
    public SceneObject Place(SceneObject? parent, Vector3 position = default, Vector3 euler = default, bool solid = false)
    {
        var placed = new SceneObject(Name, parent) { LocalPosition = position, LocalEuler = euler, Layer = parent?.Layer ?? 0 };
        AttachTo(placed, solid);
        return placed;
    }

    /// <summary>A new child that shows the model, and collides as the boxes that the model declares.</summary>
    public SceneObject PlaceSolid(SceneObject parent, Vector3 position = default, Vector3 euler = default)
    {
        var placed = Place(parent, position, euler);
        AddSolids(placed);
        return placed;
    }

    internal void AddAnchors(SceneObject target)
    {
        foreach (var anchor in Drawn.Anchors)
            Child(target, anchor.Name, anchor.Pose);
    }

    /// <summary>Adds the declared collision boxes as children, or the bounds when it has none.</summary>
    internal void AddSolids(SceneObject target)
    {
        ModelSolid[] solids = Drawn.Solids is [] ? [new(Bounds.Size, Matrix4x4.CreateTranslation(Bounds.Center))] : Drawn.Solids;
        foreach (var (index, solid) in solids.Index())
        {
            var part = Child(target, $"Solid {index}", solid.Pose);
            part.Tag = SurfaceTag;
            var scale = new Vector3(solid.Pose.X.Length(), solid.Pose.Y.Length(), solid.Pose.Z.Length());
            part.Add(new BoxCollider { Size = Vector3.Max(solid.Size * scale, new Vector3(0.01f)) });
        }
    }

    private static SceneObject Child(SceneObject parent, string name, Matrix4x4 pose) => new(name, parent)
    {
        Layer = parent.Layer,
        LocalPosition = pose.Translation,
        LocalRotation = Rot.Look(pose.Z.AsVector3().Normalized(), pose.Y.AsVector3().Normalized()),
    };

    // Once joined, the shapes are the mesh's, and are drawn again only if the mesh or another model asks for them.
    private MeshData Join()
    {
        var joined = Geometry.Join(Sketch.Parts.Values);
        lock (drawing)
            sketch = null;

        return joined;
    }

    private sealed record Outline(Material[] Materials, ModelAnchor[] Anchors, ModelSolid[] Solids);
}
