namespace Sablemoor.Desktop;

internal static class GlExtensions
{
    public static void SetSampling(this GL gl, TextureTarget target, GLEnum shrinking, GLEnum growing, GLEnum wrap)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)growing);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Describes the vertices of the bound buffer as runs of floats, one attribute after the other.</summary>
    public static unsafe void DescribeVertices(this GL gl, params ReadOnlySpan<int> floatCounts)
    {
        int stride = 0, offset = 0;
        foreach (int count in floatCounts)
            stride += count * sizeof(float);
        for (int i = 0; i < floatCounts.Length; offset += floatCounts[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, floatCounts[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    /// <summary>Blending never touches the target's alpha, which marks the hands.</summary>
    public static void SetBlending(this GL gl, Blending blending)
    {
        gl.Switch(EnableCap.Blend, blending >= Blending.Transparent);
        var kept = blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, kept, BlendingFactor.Zero, BlendingFactor.One);
    }

    /// <summary>The light of a colour, by the same curve as the shaders use.</summary>
    public static Vector3 Linear(this Color color)
    {
        var c = new Vector3(color.R, color.G, color.B);
        return c * c * (new Vector3(0.72f) + 0.28f * c);
    }
}
