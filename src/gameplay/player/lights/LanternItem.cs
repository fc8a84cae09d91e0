namespace Vantor.Player;

/// <summary>The lantern that dims by a step for every few percent of oil.</summary>
public sealed class LanternItem : LanternBase
{
    private const float DimmingSpeed = 0.15f;

    public Sprite? LanternIcon;

    /// <summary>Percent of oil to a step; each step takes as many hundredths off the light.</summary>
    public float lightReductionRate = 5;

    /// <summary>The oil level of the next step.</summary>
    private float reductionFactor;
    private float reduceIntensity;

    protected override Sprite? Icon => LanternIcon;

    protected override void OnFilled(float intensity)
    {
        reduceIntensity = intensity;
        reductionFactor = MathF.Max(0, oilPercentage - lightReductionRate);
    }

    protected override void Burn()
    {
        UseOil();
        if (oilPercentage > 0 && oilPercentage <= reductionFactor)
        {
            reduceIntensity = MathF.Max(0, MathF.Round(reduceIntensity - lightReductionRate / 100, 2));
            reductionFactor = MathF.Max(0, reductionFactor - lightReductionRate);
        }

        if (!isReloading)
            ShineTowards(reduceIntensity, DimmingSpeed);
    }
}
