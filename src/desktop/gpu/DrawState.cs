namespace Sablemoor.Desktop;

/// <summary>
/// All that a driver may compile a draw anew for, read back from it just before the draw: the program with its switches, the kind
/// of each texture it samples, the blending, the depth and colour writes, the target's formats and samples, and how the vertices
/// are laid out. Both the check that a draw was foreseen and the compiling on side contexts go by it, so they cannot disagree.
/// </summary>
internal sealed record DrawState(
    string Vertex, string Fragment, Features Features, DrawState.SampledTexture[] Textures, DrawState.Blend Blending,
    DrawState.Writes Writing, DrawState.Target Into, DrawState.Input[] Inputs, bool Indexed)
{
    /// <summary>What the state is told apart by, in words.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Key { get; } = Describe(Vertex, Fragment, Features, Textures, Blending, Writing, Into, Inputs, Indexed);

    public static DrawState Read(GL gl, ShaderProgram program, bool indexed) =>
        new(program.Vertex, program.Fragment, program.Features, [.. program.Samplers.Select(sampler => ReadTexture(gl, sampler))],
            ReadBlend(gl), ReadWrites(gl), ReadTarget(gl), ReadInputs(gl), indexed);

    public override string ToString() => Key;

    /// <summary>A texture as a program samples it; its sides only as far as whether each is a power of two.</summary>
    internal readonly record struct SampledTexture(
        int Unit, TextureTarget Target, InternalFormat Format, bool WidthIsPow2, bool HeightIsPow2, bool HasLevels, int Samples,
        TextureWrapMode WrapS, TextureWrapMode WrapT, TextureMinFilter Shrinking, TextureMagFilter Growing, bool IsCompared)
    {
        /// <summary>The sides as they are, for making a like texture; only whether each is a power of two tells kinds apart.</summary>
        public int Width { get; init; }

        public int Height { get; init; }

        /// <summary>A unit the program samples with nothing bound to it.</summary>
        public bool IsEmpty => Format == 0;

        public override string ToString()
        {
            if (IsEmpty)
                return $"[{Unit}: none]";
            string kind = $"{Format} {(WidthIsPow2 ? "pow2" : "npot")}x{(HeightIsPow2 ? "pow2" : "npot")}";
            if (Target == TextureTarget.Texture2DMultisample)
                return $"[{Unit}: {kind} samples {Samples}]";
            return $"[{Unit}: {(Target == TextureTarget.TextureCubeMap ? "cube " : "")}{kind}{(HasLevels ? " levels" : "")}"
                + $" {WrapS}/{WrapT} {Shrinking}/{Growing}{(IsCompared ? " compared" : "")}]";
        }
    }

    internal readonly record struct Blend(
        bool IsOn, BlendingFactor SourceColour, BlendingFactor TargetColour, BlendingFactor SourceAlpha, BlendingFactor TargetAlpha,
        BlendEquationModeEXT ColourEquation, BlendEquationModeEXT AlphaEquation)
    {
        public override string ToString() => IsOn
            ? $"blend {SourceColour}/{TargetColour} {SourceAlpha}/{TargetAlpha} {ColourEquation}/{AlphaEquation}"
            : "opaque";
    }

    /// <summary>The depth test and writes, and how far a lifted draw's depth is moved, which a driver may build into its code.</summary>
    internal readonly record struct Writes(
        bool DepthTested, DepthFunction DepthTest, bool DepthWritten, byte ColourMask, bool Lifted, float LiftBySlope, float LiftBy)
    {
        public override string ToString() =>
            $"depth {(DepthTested ? $"tested {DepthTest}" : "untested")} {(DepthWritten ? "written" : "kept")}"
            + $" colour {(ColourMask == 0 ? "kept" : ColourMask == 0xF ? "written" : $"mask {ColourMask}")}"
            + (Lifted ? $" lifted {LiftBySlope}/{LiftBy}" : "");
    }

    /// <summary>The draw target's colour and depth formats, 0 where it has none, and its samples.</summary>
    internal readonly record struct Target(InternalFormat Colour, InternalFormat Depth, int Samples)
    {
        /// <summary>The sides as they are, for making a like target.</summary>
        public int Width { get; init; }

        public int Height { get; init; }

        public override string ToString() => $"into {(Colour == 0 ? "no colour" : Colour)} {(Depth == 0 ? "no depth" : Depth)} samples {Samples}";
    }

    /// <summary>One vertex attribute that is read from a buffer.</summary>
    internal readonly record struct Input(
        uint Index, int Count, VertexAttribPointerType Type, bool IsNormalized, bool IsInteger, int Stride, int Offset)
    {
        public override string ToString() =>
            $"{Index}:{Count}x{Type}{(IsNormalized ? "n" : "")}{(IsInteger ? "i" : "")}@{Offset}/{Stride}";
    }

    private static string Describe(
        string vertex, string fragment, Features features, SampledTexture[] textures, Blend blend, Writes writes, Target into,
        Input[] inputs, bool indexed) =>
        $"{vertex}/{fragment} ({features}) {string.Join(' ', textures)} {blend} {writes} {into}"
        + $" vertices {(inputs.Length == 0 ? "none" : string.Join(' ', inputs))}{(indexed ? " indexed" : "")}";

    private static SampledTexture ReadTexture(GL gl, (int Unit, TextureTarget Target) sampler)
    {
        var (unit, target) = sampler;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var binding = target switch
        {
            TextureTarget.TextureCubeMap => GetPName.TextureBindingCubeMap,
            TextureTarget.Texture2DMultisample => GetPName.TextureBinding2DMultisample,
            _ => GetPName.TextureBinding2D,
        };
        if (gl.GetInteger(binding) == 0)
            return new SampledTexture { Unit = unit, Target = target };
        var face = target == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX : target;
        int Level(int level, GetTextureParameter property)
        {
            gl.GetTexLevelParameter(face, level, property, out int value);
            return value;
        }
        int Parameter(GetTextureParameter property)
        {
            gl.GetTexParameter(target, property, out int value);
            return value;
        }
        var format = (InternalFormat)Level(0, GetTextureParameter.TextureInternalFormat);
        int width = Level(0, GetTextureParameter.TextureWidth), height = Level(0, GetTextureParameter.TextureHeight);
        if (target == TextureTarget.Texture2DMultisample)
        {
            return new SampledTexture(unit, target, format, BitOperations.IsPow2(width), BitOperations.IsPow2(height), false,
                Level(0, (GetTextureParameter)GLEnum.TextureSamples), 0, 0, 0, 0, false)
            { Width = width, Height = height };
        }

        // Whether more than one level is sampled from the first one in use.
        int first = Parameter((GetTextureParameter)GLEnum.TextureBaseLevel);
        bool hasLevels = Parameter((GetTextureParameter)GLEnum.TextureMaxLevel) > first && Level(first + 1, GetTextureParameter.TextureWidth) > 0;
        return new SampledTexture(unit, target, format, BitOperations.IsPow2(width), BitOperations.IsPow2(height), hasLevels, 0,
            (TextureWrapMode)Parameter(GetTextureParameter.TextureWrapS), (TextureWrapMode)Parameter(GetTextureParameter.TextureWrapT),
            (TextureMinFilter)Parameter(GetTextureParameter.TextureMinFilter),
            (TextureMagFilter)Parameter(GetTextureParameter.TextureMagFilter),
            Parameter((GetTextureParameter)GLEnum.TextureCompareMode) != 0)
        { Width = width, Height = height };
    }

    private static Blend ReadBlend(GL gl)
    {
        if (!gl.IsEnabled(EnableCap.Blend))
            return default;
        return new Blend(true, (BlendingFactor)gl.GetInteger(GetPName.BlendSrcRgb), (BlendingFactor)gl.GetInteger(GetPName.BlendDstRgb),
            (BlendingFactor)gl.GetInteger(GetPName.BlendSrcAlpha), (BlendingFactor)gl.GetInteger(GetPName.BlendDstAlpha),
            (BlendEquationModeEXT)gl.GetInteger(GetPName.BlendEquationRgb),
            (BlendEquationModeEXT)gl.GetInteger(GetPName.BlendEquationAlpha));
    }

    private static Writes ReadWrites(GL gl)
    {
        Span<bool> colour = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, colour);
        byte mask = (byte)((colour[0] ? 1 : 0) | (colour[1] ? 2 : 0) | (colour[2] ? 4 : 0) | (colour[3] ? 8 : 0));
        bool tested = gl.IsEnabled(EnableCap.DepthTest), lifted = gl.IsEnabled(EnableCap.PolygonOffsetFill);
        return new Writes(tested, tested ? (DepthFunction)gl.GetInteger(GetPName.DepthFunc) : 0, gl.GetBoolean(GetPName.DepthWritemask),
            mask, lifted, lifted ? gl.GetFloat(GetPName.PolygonOffsetFactor) : 0, lifted ? gl.GetFloat(GetPName.PolygonOffsetUnits) : 0);
    }

    private static Target ReadTarget(GL gl)
    {
        int width = 0, height = 0;
        InternalFormat FormatAt(FramebufferAttachment attachment)
        {
            const FramebufferTarget draw = FramebufferTarget.DrawFramebuffer;
            gl.GetFramebufferAttachmentParameter(draw, attachment, FramebufferAttachmentParameterName.ObjectType, out int type);
            if (type != (int)GLEnum.Texture)
                return 0;
            gl.GetFramebufferAttachmentParameter(draw, attachment, FramebufferAttachmentParameterName.ObjectName, out int texture);
            gl.GetTextureLevelParameter((uint)texture, 0, GetTextureParameter.TextureInternalFormat, out int format);
            gl.GetTextureLevelParameter((uint)texture, 0, GetTextureParameter.TextureWidth, out width);
            gl.GetTextureLevelParameter((uint)texture, 0, GetTextureParameter.TextureHeight, out height);
            return (InternalFormat)format;
        }
        return new Target(FormatAt(FramebufferAttachment.ColorAttachment0), FormatAt(FramebufferAttachment.DepthAttachment),
            gl.GetInteger(GetPName.Samples))
        { Width = width, Height = height };
    }

    private static unsafe Input[] ReadInputs(GL gl)
    {
        var inputs = new List<Input>();
        for (uint index = 0; index < 8; index++)
        {
            int Property(VertexAttribPropertyARB property)
            {
                gl.GetVertexAttrib(index, property, out int value);
                return value;
            }
            if (Property(VertexAttribPropertyARB.VertexAttribArrayEnabled) == 0)
                continue;
            void* offset;
            gl.GetVertexAttribPointer(index, VertexAttribPointerPropertyARB.Pointer, &offset);
            inputs.Add(new Input(index, Property(VertexAttribPropertyARB.VertexAttribArraySize),
                (VertexAttribPointerType)Property(VertexAttribPropertyARB.VertexAttribArrayType),
                Property(VertexAttribPropertyARB.VertexAttribArrayNormalized) != 0,
                Property(VertexAttribPropertyARB.VertexAttribArrayInteger) != 0,
                Property(VertexAttribPropertyARB.VertexAttribArrayStride), (int)(nint)offset));
        }
        return [.. inputs];
    }
}
