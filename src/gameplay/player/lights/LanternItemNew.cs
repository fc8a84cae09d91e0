namespace Vantor.Player;

/// <summary>The lantern that shines fully until its last oil, and then fades with it.</summary>
public sealed class LanternItemNew : LanternBase
{
    public float lightReductionAfter = 10;

    protected override void Burn()
    {
        if (isReloading)
            return;

        UseOil();
        if (oilPercentage > 0 && oilPercentage <= lightReductionAfter)
            Shine(oilPercentage / lightReductionAfter);
    }
}
