/// <summary>Jitters its object on request, and leaves it where it would have been.</summary>
public sealed class ShakableObject : Component
{
    private const float Strength = 0.1f;
    private const float KeptPerFrame = 0.975f;
    private const float Faintest = 0.0005f;

    public float speed = 12;
    public float amount;

    /// <summary>
    /// The offset added in the last frame. Taking it off again gives the true place, even if
    /// something else has moved the object meanwhile.
    /// </summary>
    private Vector3 displacement;

    public void Shake() => amount = Utilities.CoinFlip() ? Strength : -Strength;

    protected override void OnFrame()
    {
        if (amount == 0)
            return;

        var startingPos = Owner.Position - displacement;
        // Zero amount makes this last offset zero, which puts the object back exactly. From 0.1
        // that takes about 210 frames.
        if (MathF.Abs(amount) < Faintest)
            amount = 0;
        displacement = new Vector3(1, 0.5f, 1) * amount * MathF.Sin(Clock.Now * speed);
        Owner.Position = startingPos + displacement;
        amount *= KeptPerFrame;
    }
}
