namespace Sablemoor.Desktop;

/// <summary>The graphics card: its programs, and the copies of assets that live on it.</summary>
internal sealed class Gpu : IDisposable
{
    /// <summary>The unit on which textures are made, so that making one disturbs no binding.</summary>
    public const TextureUnit ScratchUnit = TextureUnit.Texture15;

    // Passing things, such as frames of a video and lettered texts, are swept up whenever this many new ones have come.
    private const int SweepEvery = 200;
    private const int SweepAge = 600;

    private readonly Dictionary<(string Fragment, Features), ShaderProgram> programs = [];
    private readonly Dictionary<Asset, GpuResource> resources = [];
    private readonly HashSet<(int Program, string State)> rehearsed = [];
    private readonly uint noVertices;
    private readonly float anisotropy;
    private readonly bool clearsTextures;
    private ShaderProgram? inUse;
    private IReadOnlySet<Asset> lasting = new HashSet<Asset>();
    private int countAfterSweep;

    public Gpu(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        string name = DriverName = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        anisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 8 : 1;
        PacksTextures = gl.IsExtensionPresent("EXT_texture_compression_s3tc");
        clearsTextures = gl.IsExtensionPresent("ARB_clear_texture");
        MaxSamples = Math.Min(gl.GetInteger(GetPName.MaxColorTextureSamples), gl.GetInteger(GetPName.MaxDepthTextureSamples));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public GL Gl { get; }

    /// <summary>What the driver calls itself.</summary>
    public string DriverName { get; }

    public bool IsSoftware { get; }

    /// <summary>Whether the card keeps pictures in blocks, as <see cref="PackedTexture"/> makes them.</summary>
    public bool PacksTextures { get; }

    public int MaxSamples { get; }

    public long Frame { get; private set; }

    /// <summary>Set, every draw is told to it before it is made, with the program in use.</summary>
    public DrawCheck? Check { get; set; }

    /// <summary>While set, draws are not made: each is handed to it in the state that it would be made in.</summary>
    public Action<DrawState>? Foresee { get; set; }

    /// <summary>While set, the states that draws are made in are kept, as ones the driver has compiled for.</summary>
    public bool IsRehearsing { get; set; }

    public int ResourceCount => resources.Count;

    public void BeginFrame()
    {
        Frame++;
        if (resources.Count > countAfterSweep + SweepEvery)
            FreeUnusedSince(Frame - SweepAge);
    }

    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None)
    {
        if (!programs.TryGetValue((fragment, features), out var program))
            programs[(fragment, features)] = program = new ShaderProgram(Gl, vertex, fragment, features);
        if (program != inUse)
            Gl.UseProgram((inUse = program).Handle);
        program.UsedInFrame = Frame;
        return program;
    }

    /// <summary>
    /// For a draw that neither tests depth nor writes it and is not lifted. Whatever the pass before left counts: a driver compiles
    /// apart for depth writes and a lift, though such a draw makes no use of them.
    /// </summary>
    public void IgnoreDepth()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(false);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Starts a pass that covers the whole target and samples <paramref name="source"/>; <see cref="Fill"/> draws it.</summary>
    public ShaderProgram BeginScreenPass(Surface target, uint source, string fragment, Features features = Features.None)
    {
        target.Bind();
        IgnoreDepth();
        Gl.Disable(EnableCap.Blend);
        Bind(Slot.Main, source);
        return Use("screen", fragment, features);
    }

    /// <summary>Whether a rehearsal has drawn in the state with the program in use, since when the driver has it ready.</summary>
    public bool HasRehearsed(DrawState state) => rehearsed.Contains((inUse!.Serial, state.Key));

    /// <summary>Draws a section of a mesh with the program in use.</summary>
    public void Draw(GpuMesh mesh, MeshSection section)
    {
        mesh.Bind();
        if (IsToBeMade(indexed: true))
            mesh.Draw(section);
    }

    /// <summary>Draws a run of what the buffer holds with the program in use.</summary>
    public void Draw(SpriteBuffer sprites, int first, int count)
    {
        sprites.Bind();
        if (IsToBeMade(indexed: false))
            sprites.Draw(first, count);
    }

    /// <summary>Draws over the whole target with the program in use.</summary>
    public void Fill()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        if (IsToBeMade(indexed: false))
            Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Bind(Slot slot, uint handle, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(target, handle);
    }

    public void Bind(Slot slot, Texture? texture, int halvings = 0)
    {
        texture = Sampled(texture);
        if (texture is RenderTarget target)
        {
            var drawn = Get(target);
            drawn.UsedInFrame = Frame;
            Bind(slot, drawn.Surface.Color);
            return;
        }
        var copy = Get(texture);
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        copy.Bind(halvings);
    }

