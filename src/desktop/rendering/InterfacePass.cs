namespace Sablemoor.Desktop;

/// <summary>Draws the flat shapes of a <see cref="DrawList"/> over the finished picture.</summary>
internal sealed class InterfacePass(Gpu gpu, ScreenPasses passes) : IDisposable
{
    private const int BackdropShrink = 4;

    // Shaped like a page of letters, which most of what is drawn here samples.
    private static readonly DynamicTexture Page = new(4, 4) { Repeats = false };

    private readonly SpriteBuffer sprites = new(gpu.Gl);
    private bool isWarm;

    public void Draw(DrawList list, Surface picture)
    {
        list.Repaint();
        var toClip = Matrix4x4.CreateScale(2f / picture.Width, 2f / picture.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var batch in list.Batches)
        {
            var backdrop = batch.Blur > 0 ? Blurred(picture, batch.Blur) : null;
            var program =
                gpu.Use("sprite", "sprite", backdrop is not null ? Features.Backdrop : batch.Texture is null ? Features.Plain : 0);
            program.Set(Uniform.WorldToClip, toClip);
            program.Set(Uniform.Parameter, new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
            if (backdrop is null)
                gpu.Bind(Slot.Main, batch.Texture);
            else
                gpu.Bind(Slot.Main, backdrop.Color);
            picture.Bind();
            DrawBatch(list, batch);
            passes.Return(backdrop);
        }
    }

    /// <summary>Compiles the ways of drawing flat shapes, lettered, bare or over a blurred picture, before a screen asks for them.</summary>
    public void WarmUp()
    {
        if (isWarm)
            return;
        isWarm = true;
        // Neither a power of two, nor a blurred quarter of it: a driver tells those apart.
        var picture = passes.Borrow(12, 12, InternalFormat.Rgba8);
        var list = new DrawList();
        list.Painting += shapes =>
        {
            static FlatVertex Corner(float x, float y) => new(new Vector2(x, y), default, Color.White);
            foreach (var (texture, blur) in ((Texture?, float)[])[(Page, 0), (null, 0), (null, 4)])
            {
                shapes.Blur = blur;
                shapes.AddQuad(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            }
        };
        Draw(list, picture);
        passes.Return(picture);
    }

    public void Dispose() => sprites.Dispose();

    private Surface Blurred(Surface picture, float pixels)
    {
        var small = passes.Borrow(picture.Width / BackdropShrink, picture.Height / BackdropShrink, InternalFormat.Rgba8);
        passes.Shrink(picture, small);
        passes.BlurInPlace(small, pixels / BackdropShrink, quick: false);
        return small;
    }

    private void DrawBatch(DrawList list, in DrawBatch batch)
    {
        var gl = gpu.Gl;
        for (int i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i++)
        {
            var (position, uv, color) = list.Vertices[i];
            sprites.Add(new Vector3(position, 0), uv, new Vector4(color.R, color.G, color.B, color.A));
        }
        gl.Disable(EnableCap.DepthTest);
        gl.SetBlending(Blending.Transparent);
        if (batch.Clip is { } clip)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), Whole(clip.Width), Whole(clip.Height));
        }
        sprites.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    private static uint Whole(float length) => (uint)MathF.Round(MathF.Max(length, 0));
}
