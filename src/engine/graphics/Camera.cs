namespace Vantor.Engine.Graphics;

/// <summary>
/// Looks along its object's +Z. Of the cameras that draw to the screen, the one lowest in <see cref="Order"/> draws the world,
/// and each later one draws over it with fresh depth, as the one for the hands does.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scenery.Current.Cameras)
            {
                if (camera.Owner.Tag == "MainCamera")
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 150;

    public int Order { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Where the picture goes instead of the screen. It is only drawn while something in sight shows it.</summary>
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target is null ? new Vector2(Viewport.Width, Viewport.Height) : new Vector2(Target.Width, Target.Height);

    public Lens Lens => Lens.Perspective(Owner.Position, Owner.Rotation, FieldOfView, PixelSize.X / PixelSize.Y, Near, Far);

    private Vector2 HalfExtentAtOneMetre =>
        new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        var onPlane = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / local.Z;
        return new Vector3((onPlane / HalfExtentAtOneMetre + Vector2.One) / 2, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var onPlane = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfExtentAtOneMetre;
        return Owner.Position + Vector3.Transform(new Vector3(onPlane, 1) * point.Z, Owner.Rotation);
    }

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        return new Ray(start, Vector3.Normalize(ViewportToWorld(new Vector3(point, 10)) - start));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    protected override void OnEnabled() => Scenery.Current.Cameras.Add(this);

    protected override void OnDisabled() => Scenery.Current.Cameras.Remove(this);
}
