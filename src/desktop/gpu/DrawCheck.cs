namespace Sablemoor.Desktop;

/// <summary>
/// Tells, at each draw, whether the driver has been shown the state it draws in before: the program with its switches, the kind of
/// each texture it samples, the blending, the depth and colour writes, and the target's format and samples. All of it is read back
/// from the driver, so that nothing a pass sets can escape it. A software driver compiles anew for each such state it has not met.
/// </summary>
internal sealed class DrawCheck(GL gl)
{
    private readonly HashSet<string> met = [];

    /// <summary>While set, what is drawn counts as foreseen, as a rehearsal's specks do.</summary>
    public bool IsForeseeing { get; set; }

    /// <summary>Each state met in a draw that was not foreseen, described, once.</summary>
    public List<string> Unforeseen { get; } = [];

    public void Note(ShaderProgram program)
    {
        string state = Describe(program);
        if (met.Add(state) && !IsForeseeing)
            Unforeseen.Add(state);
    }

    /// <summary>A deleted program takes what the driver compiled for it along.</summary>
    public void Forget(ShaderProgram program)
    {
        string name = NameOf(program);
        met.RemoveWhere(state => state.StartsWith(name, StringComparison.Ordinal));
    }

    private static string NameOf(ShaderProgram program) => $"{program.Name}#{program.Serial} ";

    private string Describe(ShaderProgram program)
    {
        var text = new System.Text.StringBuilder(NameOf(program));
        foreach (var (unit, target) in program.Samplers)
            text.Append($"[{unit}: {TextureAt(unit, target)}] ");
        text.Append(Blending()).Append(' ').Append(Writes()).Append(' ').Append(Target());
        return text.ToString();
    }

    private string TextureAt(int unit, TextureTarget target)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var binding = target switch
        {
            TextureTarget.TextureCubeMap => GetPName.TextureBindingCubeMap,
            TextureTarget.Texture2DMultisample => GetPName.TextureBinding2DMultisample,
            _ => GetPName.TextureBinding2D,
        };
        if (gl.GetInteger(binding) == 0)
            return "none";
        var face = target == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX : target;
        gl.GetTexLevelParameter(face, 0, GetTextureParameter.TextureInternalFormat, out int format);
        gl.GetTexLevelParameter(face, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(face, 0, GetTextureParameter.TextureHeight, out int height);
        string kind = $"{(InternalFormat)format} {(BitOperations.IsPow2(width) ? "pow2" : "npot")}x{(BitOperations.IsPow2(height) ? "pow2" : "npot")}";
        if (target == TextureTarget.Texture2DMultisample)
            return kind;
        gl.GetTexParameter(target, GetTextureParameter.TextureWrapS, out int wrapS);
        gl.GetTexParameter(target, GetTextureParameter.TextureWrapT, out int wrapT);
        gl.GetTexParameter(target, GetTextureParameter.TextureMinFilter, out int minFilter);
        gl.GetTexParameter(target, GetTextureParameter.TextureMagFilter, out int magFilter);
        gl.GetTexParameter(target, (GetTextureParameter)GLEnum.TextureCompareMode, out int compare);
        return $"{kind} {(TextureWrapMode)wrapS}/{(TextureWrapMode)wrapT} {(TextureMinFilter)minFilter}/{(TextureMagFilter)magFilter}"
            + (compare == 0 ? "" : " compared");
    }

    private string Blending()
    {
        if (!gl.IsEnabled(EnableCap.Blend))
            return "opaque";
        return $"blend {(BlendingFactor)gl.GetInteger(GetPName.BlendSrcRgb)}/{(BlendingFactor)gl.GetInteger(GetPName.BlendDstRgb)}"
            + $" {(BlendingFactor)gl.GetInteger(GetPName.BlendSrcAlpha)}/{(BlendingFactor)gl.GetInteger(GetPName.BlendDstAlpha)}"
            + $" {(BlendEquationModeEXT)gl.GetInteger(GetPName.BlendEquationRgb)}";
    }

    private string Writes()
    {
        Span<bool> colour = stackalloc bool[4];
        gl.GetBoolean(GetPName.ColorWritemask, colour);
        return $"depth {(gl.IsEnabled(EnableCap.DepthTest) ? "tested" : "untested")}"
            + $" {(gl.GetBoolean(GetPName.DepthWritemask) ? "written" : "kept")}"
            + $" colour {(colour[0] ? "written" : "kept")}"
            + (gl.IsEnabled(EnableCap.PolygonOffsetFill) ? " lifted" : "");
    }

    private string Target()
    {
        const FramebufferTarget draw = FramebufferTarget.DrawFramebuffer;
        string depth = gl.IsEnabled(EnableCap.DepthTest) ? DepthSize() : "";
        gl.GetFramebufferAttachmentParameter(draw, FramebufferAttachment.ColorAttachment0,
            FramebufferAttachmentParameterName.ObjectType, out int attached);
        if (attached == (int)GLEnum.None)
            return $"into depth {depth}";
        gl.GetFramebufferAttachmentParameter(draw, FramebufferAttachment.ColorAttachment0,
            FramebufferAttachmentParameterName.ComponentType, out int type);
        gl.GetFramebufferAttachmentParameter(draw, FramebufferAttachment.ColorAttachment0,
            FramebufferAttachmentParameterName.RedSize, out int red);
        gl.GetFramebufferAttachmentParameter(draw, FramebufferAttachment.ColorAttachment0,
            FramebufferAttachmentParameterName.AlphaSize, out int alpha);
        return $"into {(GLEnum)type} {red}/{alpha} {depth} samples {gl.GetInteger(GetPName.Samples)}";
    }

    private string DepthSize()
    {
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment,
            FramebufferAttachmentParameterName.ObjectType, out int attached);
        if (attached == (int)GLEnum.None)
            return "";
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.DepthAttachment,
            FramebufferAttachmentParameterName.DepthSize, out int bits);
        return $"depth {bits}";
    }
}
