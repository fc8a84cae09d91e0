using Sablemoor.Desktop;
using Silk.NET.OpenGL;
using Texture = Vantor.Engine.Graphics.Texture;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public sealed class SideCompilerTests
{
    /// <summary>
    /// Each kind of draw that the passes make, read back from the drawing context, drawn again on a side context and read back
    /// there: the two must agree in all that the driver compiles for, or what is compiled aside is never found.
    /// </summary>
    [Fact]
    public void A_side_context_draws_in_the_very_state_it_is_given()
    {
        using var window = GlWindow.OffScreen();
        using var gpu = new Gpu(window.Gl);
        var gl = window.Gl;
        var states = new List<DrawState>();
        gpu.Foresee = states.Add;
        using var lit = new Surface(gl, new SurfaceShape(8, 8, InternalFormat.Rgba16f, HasDepth: true));
        using var plain = new Surface(gl, new SurfaceShape(6, 6, InternalFormat.Rgba8));
        using var shadow = new Surface(gl, new SurfaceShape(4, 4, null, HasDepth: true));
        using var smooth = new Surface(gl, new SurfaceShape(8, 8, InternalFormat.Rgba16f, HasDepth: true, Samples: 4));
        var wall = Texture.Paint(256, 128, (u, v) => new Color(u, v, 0.5f, 1));
        var glass = Texture.Paint(20, 12, (u, v) => new Color(u, v, 0.5f, 0.5f), repeats: false, exact: true);
        var quad = gpu.Get(Mesh.Quad);
        var section = Mesh.Quad.Sections[0];

        // A wall with its relief, in the sun and under the beam.
        lit.Bind();
        gl.Enable(EnableCap.DepthTest);
        gpu.Use("surface", "surface", Features.Detailed | Features.Sun | Features.Beam | Features.FourLamps);
        gpu.Bind(Slot.Main, wall);
        gpu.Bind(Slot.NormalMap, wall);
        gpu.Bind(Slot.BeamShadow, shadow.Depth);
        gpu.Draw(quad, section);

        // Glass, blended and lifted off the wall behind it.
        gl.SetBlending(Blending.Transparent);
        gl.DepthMask(false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        gpu.Use("surface", "surface", Features.AnyLamps);
        gpu.Bind(Slot.Main, glass);
        gpu.Draw(quad, section);
        gl.Disable(EnableCap.PolygonOffsetFill);

        // A caster into a map of depth alone, a pass over a whole plain picture, and smooth edges.
        shadow.Bind();
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        gpu.Use("surface", "depth");
        gpu.Draw(quad, section);
        gl.ColorMask(true, true, true, true);
        gpu.BeginScreenPass(plain, lit.Color, "finish", Features.Bloom | Features.Occlusion);
        gpu.Bind(Slot.Bloom, lit.Color);
        gpu.Bind(Slot.Occlusion, plain.Color);
        gpu.Fill();
        gpu.BeginScreenPass(lit, source: 0, "resolve");
        gpu.Bind(Slot.Main, smooth.Color, TextureTarget.Texture2DMultisample);
        gpu.Fill();
        gpu.Foresee = null;

        var drawnAside = new List<string>();
        var side = new Thread(() =>
        {
            using var context = SideContext.TryMake();
            Assert.NotNull(context);
            using var speck = new SideCompilers.Speck(context.Gl);
            foreach (var state in states)
                drawnAside.Add(DrawState.Read(context.Gl, speck.Draw(state), state.Indexed).Key);
        });
        side.Start();
        side.Join();
        Assert.Equal(states.Select(state => state.Key), drawnAside);
        Assert.Equal(5, states.Select(state => state.Key).Distinct().Count());
    }
}
