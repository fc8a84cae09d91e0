namespace Sablemoor.Content;

/// <summary>How an item lies in the world, and from which side it is shown in its picture and when examined.</summary>
public sealed class ItemLook
{
    /// <param name="rest">Euler angles that lay the model down as it would come to rest.</param>
    /// <param name="yaw">From facing the viewer; then the top is tipped towards them and the picture is rolled.</param>
    public ItemLook(Model model, Vector3 rest = default, float yaw = -20, float tip = 15, float roll = 0)
    {
        var lying = new Model(model.Name, m => m.Turn(rest.X, rest.Y, rest.Z).Add(model));
        var shown = Rot.Euler(0, 0, roll) * Rot.Euler(-tip, 0, 0) * Rot.Euler(0, 180 + yaw, 0);
        Model = model;
        Resting = new Model(model.Name, m => m.At(-lying.Bounds.Center).Add(lying));
        Facing = (shown * Rot.Euler(rest).Inverse()).ToEuler();
        Picture = new Sprite(ModelPicture.Of(model, shown), model.Name);
    }

    public static Vector3 OnBack => new(-90, 0, 0);

    public static Vector3 OnSide => new(0, 0, 90);

    public Model Model { get; }

    /// <summary>The model laid down and centred on its origin, about which it turns in the hands.</summary>
    public Model Resting { get; }

    /// <summary>Euler angles, from the camera's, that show <see cref="Resting"/> as the picture does.</summary>
    public Vector3 Facing { get; }

    public Sprite Picture { get; }
}
