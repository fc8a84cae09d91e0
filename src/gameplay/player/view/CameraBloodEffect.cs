/*
 * Blends blood into the camera picture with a shader material. Materials and OnImage both go
 * through Prepared, which creates the material once and copies the current fields into it on each
 * call, so changed amounts show in the next picture.
 */
namespace Vantor.Player;

/// <summary>Draws blood over the picture of the camera on its object.</summary>
public sealed class CameraBloodEffect : Component, IImageEffect
{
    public Shader? bloodShader;
    public Texture? bloodTexture;
    public Texture? bloodNormalMap;
    public float bloodAmount;
    public float distortion = 1;

    private Material? material;

    public IEnumerable<Material> Materials => bloodShader is null ? [] : [Prepared()];

    public void OnImage(IPostContext context)
    {
        if (bloodShader is null || bloodAmount <= 0)
            return;
        context.Blit(context.Source, context.Destination, Prepared());
    }

    private Material Prepared()
    {
        // Callers must have checked bloodShader for null. It is read only when the material is
        // created.
        material ??= new Material { Shader = bloodShader! };
        material.SetTexture("_BloodTex", bloodTexture);
        material.SetTexture("_BloodBump", bloodNormalMap);
        material.SetFloat("_Distortion", distortion);
        material.SetFloat("_BloodAmount", bloodAmount);
        return material;
    }
}
