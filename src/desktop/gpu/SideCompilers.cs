using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Sablemoor.Desktop;

/// <summary>
/// A process of the game's own that draws, on several contexts of its own at once, a speck in each state that it is given, so that
/// the driver compiles for those states on several cores. What it compiles reaches the drawing thread's context only through the
/// driver's store of compiled programs on disk; without that store it is wasted work, and the drawing thread compiles all again.
/// Apart, it allocates as a compiler does without the game's one arena, and what it holds goes when it ends.
/// </summary>
internal sealed class SideCompilers : IDisposable
{
    /// <summary>What the game is started with to serve as side compilers, followed by how many threads.</summary>
    public const string ServeFlag = "--compile-ahead";

    private const string Finished = "finished";
    private const string Drawn = "drawn";

    private readonly Process? process;
    private readonly string driver;
    private int given;
    private int done;
    private bool isGiving;
    private int batchesGiven;
    private int batchesFinished;
    private volatile bool isBroken;

    /// <param name="driver">What the drawing thread's driver calls itself; contexts of another driver would fill another store.</param>
    public SideCompilers(int threads, string driver)
    {
        this.driver = driver;
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "sablemoor.exe" : "sablemoor"))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ServeFlag);
        start.ArgumentList.Add(threads.ToString(CultureInfo.InvariantCulture));

        // Several threads that allocate all the time would wait on one arena's lock for most of their work.
        start.Environment.Remove(NativeHeap.ArenaLimit);
        try
        {
            process = Process.Start(start);
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The graphics are prepared on one core: {error.Message}");
        }
        if (process is null)
        {
            isBroken = true;
            return;
        }
        process.OutputDataReceived += (_, line) => Heard(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>How many of the states given have been drawn, or given up.</summary>
    public int Done => isBroken ? given : Volatile.Read(ref done);

    public int Given => given;

    /// <summary>Whether all that was given has been drawn and is in the driver's store.</summary>
    public bool IsIdle => isBroken || !isGiving && Volatile.Read(ref batchesFinished) == batchesGiven;

    /// <summary>Hands over a state to be drawn with the others given until <see cref="EndGiving"/>.</summary>
    public void Give(DrawState state)
    {
        given++;
        isGiving = true;
        Send(JsonSerializer.Serialize(state));
    }

    /// <summary>Tells that the states given are all, so that they are made lasting once drawn.</summary>
    public void EndGiving()
    {
        if (!isGiving)
            return;
        isGiving = false;
        batchesGiven++;
        Send("");
    }

    public void WaitUntilIdle()
    {
        EndGiving();
        while (!IsIdle)
            Thread.Sleep(1);
    }

    /// <summary>Lets the helper go: with nothing more to read, it ends by itself, and the drawing thread need not wait for that.</summary>
    public void Dispose()
    {
        if (process is null)
            return;
        try
        {
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            process.Kill();
        }
        process.Dispose();
    }

    /// <summary>
    /// Serves as side compilers: draws each state read, a line at a time, as soon as it comes, and after each empty line, once all
    /// before it are drawn and its contexts are gone, says so. Ends once no more come.
    /// </summary>
    public static int Serve(int threads)
    {
        var output = Console.Out;
        output.WriteLine(DriverOfSideContexts());
        Batch? batch = null;
        while (Console.In.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                (batch ??= new Batch(threads, output)).Add(JsonSerializer.Deserialize<DrawState>(line)!);
                continue;
            }
            batch?.Finish();
            batch = null;
            output.WriteLine(Finished);
        }
        return 0;
    }

    private static string DriverOfSideContexts()
    {
        string? name = null;
        var thread = new Thread(() =>
        {
            using var context = SideContext.TryMake();
            name = context?.Gl.GetStringS(StringName.Renderer);
        });
        thread.Start();
        thread.Join();
        return name ?? "none";
    }

    /// <summary>States drawn on contexts made for them, as they come.</summary>
    private sealed class Batch(int threads, TextWriter output)
    {
        private readonly BlockingCollection<DrawState> waiting = [];
        private readonly List<Thread> workers = [];
        private int idle;

        /// <summary>Queues the state, with a context more for it unless one stands idle.</summary>
        public void Add(DrawState state)
        {
            if (Volatile.Read(ref idle) == 0 && workers.Count < Math.Max(threads, 1))
            {
                // A helper whose game has gone ends at once, leaving what it has not drawn.
                var worker = new Thread(Work) { Name = $"Compiler {workers.Count + 1}", IsBackground = true };
                workers.Add(worker);
                worker.Start();
            }
            waiting.Add(state);
        }

        // The driver writes what it compiled to its store as it goes, and has written all once its last context is gone.
        public void Finish()
        {
            waiting.CompleteAdding();
            workers.ForEach(worker => worker.Join());
            waiting.Dispose();
        }

        private void Work()
        {
            using var context = SideContext.TryMake();
            while (Next() is { } state)
            {
                try
                {
                    // A program that has drawn in one state may be compiled for the next otherwise than the game's own would be, and
                    // then the game's context does not find it in the store. So each state has a program of its own.
                    using var speck = context is null ? null : new Speck(context.Gl);
                    speck?.Draw(state);
                }
                catch (InvalidOperationException error)
                {
                    Log.Warning($"Could not compile ahead for {state}: {error.Message}");
                }
                lock (output)
                    output.WriteLine(Drawn);
            }
        }

        private DrawState? Next()
        {
            Interlocked.Increment(ref idle);
            bool isGiven = waiting.TryTake(out var state, Timeout.Infinite);
            Interlocked.Decrement(ref idle);
            return isGiven ? state : null;
        }
    }

    private void Send(string line)
    {
        if (isBroken)
            return;
        try
        {
            process!.StandardInput.WriteLine(line);
        }
        catch (IOException)
        {
            isBroken = true;
        }
    }

    private void Heard(string? line)
    {
        if (line == Drawn)
        {
            Interlocked.Increment(ref done);
        }
        else if (line == Finished)
        {
            Interlocked.Increment(ref batchesFinished);
        }
        else if (line is null)
        {
            isBroken = true;
        }
        else if (line != driver)
        {
            Log.Warning($"The graphics are prepared on one core: side contexts are of another driver ({line}).");
            isBroken = true;
        }
    }

    /// <summary>What one side context draws with: stand-ins of each kind that a state names, made when first needed.</summary>
    internal sealed unsafe class Speck : IDisposable
    {
        // Sides beyond this are made this long, or a little shorter where they are not a power of two: a small picture is cheap, and
        // one of a few texels takes other ways through the driver than a larger one.
        private const int LongestSide = 16;

        private readonly GL gl;
        private readonly Dictionary<(string, string, Features), ShaderProgram> programs = [];
        private readonly Dictionary<DrawState.SampledTexture, uint> textures = [];
        private readonly Dictionary<DrawState.Target, uint> targets = [];
        private readonly Dictionary<string, uint> layouts = [];
        private readonly List<uint> buffers = [];

        public Speck(GL gl)
        {
            this.gl = gl;
            gl.FrontFace(FrontFaceDirection.CW);
            gl.Enable(EnableCap.TextureCubeMapSeamless);
        }

        /// <summary>Draws a speck in the state, and leaves it bound; returns the program it drew with.</summary>
        public ShaderProgram Draw(DrawState state)
        {
            var key = (state.Vertex, state.Fragment, state.Features);
            if (!programs.TryGetValue(key, out var program))
                programs[key] = program = new ShaderProgram(gl, state.Vertex, state.Fragment, state.Features);
            gl.UseProgram(program.Handle);
            foreach (var texture in state.Textures)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + texture.Unit);
                gl.BindTexture(texture.Target, texture.IsEmpty ? 0 : TextureLike(texture));
            }
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, TargetLike(state.Into));
            var (width, height) = (Side(state.Into.Width), Side(state.Into.Height));
            gl.Viewport(0, 0, width, height);
            SetBlending(state.Blending);
            SetWrites(state.Writing);
            gl.BindVertexArray(LayoutLike(state.Inputs, state.Indexed));
            if (state.Indexed)
                gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
            else
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            gl.Finish();
            return program;
        }

        public void Dispose()
        {
            foreach (var program in programs.Values)
                program.Dispose();
            foreach (uint texture in textures.Values)
                gl.DeleteTexture(texture);
            foreach (uint target in targets.Values)
                gl.DeleteFramebuffer(target);
            foreach (uint layout in layouts.Values)
                gl.DeleteVertexArray(layout);
            foreach (uint buffer in buffers)
                gl.DeleteBuffer(buffer);
        }

        private void SetBlending(DrawState.Blend blend)
        {
            gl.Switch(EnableCap.Blend, blend.IsOn);
            if (!blend.IsOn)
                return;
            gl.BlendFuncSeparate(blend.SourceColour, blend.TargetColour, blend.SourceAlpha, blend.TargetAlpha);
            gl.BlendEquationSeparate((BlendEquationModeEXT)blend.ColourEquation, (BlendEquationModeEXT)blend.AlphaEquation);
        }

        private void SetWrites(DrawState.Writes writes)
        {
            gl.Switch(EnableCap.DepthTest, writes.DepthTested);
            if (writes.DepthTested)
                gl.DepthFunc(writes.DepthTest);
            gl.DepthMask(writes.DepthWritten);
            byte mask = writes.ColourMask;
            gl.ColorMask((mask & 1) != 0, (mask & 2) != 0, (mask & 4) != 0, (mask & 8) != 0);
            gl.Switch(EnableCap.PolygonOffsetFill, writes.Lifted);
            gl.PolygonOffset(writes.LiftBySlope, writes.LiftBy);
        }

        private static uint Side(int side) =>
            (uint)(side is > 0 and <= LongestSide ? side : BitOperations.IsPow2(side) ? LongestSide : LongestSide - 4);

        private uint TextureLike(DrawState.SampledTexture kind)
        {
            if (textures.TryGetValue(kind, out uint made))
                return made;
            made = gl.GenTexture();
            gl.BindTexture(kind.Target, made);
            uint width = Side(kind.Width), height = Side(kind.Height);
            if (kind.Target == TextureTarget.TextureCubeMap)
                height = width;
            if (kind.Target == TextureTarget.Texture2DMultisample)
            {
                gl.TexStorage2DMultisample(kind.Target, (uint)kind.Samples, (SizedInternalFormat)kind.Format, width, height, true);
            }
            else
            {
                MakeLevels(kind, width, height);
                gl.TexParameter(kind.Target, TextureParameterName.TextureMinFilter, (int)kind.Shrinking);
                gl.TexParameter(kind.Target, TextureParameterName.TextureMagFilter, (int)kind.Growing);
                gl.TexParameter(kind.Target, TextureParameterName.TextureWrapS, (int)kind.WrapS);
                gl.TexParameter(kind.Target, TextureParameterName.TextureWrapT, (int)kind.WrapT);
                if (kind.IsCompared)
                {
                    gl.TexParameter(kind.Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
                    gl.TexParameter(kind.Target, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
                }
            }
            return textures[kind] = made;
        }

        // A texture of one level is made as the game makes its own, level by level: one made whole at once may not be sampled
        // beyond its levels, which changes what the driver compiles for it.
        private void MakeLevels(DrawState.SampledTexture kind, uint width, uint height)
        {
            var layout = kind.Format switch
            {
                InternalFormat.Rgba8 or InternalFormat.Rgba16f => PixelFormat.Rgba,
                InternalFormat.DepthComponent24 => PixelFormat.DepthComponent,
                _ => (PixelFormat?)null,
            };
            if (kind.HasLevels || layout is null || kind.Target != TextureTarget.Texture2D)
            {
                uint levels = kind.HasLevels ? (uint)BitOperations.Log2(Math.Max(width, height)) + 1 : 1;
                gl.TexStorage2D(kind.Target, levels, (SizedInternalFormat)kind.Format, width, height);
                return;
            }
            gl.TexImage2D(kind.Target, 0, kind.Format, width, height, 0, layout.Value, PixelType.Float, null);
        }

        private uint TargetLike(DrawState.Target target)
        {
            if (targets.TryGetValue(target, out uint made))
                return made;
            made = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, made);
            var kind = target.Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
            void Attach(FramebufferAttachment attachment, InternalFormat format)
            {
                var texture = new DrawState.SampledTexture(0, kind, format, BitOperations.IsPow2(target.Width),
                    BitOperations.IsPow2(target.Height), false, target.Samples, TextureWrapMode.ClampToEdge, TextureWrapMode.ClampToEdge,
                    TextureMinFilter.Nearest, TextureMagFilter.Nearest, false)
                { Width = target.Width, Height = target.Height };
                gl.ActiveTexture(Gpu.ScratchUnit);
                gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, attachment, kind, TextureLike(texture), 0);
            }
            if (target.Colour != 0)
                Attach(FramebufferAttachment.ColorAttachment0, target.Colour);
            else
                gl.DrawBuffer(DrawBufferMode.None);
            if (target.Depth != 0)
                Attach(FramebufferAttachment.DepthAttachment, target.Depth);
            return targets[target] = made;
        }

        private uint LayoutLike(DrawState.Input[] inputs, bool indexed)
        {
            string key = string.Join(' ', inputs) + (indexed ? " indexed" : "");
            if (layouts.TryGetValue(key, out uint made))
                return made;
            made = gl.GenVertexArray();
            gl.BindVertexArray(made);
            uint vertices = gl.GenBuffer();
            buffers.Add(vertices);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            int size = inputs.Select(input => input.Offset + 3 * Math.Max(input.Stride, 64)).DefaultIfEmpty(0).Max();
            gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, new byte[Math.Max(size, 4)], BufferUsageARB.StaticDraw);
            foreach (var input in inputs)
            {
                gl.EnableVertexAttribArray(input.Index);
                if (input.IsInteger)
                    gl.VertexAttribIPointer(input.Index, input.Count, (VertexAttribIType)input.Type, (uint)input.Stride, (void*)input.Offset);
                else
                    gl.VertexAttribPointer(input.Index, input.Count, input.Type, input.IsNormalized, (uint)input.Stride, (void*)input.Offset);
            }
            if (indexed)
            {
                uint indices = gl.GenBuffer();
                buffers.Add(indices);
                gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
                gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, new uint[3], BufferUsageARB.StaticDraw);
            }
            return layouts[key] = made;
        }
    }
}
