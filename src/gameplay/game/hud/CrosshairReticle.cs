namespace Vantor.Systems;

/// <summary>Gives the crosshair another look while the player aims at this object.</summary>
public sealed class CrosshairReticle : Component
{
    public Sprite? interactSprite;
    public int size;
}
