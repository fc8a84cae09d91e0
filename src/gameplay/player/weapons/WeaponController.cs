/*
 * Carries a firearm from being drawn to being put away, and drives its shooting, reloading and
 * aiming in between. The switcher's calls start Draw and Holster or set the end state at once.
 * OnFrame refreshes the ammunition counts, then handles trigger, cooldown, reload and aim while
 * the weapon is in the hands and nothing blocks it. The animator reports each state through
 * OnStateEnter into stateName and stateTime, and the routines wait on these two fields. GetReady
 * and Lower bring the shared flags back to rest.
 */
using System.Text.Json.Nodes;

namespace Vantor.Player;

/// <summary>A firearm. Drawing, holstering and reloading each wait for the state that its model's animator reports.</summary>
public sealed partial class WeaponController : SwitcherBehaviour, ISaveableArmsItem, IOnAnimatorState
{
    /// <summary>
    /// Lets the weapon be used a little early: a draw state of 0.8 seconds makes it ready after
    /// 0.7.
    /// </summary>
    private const float ReadyBeforeDrawEnds = 0.1f;

    public WeaponType weaponType;
    public BulletType bulletType;
    public LayerMask raycastMask;
    public LayerMask soundReactionMask;
    public SurfaceDetailsScriptable surfaceDetails = null!;
    public StabilizeKickback kickback = null!;
    public SoundSource audioSource = null!;

    public InventorySettings inventorySettings = new();
    public WeaponSettings weaponSettings = new();
    public AimingSettings aimingSettings = new();
    public BulletSettings bulletSettings = new();
    public KickbackSettings kickbackSettings = new();
    public MuzzleFlashSettings muzzleFlashSettings = new();
    public AudioSettings audioSettings = new();
    public AnimationSettings animationSettings = new();
    public NPCReactionSettings npcReactionSettings = new();
    public BulletModelSettings bulletModelSettings = new();
    public ShellEjectSettings shellEjectSettings = new();

    /// <summary>The three controls, which the scene's control layer holds down.</summary>
    public bool fireControl;
    public bool reloadControl;
    public bool zoomControl;

    /// <summary>
    /// Spare rounds. With an inventory this is a copy that MirrorInventory refreshes; without one
    /// it is the count itself.
    /// </summary>
    public int carryingBullets;

    private ScriptManager scriptManager = null!;
    private PlayerFunctions playerFunctions = null!;
    private PlayerController playerController = null!;
    private Vantor_GameManager? gameManager;
    private Inventory? inventory;
    private SceneObject weaponRoot = null!;
    private Animator weaponAnim = null!;

    private bool isSelected;
    private bool isHideAnim;
    private bool isBlocked;
    private bool wallHit;
    private bool uiShown;
    /// <summary>
    /// The counts last written to the panel; null forces them to be written again.
    /// </summary>
    private (int InMagazine, int Spare)? shownBullets;
    private string stateName = "";
    private float stateTime;

    private bool IsAlive => audioSource.Owner.IsActiveInScene;
    private bool IsInHands => weaponRoot.Active && isSelected && !isHideAnim;

    public override void OnSwitcherSelect()
    {
        // isSelected turns true only near the end of a draw, so the state name is what keeps a
        // second draw from starting meanwhile.
        if (!isSelected && stateName != "Draw")
            Run(Draw());
    }

    public override void OnSwitcherDeselect()
    {
        // A reload is not broken off by deselecting; the request is dropped.
        if (IsInHands && !isReloading)
            Run(Holster());
    }

    public override void OnSwitcherActivate()
    {
        weaponRoot.Active = isSelected = true;
        SetZoomFOV(useDefault: false);
        ShowAmmo(true);
        GetReady();
    }

    public override void OnSwitcherDeactivate()
    {
        // The routines stop first, so that none can wake later and change the flags set here.
        // GetReady clears isReloading, or OnEnabled would take the old reload up again.
        StopRoutines();
        Lower();
        GetReady();
        isSelected = isHideAnim = isBlocked = weaponRoot.Active = false;
    }

    /// <summary>
    /// PlayerFunctions gets the same value, so a wall stops the zoom as well as the weapon. A
    /// hidden weapon, or one being put away, reports no wall.
    /// </summary>
    public override void OnSwitcherWallHit(bool hit) => playerFunctions.wallHit = wallHit = hit && weaponRoot.Active && !isHideAnim;

    /// <summary>
    /// As in MeleeController, true blocks the weapon.
    /// </summary>
    public override void OnSwitcherDisable(bool enabled) => isBlocked = enabled;

    public void OnStateEnter(AnimatorStateInfo state, string name) => (stateName, stateTime) = (name, state.Length);

