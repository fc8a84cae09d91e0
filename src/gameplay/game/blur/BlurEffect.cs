/*
 * Renders the blur through temporary targets: a smaller copy of the source, then a vertical and a
 * horizontal pass per iteration, then a blit to the destination. Redraw swaps one temporary for
 * the next, and Render releases the last. The passes share one material, so SetSpread must run
 * before the blits that depend on it.
 */
namespace Vantor.Systems;

/// <summary>Draws a <see cref="Blur"/>: shrinks the picture, then smears it down and across, a little wider each time.</summary>
public sealed class BlurEffect
{
    private readonly Material material = new() { Shader = Shader.Blur };

    public enum Mode
    {
        StandardGaussian,
        SgxGaussian,
    }

    public enum Pass
    {
        Downsample,
        BlurVertical,
        BlurHorizontal,
    }

    public void Render(Blur settings, IPostContext context)
    {
        // Pixels of the shrunken picture cover more of the screen, so the spread shrinks too: size
        // 3 with one halving gives 3 / 2 = 1.5.
        var spread = settings.BlurSize / (1 << settings.Downsample);
        // The shader's second pair of passes holds the cheaper kernel.
        var passOffset = settings.Mode == Mode.SgxGaussian ? 2 : 0;
        var picture = context.GetTemporary(context.Source.Width >> settings.Downsample, context.Source.Height >> settings.Downsample);
        SetSpread(spread);
        context.Blit(context.Source, picture, material, (int)Pass.Downsample);
        for (var i = 0; i < settings.BlurIterations; i++)
        {
            SetSpread(spread + i);
            // Pass 1 and then 2 without the offset; with it, 1 + 2 = 3 and then 2 + 2 = 4.
            picture = Redraw(context, picture, (int)Pass.BlurVertical + passOffset);
            picture = Redraw(context, picture, (int)Pass.BlurHorizontal + passOffset);
        }

        context.Blit(picture, context.Destination);
        context.Release(picture);
    }

    private void SetSpread(float pixels) => material.SetVector("_Parameter", new Vector4(pixels, -pixels, 0, 0));

    /// <summary>
    /// Releases the picture it is given, so the caller must go on with the returned one and release
    /// that in turn.
    /// </summary>
    private RenderTarget Redraw(IPostContext context, RenderTarget picture, int pass)
    {
        var next = context.GetTemporary(picture.Width, picture.Height);
        context.Blit(picture, next, material, pass);
        context.Release(picture);
        return next;
    }
}
