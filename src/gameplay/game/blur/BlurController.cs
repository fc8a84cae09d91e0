/*
 * Copies the picture's material on the first frame, then moves the blur property of that copy
 * towards the size last given to BlurMaterial, which may be called before the copy exists.
 */
namespace Vantor.UI;

/// <summary>Eases the blur of the picture on its object towards a size.</summary>
public sealed class BlurController : Component
{
    public string blurProperty = "_BlurSize";
    public float blurSpeed = 3;

    private Material? temp;
    private bool canBlur;
    private float? targetSize;

    private float blurSize
    {
        get => temp!.GetFloat(blurProperty);
        set => temp!.SetFloat(blurProperty, value);
    }

    public void BlurMaterial(float size) => targetSize = size;

    protected override void OnFirstFrame()
    {
        var picture = Get<Picture>() ?? throw new NullReferenceException("Could not find Image component attached to the " + Owner.Name);
        // A copy, so that other pictures with the same material keep their own blur.
        picture.Material = temp = picture.Material?.Copy();
        canBlur = temp?.Has(blurProperty) == true;
        if (!canBlur)
            Log.Error($"[BlurController] Material shader does not have \"{blurProperty}\" property!");
    }

    protected override void OnFrame()
    {
        // MoveTowards stops exactly at the target, so the comparison ends the work. At speed 3,
        // going from 0 to 6 takes two seconds.
        if (canBlur && targetSize is { } size && blurSize != size)
            blurSize = Scalar.MoveTowards(blurSize, size, Clock.Delta * blurSpeed);
    }
}