    public Dictionary<string, object?> OnSave() => new() { ["bulletsInMag"] = bulletSettings.bulletsInMag, ["uiShown"] = uiShown };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        // A save without this entry leaves the present count as it is.
        bulletSettings.bulletsInMag = saved.Read("bulletsInMag", bulletSettings.bulletsInMag);
        if (saved.Read("uiShown", false))
            ShowAmmo(true);
    }

    protected override void OnCreated()
    {
        scriptManager = ScriptManager.Instance;
        gameManager = Vantor_GameManager.InstanceOrNone;
        inventory = Inventory.InstanceOrNone;
        playerFunctions = scriptManager.C<PlayerFunctions>()!;
        playerController = GetInParents<PlayerController>()!;
        // The model must be the first child. Its position is noted below as the hip position,
        // before aiming can move it.
        weaponRoot = Owner.Children[0];
        weaponAnim = weaponRoot.Require<Animator>();
        hipPosition = weaponRoot.LocalPosition;
        fireTime = weaponSettings.fireRate;
        bulletSettings.bulletsPerShot = weaponType == WeaponType.Shotgun ? bulletSettings.bulletsPerShot : 1;
        ShowMuzzleFlash(false);
    }

    protected override void OnEnabled()
    {
        // A reload still open when the object is enabled again starts from its beginning; rounds
        // already loaded stay in the magazine.
        if (isReloading)
            BeginReload();
    }

    protected override void OnFrame()
    {
        if (!IsAlive)
            return;

        // Comes first, so that the panel and the reload test see this frame's counts.
        MirrorInventory();
        UpdateAmmoPanel();
        if (IsInHands && scriptManager.ScriptEnabledGlobal && !wallHit && !isBlocked && Cursor.Locked)
        {
            PullTrigger();
            CoolDown();
            ReloadOnRequest();
            // Comes after the reload test, so that a reload begun in this frame already ends the
            // aiming.
            Aim();
        }

        // Stands outside the test, so that a flash goes out even when the weapon has just been
        // blocked.
        UpdateMuzzleFlash();
    }

    private IEnumerator<Wait> Draw()
    {
        weaponRoot.Active = true;
        // No trigger is set here: the animator has to enter "Draw" by itself once the model is
        // active.
        yield return Wait.Until(() => stateName == "Draw");
        SetZoomFOV(useDefault: false);
        ShowAmmo(true);
        audioSource.PlayOneShot(audioSettings.soundDraw, audioSettings.volumeDraw);
        yield return Wait.Seconds(stateTime - ReadyBeforeDrawEnds);
        isSelected = true;
        GetReady();
    }

    private IEnumerator<Wait> Holster()
    {
        // Ends IsInHands at once, so OnFrame no longer fires, reloads or aims while the weapon
        // goes down.
        isHideAnim = true;
        Lower();
        yield return Wait.For(PlayState(animationSettings.hideAnim, "Hide"));
        isHideAnim = isSelected = weaponRoot.Active = false;
    }

    /// <summary>Sets a trigger, and waits until the state it leads to has played through.</summary>
    private IEnumerator<Wait> PlayState(string trigger, string state)
    {
        weaponAnim.SetTrigger(trigger);
        yield return Wait.Until(() => stateName == state);
        // The report is cleared after the wait, because LoadShellByShell waits for "Insert" once
        // per round, and an old report would let the next wait pass at once.
        yield return Wait.Seconds(stateTime);
        (stateName, stateTime) = ("", 0);
    }

    private void Lower()
    {
        ShowAmmo(false);
        SetZoomFOV(useDefault: true);
        SetAiming(false);
        wallHit = false;
        // Aim does not run for a lowered weapon, so the position is set in one step instead of
        // eased.
        weaponRoot.LocalPosition = hipPosition;
    }

    private void GetReady()
    {
        isReloading = interruptReload = fireOnce = false;
        canFire = true;
        fireTime = 0;
        (stateName, stateTime) = ("", 0);
    }

    private void MirrorInventory()
    {
        if (inventory is null)
            return;

        // The counts travel in opposite directions: the magazine's is written to the inventory,
        // the spare rounds are read from it.
        if (inventory.CheckItemInventory(inventorySettings.weaponID))
            inventory.SetItemAmount(inventorySettings.weaponID, bulletSettings.bulletsInMag);

        carryingBullets = Math.Max(0, inventory.GetItemAmount(inventorySettings.bulletsID));
    }

    private void ShowAmmo(bool shown)
    {
        // Stays false without a game manager, so OnSave does not record a panel that was never
        // shown.
        uiShown = shown && gameManager is not null;
        shownBullets = null;
        gameManager?.gamePanels.AmmoPanel.Active = shown;
    }

    private void UpdateAmmoPanel()
    {
        if (gameManager is null || !uiShown)
            return;

        // Hidden while the inventory prevents use; without an inventory the panel stays visible.
        gameManager.gamePanels.AmmoPanel.Active = inventory is not { preventUse: true };
        if (shownBullets != (bulletSettings.bulletsInMag, carryingBullets))
        {
            shownBullets = (bulletSettings.bulletsInMag, carryingBullets);
            gameManager.userInterface.BulletsText.Text = $"{bulletSettings.bulletsInMag}";
            gameManager.userInterface.MagazinesText.Text = $"{carryingBullets}";
        }
    }
}
