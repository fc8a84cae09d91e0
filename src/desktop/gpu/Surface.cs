/*
 * Owns a framebuffer and the textures attached to it, all made in the constructor from one shape
 * that stays fixed. A surface is therefore never resized: Fit swaps the one in a caller's field
 * for a new one when the shape differs. Without a colour format, the depth texture is set up for
 * comparison as a shadow map.
 */
namespace Sablemoor.Desktop;

/// <summary>Something to draw into: a colour texture, a depth texture or both.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;

    public Surface(GL gl, SurfaceShape shape)
    {
        this.gl = gl;
        Shape = shape;
        Handle = gl.GenFramebuffer();
        // Building binds the new framebuffer, so the earlier draw binding is kept and put back at
        // the end, for reading too.
        int previous = gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.ActiveTexture(Gpu.ScratchUnit);
        if (shape.Color is { } format)
            Color = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba, GLEnum.Linear);
        else
            gl.DrawBuffer(DrawBufferMode.None);
        if (shape.HasDepth)
            Depth =
                Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, GLEnum.Nearest);
        if (shape.Color is null)
            MakeShadowMap();
        // A scissor left on would confine the clear to its rectangle.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)previous);
    }

    public SurfaceShape Shape { get; }

    public uint Handle { get; }

    /// <summary>
    /// Zero if the shape has no colour format.
    /// </summary>
    public uint Color { get; }

    public uint Depth { get; }

    public int Width => Shape.Width;

    public int Height => Shape.Height;

    /// <summary>Keeps the surface in a field if it has the wanted shape, and replaces it otherwise.</summary>
    public static Surface Fit(GL gl, ref Surface? surface, SurfaceShape shape)
    {
        if (surface is not null && surface.Shape == shape)
            return surface;
        // The old handles die here, so a copy of them kept elsewhere must not be used after a
        // change of shape.
        surface?.Dispose();
        return surface = new Surface(gl, shape);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies at this surface's size on both sides, and leaves the target bound for drawing.
    /// </summary>
    public void CopyDepthTo(Surface target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // A missing attachment has handle 0, which OpenGL ignores when deleting.
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout, GLEnum filter)
    {
        uint texture = gl.GenTexture();
        var target = Shape.Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        // Multisample textures take no filter or wrapping, so only the other branch sets sampling.
        if (Shape.Samples > 0)
        {
            gl.TexImage2DMultisample(target, (uint)Shape.Samples, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(target, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.Float, null);
            gl.SetSampling(target, filter, filter, GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
        return texture;
    }

    /// <summary>
    /// Works on the depth texture that Attach left bound. A reference depth of 0.4 against a stored
    /// 0.5 passes the comparison.
    /// </summary>
    private void MakeShadowMap()
    {
        gl.ReadBuffer(ReadBufferMode.None);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
    }
}
