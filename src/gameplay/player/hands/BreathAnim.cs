namespace Vantor.Player;

/// <summary>Moves the arms with the player's breath, which is held while aiming.</summary>
public sealed class BreathAnim : Component
{
    public ClipPlayer anim = null!;
    public string breathAnim = "Breath";
    public string idleAnim = "BreathIdle";

    protected override void OnFrame()
    {
        if (NamedInput.IsDown("Fire2"))
            anim.CrossFade(idleAnim);
        else
            anim.Play(breathAnim);
    }
}
