namespace Vantor.Systems;

/// <summary>Plays a sheet of frames on its object's material, and can keep the object facing the player's camera.</summary>
public sealed class AnimatedTiledTexture : Component
{
    public int columns = 2;
    public int rows = 2;
    public float framesPerSecond = 10;
    public bool faceRotation;
    public bool lookVertically;

    private Camera? mainCamera;
    private int index;

    protected override void OnCreated() => mainCamera = Utilities.MainPlayerCamera();

    protected override void OnEnabled() => Run(Animate(Require<MeshView>().Material));

    protected override void OnDisabled() => StopRoutines();

    protected override void OnFrame()
    {
        if (!faceRotation || mainCamera is null)
            return;

        // A quad shows its picture to whoever looks along its forward axis.
        var away = Owner.Position - mainCamera.Owner.Position;
        Owner.LookAt(Owner.Position + (lookVertically ? away : away.Flat()));
    }

    private IEnumerator<Wait> Animate(Material material)
    {
        material.TextureScale = new Vector2(1f / columns, 1f / rows);
        while (true)
        {
            index = (index + 1) % (columns * rows);
            material.TextureOffset = new Vector2(index % columns, index / columns) * material.TextureScale;
            yield return Wait.Seconds(1 / framesPerSecond);
        }
    }
}
