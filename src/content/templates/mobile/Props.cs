namespace Sablemoor.Content;

/// <summary>Turns an empty, placed object into one of the mobile rig's props. These are the ones that are taken or carried.</summary>
public static partial class Props
{
    private static readonly Color BrightGlow = Color.Hex(0xD8C8A0);
    private static readonly Color FaintGlow = Color.Hex(0x6A6050);

    private static readonly Material Ghost = new()
    {
        Name = "Ghost",
        Blending = Blending.Transparent,
        Color = new Color(0.7f, 0.7f, 0.7f, 0.22f),
    };

    public static SceneObject AsKey(this SceneObject spot, int id)
    {
        spot.Add(new KeyScript { KeyID = id });
        return spot.AsSmallItem(ItemType.Key, PropModels.Key);
    }

    public static SceneObject AsFlashlight(this SceneObject spot) =>
        spot.AsSmallItem(ItemType.Flashlight, HandItemModels.Of(HandItem.Flashlight), BrightGlow.Scaled(2.2f));

    public static SceneObject AsMedKit(this SceneObject spot) => spot.AsSmallItem(ItemType.MedKit, PropModels.MedKit);

    public static SceneObject AsNote(this SceneObject spot, string text)
    {
        spot.AsSmallItem(ItemType.Note, PropModels.Note, FaintGlow);
        spot.Add(new NoteScript { noteText = text, meshRenderer = spot.Require<MeshView>() });
        return spot;
    }

    /// <summary>Fits a prop for a touch screen with both players, where a tap or the other player's Use works it.</summary>
    /// <param name="radius">Less than the E key's reach, since a tap takes the first trigger that it meets.</param>
    public static void TappedWithin(this SceneObject prop, float radius)
    {
        prop.Require<SphereCollider>().Radius = radius;
        prop.Add<AnswersToUse>();
    }

    /// <summary>A crate too heavy to shove, which has to be carried out of the way.</summary>
    public static SceneObject AsBox(this SceneObject spot)
    {
        spot.AsProp(ItemType.Box, Furniture.Crate, Vec.Up * 0.4f, reach: 0.95f, FaintGlow, solid: true);
        spot.Add(new Body { Mass = 40 });
        spot.Add<BoxScript>();
        spot.Add<NavBlocker>();
        return spot;
    }

    public static SceneObject AsLadder(this SceneObject spot)
    {
        spot.AsProp(ItemType.Ladder, PropModels.Ladder, Vec.Up * 1.6f, reach: 1, FaintGlow, solid: true);
        spot.Add(new Body { IsKinematic = true });
        spot.Add<LadderScript>();
        return spot;
    }

    /// <summary>A ghost of the ladder, in the pose that the real one will take.</summary>
    public static SceneObject AsLadderPlace(this SceneObject spot)
    {
        spot.AsProp(ItemType.LadderPuttingArea, PropModels.Ladder, Vec.Up * 0.5f, reach: 1.3f, BrightGlow);
        var view = spot.Require<MeshView>();
        (view.SharedMaterial, view.CastsShadows) = (Ghost, false);
        return spot;
    }

    /// <summary>Boards nailed across a doorway, on the side of the room that made it. Each breaks at a click.</summary>
    public static void BoardUp(this Doorway doorway)
    {
        foreach (var (number, height, slant) in new[] { (1, 0.6f, 7), (2, 1.15f, -9), (3, 1.65f, 5) })
        {
            var plank = new SceneObject($"Plank {number}", doorway.Anchor)
            {
                Layer = Layers.Interact,
                LocalPosition = new Vector3(0, height, -0.21f),
                LocalEuler = new Vector3(0, 0, slant),
            };
            PropModels.Plank.AttachTo(plank, solid: true);
            plank.Add(new Body { IsKinematic = true, Mass = 3, AngularDrag = 4 });
            plank.Add(new ItemScript { itemType = ItemType.WoodToBreak });
            plank.Add<NavBlocker>();
            plank.Blink(FaintGlow);
        }
    }

    private static SceneObject AsSmallItem(this SceneObject spot, ItemType type, Model model, Color? glow = null) =>
        spot.AsProp(type, model, Vector3.Zero, reach: 0.8f, glow ?? BrightGlow);

    private static SceneObject AsProp(
        this SceneObject spot, ItemType type, Model model, Vector3 middle, float reach, Color glow, bool solid = false)
    {
        spot.Layer = Layers.Interact;
        model.AttachTo(spot, solid);
        spot.Add(new SphereCollider { IsTrigger = true, Center = middle, Radius = reach });
        spot.Add(new ItemScript { itemType = type });
        spot.Blink(glow);
        return spot;
    }

    private static void Blink(this SceneObject prop, Color glow) => prop.Add(new BlinkEffect
    {
        startColor = Color.Black,
        endColor = glow,
        speed = 0.9f,
    });

    private sealed class AnswersToUse : Component
    {
        public void UseObject() => Require<ItemScript>().Interact();
    }
}
