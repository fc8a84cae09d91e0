namespace Sablemoor.Content;

/// <summary>
/// The objects of one hand item, in the camera's space. Clips move <see cref="Held"/>, and the arms that grip the item go with it.
/// </summary>
internal sealed class HandRig
{
    public const string HeldName = "Held";
    public const string LeftArm = "LeftArm";

    public HandRig(HandItem item, SceneObject holder, Vector3 position, Vector3 euler = default)
    {
        Root = new SceneObject(item.ToString(), holder) { Layer = Layers.Arms };
        Sound = Root.AddSpeaker();
        Model = Node("Model", Root, position);
        Model.Active = false;
        Held = Node(HeldName, Model);
        Item = Node("Item", Held);
        Item.LocalEuler = euler;
    }

    public SceneObject Root { get; }
    public SoundSource Sound { get; }
    public SceneObject Model { get; }
    public SceneObject Held { get; }

    /// <summary>The space of the item's model and of its grips.</summary>
    public SceneObject Item { get; }

    public static SceneObject Node(string name, SceneObject parent, Vector3 position = default) =>
        new(name, parent) { Layer = Layers.Arms, LocalPosition = position };

    public static SceneObject Show(Model model, SceneObject parent, Vector3 position = default, Vector3 euler = default)
    {
        SceneObject shown = model.Place(parent, position, euler);
        shown.Require<MeshView>().CastsShadows = false;
        return shown;
    }

    /// <param name="elbow">In the camera's space.</param>
    public SceneObject Hold(HandShape hand, Grip grip, Vector3 elbow) =>
        grip.Build(hand, Item, Node(hand.Side > 0 ? "Right elbow" : "Left elbow", Model, elbow - Model.LocalPosition));

    /// <summary>A left hand that only shows during a refill, bringing a prop. The prop's pose is in the item's space.</summary>
    public void Bring(Model prop, Vector3 position, Vector3 euler, Grip grip)
    {
        SceneObject arm = Hold(HandShape.Left, grip, new Vector3(-0.2f, -0.42f, 0.1f));
        Show(prop, Item, position, euler).SetParent(arm);
        arm.Active = false;
    }
}