    /// <summary>
    /// What a driver tells the texture apart by when it compiles a program that samples it, if that is known: the texture is on the
    /// card, is kept as it is, or is too small to matter. A larger one that would be packed is not made for asking, since only its
    /// pixels tell whether it has alpha.
    /// </summary>
    public TextureKind? KindOf(Texture? texture)
    {
        const int smallTexture = 64 * 64;
        texture = Sampled(texture);
        if (texture is RenderTarget target)
            return ScreenPasses.DrawnKind(target.Width, target.Height);
        if (Find<GpuTexture>(texture) is { } copy)
            return copy.Kind;
        if (!PacksTextures || !PackedTexture.Suits(texture))
            return GpuTexture.KindOf(texture, InternalFormat.Rgba8);
        return texture.Width * texture.Height <= smallTexture ? Get(texture).Kind : null;
    }

    // What is sampled for a texture: a monitor's last finished picture, and plain white for none.
    private static Texture Sampled(Texture? texture) => (texture as RenderTarget)?.Shown ?? texture ?? Texture.White;

    /// <summary>One texture on the card of each kind there is.</summary>
    public IEnumerable<(TextureKind Kind, uint Handle)> TexturesOfEachKind() =>
        resources.Values.OfType<GpuTexture>().DistinctBy(texture => texture.Kind).Select(texture => (texture.Kind, texture.Handle));

    public GpuMesh Get(Mesh mesh) => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(Gl, mesh));

    public GpuTexture Get(Texture texture) =>
        Find<GpuTexture>(texture) ?? Keep(texture, new GpuTexture(Gl, texture, anisotropy, PacksTextures, clearsTextures));

    /// <summary>Makes the texture from blocks already packed, unless it is here already.</summary>
    public GpuTexture Get(PackedTexture packed) =>
        Find<GpuTexture>(packed.Texture)
        ?? Keep(packed.Texture, new GpuTexture(Gl, packed.Texture, anisotropy, PacksTextures, clearsTextures, packed));

    /// <summary>A target counts as used when it is shown, not when it is drawn into.</summary>
    public GpuTarget Get(RenderTarget target)
    {
        if (resources.GetValueOrDefault(target) is GpuTarget kept)
        {
            if (kept.Generation == target.Generation)
                return kept;
            kept.Dispose();
        }
        var surface = new Surface(Gl, new SurfaceShape(target.Width, target.Height, InternalFormat.Rgba8));
        return Keep(target, new GpuTarget(surface, target.Generation));
    }

    /// <summary>
    /// Deletes the programs not used since the frame, and with them all that the driver compiled for them. Only a software driver
    /// keeps that in the process, where it adds up from level to level; a graphics card's memory holds it at no cost to the game.
    /// </summary>
    public void ForgetProgramsUnusedSince(long frame)
    {
        if (!IsSoftware)
            return;
        foreach (var (key, program) in programs)
        {
            if (program.UsedInFrame >= frame)
                continue;
            Check?.Forget(program);
            rehearsed.RemoveWhere(state => state.Program == program.Serial);
            program.Dispose();
            programs.Remove(key);
        }
        inUse = null;
        Gl.UseProgram(0);
    }

    /// <summary>Frees all other assets now, and holds on to these however long they go unused.</summary>
    public void KeepOnly(IReadOnlySet<Asset> assets)
    {
        lasting = assets;
        FreeUnusedSince(long.MaxValue);
    }

    public void Dispose()
    {
        KeepOnly(new HashSet<Asset>());
        foreach (var program in programs.Values)
            program.Dispose();
        Gl.DeleteVertexArray(noVertices);
    }

    // Every draw comes through here once all is bound, to be checked or foreseen.
    private bool IsToBeMade(bool indexed)
    {
        if (Check is null && Foresee is null && !IsRehearsing)
            return true;
        var state = DrawState.Read(Gl, inUse!, indexed);
        Check?.Note(inUse!, state);
        Foresee?.Invoke(state);
        if (Foresee is null && IsRehearsing)
            rehearsed.Add((inUse!.Serial, state.Key));
        return Foresee is null;
    }

    private void FreeUnusedSince(long frame)
    {
        foreach (var (asset, resource) in resources)
        {
            if (resource.UsedInFrame >= frame || lasting.Contains(asset))
                continue;
            resource.Dispose();
            resources.Remove(asset);
        }
        countAfterSweep = resources.Count;
    }

    private T? Find<T>(Asset asset) where T : GpuResource
    {
        if (resources.TryGetValue(asset, out var resource))
            resource.UsedInFrame = Frame;
        return (T?)resource;
    }

    private T Keep<T>(Asset asset, T resource) where T : GpuResource
    {
        resource.UsedInFrame = Frame;
        resources[asset] = resource;
        return resource;
    }
}
