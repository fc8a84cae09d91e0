namespace Sablemoor.Content;

/// <summary>Turns the hands, and the beam they carry, a moment after the view.</summary>
public sealed class ViewLag : Component
{
    private const float CatchUpRate = 16;
    private const float GreatestLag = 4.5f;

    public PlayerController player = null!;

    private Quaternion heading = Quaternion.Identity;

    protected override void OnAfterAnimation()
    {
        // Sights must stay on the mark.
        Quaternion view = Owner.Parent!.Rotation;
        heading = Rot.Slerp(heading, view, 1 - MathF.Exp(-CatchUpRate * (player.steadyArms ? 8 : 1) * Clock.UnscaledDelta));
        Owner.Rotation = heading = Rot.RotateTowards(view, heading, GreatestLag);
    }
}
