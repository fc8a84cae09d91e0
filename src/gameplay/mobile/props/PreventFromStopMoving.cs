/// <summary>Nudges a resting cloth now and then, by taking its gravity away for one frame.</summary>
public sealed class PreventFromStopMoving : Component
{
    private const float Period = 30;

    private Cloth cloth = null!;
    private float count;

    protected override void OnFirstFrame()
    {
        cloth = Require<Cloth>();
        Restart();
    }

    protected override void OnFrame()
    {
        cloth.UseGravity = count < Period;
        if (count >= Period)
            Restart();
        count += Clock.Delta;
    }

    private void Restart() => count = Dice.Range(0f, 3f);
}
