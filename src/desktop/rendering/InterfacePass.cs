namespace Sablemoor.Desktop;

/// <summary>Draws the flat shapes of a <see cref="DrawList"/> over the finished picture.</summary>
internal sealed class InterfacePass(Gpu gpu, ScreenPasses passes) : IDisposable
{
    private const int BackdropShrink = 4;

    private readonly SpriteBuffer sprites = new(gpu.Gl);

    public void Draw(DrawList list, Surface picture)
    {
        list.Repaint();
        var toClip = Matrix4x4.CreateScale(2f / picture.Width, 2f / picture.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var batch in list.Batches)
        {
            var backdrop = batch.Blur > 0 ? Blurred(picture, batch.Blur) : null;
            var features = FeaturesFor(overBackdrop: backdrop is not null, isPictured: batch.Texture is not null);
            var program = gpu.Use("sprite", "sprite", features);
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

    /// <summary>
    /// Plans a speck with each kind of picture on the card, and with a page of letters, so that a panel's first showing compiles
    /// nothing. Each kind is a step of its own: the one program is compiled anew for each, and all at once would hold up a frame.
    /// </summary>
    public List<Action> PlanRehearsal()
    {
        var pictured = FeaturesFor(overBackdrop: false, isPictured: true);
        var onTextures = gpu.TexturesOfEachKind().Select(texture => texture.Kind).ToList()
            .Select(kind => (Action)(() => RehearseOnKind(pictured, kind)));
        var onDrawn = ScreenPasses.EveryKindOfSides.Select(sides => (Action)(() => RehearseOnDrawn(pictured, sides)));
        return
        [
            .. onTextures, .. onDrawn,
            () => Rehearse(FeaturesFor(overBackdrop: false, isPictured: false), gpu.Get(Texture.White).Handle),
            () => RehearseOnDrawn(FeaturesFor(overBackdrop: true, isPictured: false), ScreenPasses.EveryKindOfSides[^1]),
        ];
    }

    public void Dispose() => sprites.Dispose();

    // The texture that the plan saw may have gone since; any other of its kind does as well.
    private void RehearseOnKind(Features features, TextureKind kind)
    {
        foreach (var texture in gpu.TexturesOfEachKind().Where(texture => texture.Kind == kind))
            Rehearse(features, texture.Handle);
    }

    private void RehearseOnDrawn(Features features, (int Width, int Height) sides)
    {
        var picture = passes.BorrowDrawnPicture(sides);
        Rehearse(features, picture.Color);
        passes.Return(picture);
    }

    private void Rehearse(Features features, uint picture)
    {
        var target = passes.Borrow(8, 8, InternalFormat.Rgba8);
        var list = new DrawList();
        for (int i = 0; i < 3; i++)
            list.Vertices.Add(default);
        gpu.Use("sprite", "sprite", features).Set(Uniform.WorldToClip, Matrix4x4.Identity);
        gpu.Bind(Slot.Main, picture);
        target.Bind();
        DrawBatch(list, new DrawBatch(null, null, 0, 0, 3));
        passes.Return(target);
    }

    // A backdrop is sampled where the shape stands on the screen, and a shape without a picture samples nothing.
    private static Features FeaturesFor(bool overBackdrop, bool isPictured) =>
        overBackdrop ? Features.Backdrop : isPictured ? Features.None : Features.Plain;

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
        gpu.IgnoreDepth();
        gl.SetBlending(Blending.Transparent);
        if (batch.Clip is { } clip)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), Whole(clip.Width), Whole(clip.Height));
        }
        sprites.Upload();
        gpu.Draw(sprites, 0, sprites.Count);
        sprites.Clear();
        gl.Disable(EnableCap.ScissorTest);
    }

    private static uint Whole(float length) => (uint)MathF.Round(MathF.Max(length, 0));
}
