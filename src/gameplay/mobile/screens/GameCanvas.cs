/*
 * Shows the hero's state and passes the player's input on to the hero's tools and to props. On
 * touch devices OnFrame follows taps, using LastClickedArea to match a release with its press, and
 * otherwise it watches Escape for the pause. Warnings and the blood effect switch themselves off
 * through timers. Other scripts reach the screen through its shared Instance.
 */
using System.Globalization;

namespace Sablemoor;

/// <summary>The rig's in-game screen: health, warnings, the flashlight's controls, and taps on props.</summary>
public sealed partial class GameCanvas : Published<GameCanvas>
{
    public const float TapReach = 4;
    private const float WarningSeconds = 3;
    private const float BloodSeconds = 1;

    public Label nicknameText = null!;
    public Label Text_Health = null!;
    public SceneObject Indicator_BlueLight = null!;
    public Picture Image_BlueLight = null!;
    public Picture Image_Sprite_Blood = null!;
    public SceneObject Panel_WarningPanel = null!;
    public SceneObject Button_Flashlight = null!;
    public SceneObject Controller_Joystick = null!;
    public Color BlueLightcolor;
    public LayerMask layerMaskForInteract;
    public bool isFlashBlueNow;
    /// <summary>
    /// The prop under the last press, or null. NoteScript.Read clears it, so that a release can't
    /// match the note that was just opened.
    /// </summary>
    public SceneObject? LastClickedArea;

    private static HeroPlayerScript Hero => HeroPlayerScript.Instance;

    /// <summary>
    /// The invariant culture keeps the number's form the same whatever language the system uses.
    /// </summary>
    public void UpdateHealth() => Text_Health.Text = Hero.Health.ToString(CultureInfo.InvariantCulture);

    public void Show_Blood_Effect()
    {
        Image_Sprite_Blood.Owner.Active = true;
        Image_Sprite_Blood.Require<ClipPlayer>().Play("BloodEffect");
        CallAfter(BloodSeconds, () => Image_Sprite_Blood.Owner.Active = false);
    }

    /// <summary>Each warning has its own timer, so an older one may cut a newer one short.</summary>
    public void Show_Warning(string textID)
    {
        // The panel is normally off when a warning comes, so its label has to be looked for among
        // inactive objects too.
        var line = Panel_WarningPanel.GetInChildren<Label>(includeInactive: true)!;
        line.Text = textID;
        Panel_WarningPanel.Active = true;
        CallAfter(WarningSeconds, () =>
        {
            line.Text = "";
            Hide_Warning();
        });
    }

    public void Hide_Warning() => Panel_WarningPanel.Active = false;

    public void Activate_FlashLightButton() => Button_Flashlight.Active = true;

    public void FlashLight_Click()
    {
        FlashLightScript.Instance.FlashLight_Decision(true);
        Button_Flashlight.Require<Picture>().Color = BlueLightcolor;
        AudioManager.Instance.Play_Flashlight_Open();
    }

    public void FlashLight_BlueEffect_Down() => FlashLightScript.Instance.StartBeam();

    public void FlashLight_BlueEffect_Up() => FlashLightScript.Instance.StopBeam();

    public void Drop_GrabbedLadder(SceneObject LadderPutPoint)
    {
        // Nothing happens without a ladder in hand, and the place stays free for later.
        if (Hero.Carrying_Ladder is not { } ladder)
            return;
        // The ladder copies the point's position, rotation and scale, so this has to come before
        // the point is destroyed. Destroying it means that a place takes one ladder only.
        ladder.Require<LadderScript>().SetUpAt(LadderPutPoint);
        Hero.Carrying_Ladder = null;
        LadderPutPoint.Destroy();
    }

    protected override void OnFirstFrame() => nicknameText.Text = Preferences.GetString(PreferenceKeys.Nickname);

    protected override void OnFrame()
    {
        // Escape is ignored after game over, since continuing from a pause would set the time
        // scale back to 1 and give the hero its input again.
        if (MoorlineGameManager.UsesTouch)
            FollowTap();
        else if (Devices.WasPressed(Key.Escape) && !isGameOver)
            TogglePause();
    }

    // A tap is a press and a release on the same prop. Planks answer to the press by themselves.
    private void FollowTap()
    {
        // A press on empty space stores null, so sliding onto a prop before letting go doesn't use
        // it.
        if (Devices.WasPressed(MouseButton.Left))
            LastClickedArea = PropUnderPointer()?.Owner;
        else if (Devices.WasReleased(MouseButton.Left) && PropUnderPointer() is { itemType: not ItemType.WoodToBreak } prop
            && prop.Owner == LastClickedArea)
            prop.Interact();
    }

    /// <summary>
    /// Null when there is no main camera, when nothing in the mask lies within reach, or when the
    /// collider hit carries no ItemScript itself.
    /// </summary>
    private ItemScript? PropUnderPointer() =>
        Camera.Main is { } camera && Cast.Ray(camera.ScreenRay(Devices.MousePosition), out var hit, TapReach, layerMaskForInteract)
            ? hit.Collider.Get<ItemScript>()
            : null;
}
