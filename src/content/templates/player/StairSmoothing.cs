namespace Sablemoor.Content;

/// <summary>Lets the view glide over stairs: the capsule takes each step at once, and this node catches up with it.</summary>
public sealed class StairSmoothing : Component
{
    private const float CatchUpRate = 11;
    private const float GreatestLag = 0.35f;

    public PlayerController player = null!;

    private float lastHeight;
    private float lag;
    private bool wasGrounded;

    protected override void OnAfterAnimation()
    {
        float rise = player.Owner.Position.Y - lastHeight;
        bool grounded = player.CharacterControl.IsGrounded;
        if (grounded && wasGrounded && MathF.Abs(rise) < GreatestLag)
            lag = Scalar.Clamp(lag - rise, -GreatestLag, GreatestLag);

        lag *= MathF.Exp(-CatchUpRate * Clock.Delta);
        Owner.LocalPosition = Owner.Parent!.DirectionToLocal(Vec.Up * lag);
        (lastHeight, wasGrounded) = (player.Owner.Position.Y, grounded);
    }
}
