namespace Sablemoor.Content;

/// <summary>Things to carry and throw. Their noise draws enemies.</summary>
public static class LooseProps
{
    private static readonly Model Tin = new("Can", m =>
    {
        m.With(Materials.Steel).Lathe((0, 0.004f), (0.042f, 0), (0.042f, 0.115f), (0.039f, 0.115f), (0.039f, 0.111f), (0, 0.111f));
        m.With(Materials.Paper, 0x9A4A34).At(0, 0.012f, 0).Cylinder(0.0428f, 0.09f);
        m.With(Materials.Paper).At(0, 0.045f, 0).Cylinder(0.0432f, 0.028f);
    });

    public static SceneObject Bottle(SceneObject? parent, Vector3 position) =>
        Place(Clutter.Bottle, parent, position, mass: 1, Sounds.ImpactGlass);

    public static SceneObject Can(SceneObject? parent, Vector3 position) => Place(Tin, parent, position, mass: 1, Sounds.ImpactMetal);

    public static SceneObject Bucket(SceneObject? parent, Vector3 position) =>
        Place(Clutter.Bucket, parent, position, mass: 1.6f, Sounds.ImpactMetal);

    public static SceneObject Carton(SceneObject? parent, Vector3 position) =>
        Place(Clutter.Carton, parent, position, mass: 2, Sounds.ImpactSoft);

    /// <summary>Noise passes through walls. This keeps a prop's from waking a sleeper whom the player has not yet come to.</summary>
    public static SceneObject Muffled(this SceneObject prop)
    {
        prop.Require<ImpactEffect>().reactionRadius = 4;
        return prop;
    }

    /// <summary>The position is the point it rests on. A throw gives 1 kg about 9 m/s.</summary>
    public static SceneObject Place(Model model, SceneObject? parent, Vector3 position, float mass, SoundClip[] sounds)
    {
        // Centred, because a prop is held and turned by its origin.
        var centered = Model.Cached($"Loose {model.Name}", m => m.At(-model.Bounds.Center).Add(model));
        var prop = Pickups.Create(model.Name, parent, position + Vec.Up * model.Bounds.Extents.Y, 0);
        prop.Tag = model.SurfaceTag;
        centered.AttachTo(prop, solid: true);
        prop.Add(new Body { Mass = mass, AngularDrag = 0.6f });
        prop.Add(new DraggableObject { automaticDistance = false, dragDistance = 0.85f + model.Bounds.Extents.Length() });
        prop.Add(new DragSound { dragSound = Sounds.PickUp });
        prop.Add<SoundSource>();
        prop.Add(new ImpactEffect
        {
            volumeRange = new Vector2(0.12f, 1),
            volumeModifer = 13,
            nextImpactTime = 0.1f,
            randomUnique = true,
            useDefaultImpact = true,
            defaultImpact = { impactSounds = sounds, triggerVolume = new Vector2(0.12f, 2) },
            soundReaction = true,
            soundReactionMask = LayerMask.Of(Layers.Enemy),
            reactionRadius = 12,
        });
        return prop;
    }
}
