namespace Vantor.UI;

/// <summary>Eases the blur of the picture on its object towards a size.</summary>
public sealed class BlurController : Component
{
    public string blurProperty = "_BlurSize";
    public float blurSpeed = 3;

    private Material? temp;
    private float? blurSize;

    public void BlurMaterial(float size) => blurSize = size;

    protected override void OnFirstFrame()
    {
        var picture = Get<Picture>() ?? throw new NullReferenceException("Could not find Image component attached to the " + Owner.Name);
        picture.Material = picture.Material?.Copy();
        if (picture.Material?.Has(blurProperty) == true)
        {
            temp = picture.Material;
        }
        else
        {
            Log.Error($"[BlurController] Material shader does not have \"{blurProperty}\" property!");
        }
    }

    protected override void OnFrame()
    {
        if (temp is not null && blurSize is { } size)
        {
            temp.SetFloat(blurProperty, Scalar.MoveTowards(temp.GetFloat(blurProperty), size, Clock.Delta * blurSpeed));
        }
    }
}
