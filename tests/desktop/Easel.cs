using Sablemoor.Desktop;

namespace Sablemoor.Tests;

/// <summary>A run with an off-screen renderer, and a camera at the origin that looks along +Z.</summary>
internal sealed class Easel : IDisposable
{
    /// <summary>SDL is one per process, so the tests that use it take turns.</summary>
    public const string Collection = "SDL";

    public const int Width = 320;
    public const int Height = 180;

    private readonly GlWindow window = GlWindow.OffScreen();

    public Easel(Action build, params PostEffect[] effects)
    {
        Renderer = new Renderer(window.Gl) { ChecksDraws = true };
        Viewport.Size = new Vector2(Width, Height);
        Run.Open(() =>
        {
            Camera = new SceneObject("Camera").Add<Camera>();
            Camera.Owner.Add(new PostVolume { Profile = new PostProfile("Test", effects) });
            build();
        });
    }

    public TestRun Run { get; } = new();

    public Renderer Renderer { get; }

    public Camera Camera { get; private set; } = null!;

    public static Material Unlit(Color color, Texture? texture = null) =>
        new() { Shader = Shader.Unlit, Color = color, MainTexture = texture };

    /// <summary>A rectangle that faces the camera unless it is turned.</summary>
    public static MeshView Card(Vector3 center, float width, float height, Material? material = null, Vector3 euler = default) =>
        new SceneObject("Card") { Position = center, LocalScale = new Vector3(width, height, 1), Euler = euler }
            .Add(new MeshView(Mesh.Quad, material ?? Material.Default));

    public static MeshView Floor() => Card(new Vector3(0, -1, 0), 60, 60, euler: new Vector3(90, 0, 0));

    public Snapshot Draw()
    {
        Run.Frames();
        Renderer.Draw();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());

        // Whatever the driver would compile in play was to be shown it when the scene came.
        Assert.True(Renderer.Unforeseen.Count == 0, $"Not foreseen:\n{string.Join('\n', Renderer.Unforeseen)}");
        return Renderer.ReadPicture();
    }

    /// <summary>The colour with which a point of the world is drawn.</summary>
    public Vector3 ColorAt(float x, float y, float z)
    {
        var pixel = Camera.WorldToScreen(new Vector3(x, y, z));
        return Draw()[(int)pixel.X, (int)pixel.Y];
    }

    public float BrightnessAt(float x, float y, float z) => Vector3.Sum(ColorAt(x, y, z)) / 3;

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
        Run.Dispose();
    }
}
