/*
 * Holds the hero's health and carried items, and passes changes on to the HUD, the camera shake
 * and the movement components. Health stays between 0 and FullHealth as long as damage and healing
 * go through the methods here. Other code reaches the hero through the published instance.
 */
namespace Sablemoor;

/// <summary>The rig's player: health, keys and what is being carried.</summary>
public sealed class HeroPlayerScript : Published<HeroPlayerScript>
{
    public const int FullHealth = 100;
    private const int MedKitHealth = 50;

    public SceneObject LadderPointInCamera = null!;
    public FirstPersonController firstPersonController = null!;
    public CharacterBody characterController = null!;
    public SceneObject DemonComingPoint = null!;
    public SceneObject FPSHands = null!;
    public FlashLightScript FlashLight = null!;
    public int Health = FullHealth;
    public List<int> Keys_Grabbed = [];
    public SceneObject? Carrying_Ladder;
    public bool isHoldingBox;

    public static float DistanceTo(SceneObject other) => Vector3.Distance(Instance.Owner.Position, other.Position);

    public void GetDamage(int Damage)
    {
        // Clamped, so 30 health less 50 damage gives 0 and the HUD is never handed a negative
        // value.
        Health = Math.Max(0, Health - Damage);
        GameCanvas.Instance.Show_Blood_Effect();
        GameCanvas.Instance.UpdateHealth();
        // Assigned rather than added, so a new hit replaces a fading shake instead of stacking on
        // it.
        TouchpadFPSLook.Instance.fCamShakeImpulse = Health > 0 ? 0.5f : 1;
        if (Health > 0)
            return;

        GameCanvas.Instance.Show_GameOverPanel();
        if (MoorlineGameManager.Instance.showFPSHands)
            FPSHands.Active = false;
    }

    public void Get_Health()
    {
        // Healing beyond full is lost: 70 plus 50 gives 100.
        Health = Math.Min(Health + MedKitHealth, FullHealth);
        GameCanvas.Instance.UpdateHealth();
    }

    public void Grab_Key(int ID) => Keys_Grabbed.Add(ID);

    /// <summary>
    /// Both go off together: the controller moves the body in every frame, so neither is of use
    /// alone.
    /// </summary>
    public void DeactivatePlayer() => firstPersonController.Enabled = characterController.Enabled = false;

    public void ActivatePlayerInputs() => firstPersonController.Enabled = characterController.Enabled = true;

    public void ActivatePlayer()
    {
        // Drops whatever local rotation the hero had, so control resumes upright relative to the
        // parent; the controller then sets the yaw from the camera.
        Owner.LocalRotation = Quaternion.Identity;
        ActivatePlayerInputs();
    }

    protected override void OnFirstFrame()
    {
        // Any other time scale still in force would slow or freeze the start of the scene.
        Clock.Scale = 1;
        GameCanvas.Instance.UpdateHealth();
    }
}
