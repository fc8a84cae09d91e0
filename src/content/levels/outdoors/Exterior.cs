namespace Sablemoor.Content;

/// <summary>The house in rain and lightning, as the picture behind the main menu.</summary>
public static class Exterior
{
    /// <summary>
    /// Returns the main camera, which has the house on the right of its picture. The caller adds a volume and a listener.
    /// </summary>
    public static Camera Build()
    {
        var moor = Moor.Build(Vector3.Zero);
        HouseModels.Body.Place(moor.Land.Root);
        moor.Moon.Owner.Euler = new Vector3(24, 104, 0);
        moor.Storm.loudness = 0.55f;
        var air = moor.Storm.air;
        (air.FogDensity, air.FogColor, air.CloudColor) = (0.014f, Color.Hex(0x222A36), Color.Hex(0x566378));

        var eye = new SceneObject("Camera") { Tag = Tags.MainCamera, Position = moor.Ground(-5.5f, 33.5f) + Vec.Up * 1.4f };
        eye.LookAt(new Vector3(9.5f, 9.5f, 0));
        return eye.Add(new Camera { FieldOfView = 56 });
    }
}
