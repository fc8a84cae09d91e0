/*
 * Runs a camera's custom effects one after another, first those of its volume, then those among
 * its components. Each may read Source and draw to Destination through Blit, and PassOn then swaps
 * the two, so that the next effect reads the last result. Both are placeholders: SurfaceOf borrows
 * the real surface when one is first drawn with, and Release gives it back. Run ends by copying
 * the last result onto the canvas, if an effect drew one.
 */
namespace Sablemoor.Desktop;

/// <summary>Runs the effects that the game draws itself on the picture of one camera.</summary>
internal sealed class CustomEffects(Gpu gpu, ScreenPasses passes) : IPostContext
{
    private readonly Dictionary<Texture, Surface> lent = [];
    private readonly List<RenderTarget> sparePlaceholders = [];
    private Surface canvas = null!;
    private RenderTarget? source;
    private RenderTarget? destination;
    /// <summary>
    /// True from a Blit into the destination until PassOn; draws into temporaries do not count.
    /// </summary>
    private bool hasDrawn;
    private bool hasChanged;

    // Both are made on demand, so that an effect with nothing to do costs nothing.
    public Texture Source => source ??= Placeholder(canvas.Width, canvas.Height);

    public RenderTarget Destination => destination ??= Placeholder(canvas.Width, canvas.Height);

    public void Run(Camera camera, Surface picture)
    {
        (canvas, hasChanged) = (picture, false);
        foreach (var effect in camera.Owner.Get<PostVolume>() is { IsRunning: true } volume ? volume.Profile.Effects : [])
        {
            if (effect is not CustomEffect { Enabled: true } custom)
                continue;
            Guard.Run((custom, context: this), static call => call.custom.Render(call.context));
            PassOn();
        }
        var components = camera.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IImageEffect effect || !components[i].IsRunning)
                continue;
            Guard.Run((effect, context: this), static call => call.effect.OnImage(call.context));
            PassOn();
        }
        // After a swap the source is the target that was drawn into, which is how lent comes to
        // have a surface for it. The copy must come before the releases, which put that surface
        // back in the pool.
        if (hasChanged)
            passes.Copy(lent[source!], canvas);
        Release(source);
        Release(destination);
        (source, destination) = (null, null);
    }

    public RenderTarget GetTemporary(int width, int height) => Placeholder(Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>
    /// A placeholder that was never drawn with has no surface to return, but is still kept for
    /// reuse. Release each one once: listed twice, it could be handed to two holders.
    /// </summary>
    public void Release(RenderTarget? temporary)
    {
        if (temporary is null)
            return;
        if (lent.Remove(temporary, out var surface))
            passes.Return(surface);
        sparePlaceholders.Add(temporary);
    }

    public void Blit(Texture from, RenderTarget target, Material? material = null, int pass = 0)
    {
        Surface input = SurfaceOf(from), output = SurfaceOf(target);
        hasDrawn |= target == destination;
        // Blur passes go by number: 0 shrinks, odd ones blur along Y and even ones along X. So 1
        // and 2 are the full pair, 3 and 4 the quick one.
        if (material is null)
            passes.Copy(input, output);
        else if (!IsBlur(material))
            DrawBlood(material, input, output);
        else if (pass == 0)
            passes.Shrink(input, output, reach: 0.5f);
        else
            passes.Blur(input, output, pass % 2 == 1 ? Vector2.UnitY : Vector2.UnitX, material.GetVector("_Parameter").X, quick: pass > 2);
    }

    /// <summary>Draws once with each material that the effects may draw with, so that none is first compiled in play.</summary>
    public void Rehearse(IEnumerable<IImageEffect> effects)
    {
        Surface input = passes.Borrow(6, 6), output = passes.Borrow(6, 6);
        foreach (var material in effects.SelectMany(effect => effect.Materials))
        {
            bool isReady = !IsBlur(material);
            for (var textures = material.Textures; textures.MoveNext();)
                isReady &= gpu.KindOf(textures.Current.Value) is not null;
            if (isReady)
                DrawBlood(material, input, output);
        }
        passes.Return(input);
        passes.Return(output);
    }

    // A blur is run by the small passes, which are rehearsed with the others; any other material draws with a program of its own.
    private static bool IsBlur(Material material) => material.Shader == Shader.Blur;

    private void PassOn()
    {
        // An effect that drew nothing to the destination leaves both roles as they are, and the
        // next one reads the same source. The destination becomes null here if the source was
        // never asked for, and is then made on demand.
        if (hasDrawn)
            (source, destination, hasChanged, hasDrawn) = (destination, source, true, false);
    }

    /// <summary>What an effect knows a pooled surface by. The surface itself is only borrowed when it is drawn with.</summary>
    private RenderTarget Placeholder(int width, int height)
    {
        for (int i = 0; i < sparePlaceholders.Count; i++)
        {
            var placeholder = sparePlaceholders[i];
            if (placeholder.Width != width || placeholder.Height != height)
                continue;
            sparePlaceholders.RemoveAt(i);
            return placeholder;
        }
        return new RenderTarget(width, height);
    }

    private Surface SurfaceOf(Texture placeholder)
    {
        if (lent.TryGetValue(placeholder, out var surface))
            return surface;
        lent[placeholder] = surface = passes.Borrow(placeholder.Width, placeholder.Height);
        // Only the first source is filled from the canvas. After a swap the source is already in
        // lent and returns above, so the canvas does not overwrite an effect's result.
        if (placeholder == source)
            passes.Copy(canvas, surface);
        return surface;
    }

    private void DrawBlood(Material material, Surface input, Surface output)
    {
        var program = gpu.BeginScreenPass(output, input.Color, "blood");
        for (var numbers = material.Numbers; numbers.MoveNext();)
            gpu.Gl.Uniform4(program.Locate(numbers.Current.Key), numbers.Current.Value);
        // Textures take slots upward from Named in the order they are listed, and each name's
        // uniform is given the number of its slot.
        var slot = Slot.Named;
        for (var textures = material.Textures; textures.MoveNext(); slot++)
        {
            gpu.Bind(slot, textures.Current.Value);
            gpu.Gl.Uniform1(program.Locate(textures.Current.Key), (int)slot);
        }
        gpu.Fill();
    }
}
