/*
 * Carries one item from its place into the player's view and out again, with room for a second
 * item lifted out of the first. FirstPhase starts an examination, switching layers, camera masks
 * and controls; SecondExaminedObject lifts or lowers the inner item; DropObject and TakeObject end
 * the whole through Finish, which lowers the inner item before it lets go of the outer one. The
 * held items live in firstExamine and secondExamine. Controls come back a physics step later, in
 * Unlock.
 */
namespace Vantor.Player;

public sealed partial class ExamineManager
{
    // Where the second item lay in the first.
    private SceneObject? oldSecondObjT;
    /// <summary>
    /// Local to the old parent, so the item lands in its spot even though the first item has been
    /// moved and turned meanwhile.
    /// </summary>
    private Vector3 oldSecondObjPos;
    private Quaternion oldSecondRot;

    private void FirstPhase(InteractiveItem item)
    {
        StopRoutines();
        firstExamine = new LiftedItem(item, Eye, item.examineDistance.value);
        firstExamine.SetLayer(ExamineLayer);
        PlayerContact.Ignore(item.Owner, true);
        SetCameraMasks(MainCameraMask, ArmsCameraMask);
        SetExamining(true);
        SetFloatingIconsVisible(item, false);
        gameManager.HideSprites(HudPrompts.Interaction);
        gameManager.LockPlayerControls(false, false, false, BlurLevels.MainCamera, BlurEnable: true, ResetBlur: true, ForcedLock.Begin);
        ShowExamineUI(item);
        Utilities.PlayOneShot2D(Eye.Position, item.examineSound, item.examineVolume);

        item.Owner.Send("OnExamine");
    }

    /// <summary>Shows an item out of the held one over it; with none, puts that item back and returns to the first.</summary>
    private void SecondExaminedObject(LiftedItem first, InteractiveItem? item)
    {
        // With a null item and no second item held neither branch runs, so Finish can call this
        // without checking.
        if (item is not null)
        {
            LiftSecond(item);
            first.SetLayer(SecondExamineLayer);
            SetCameraMasks(SecMainCameraMask, SecArmsCameraMask);
            ShowExamineUI(item);
        }
        else if (secondExamine is not null)
        {
            LowerSecond(secondExamine);
            first.SetLayer(ExamineLayer);
            SetCameraMasks(MainCameraMask, ArmsCameraMask);
            ShowExamineUI(first.Item);
        }
    }

    private void LiftSecond(InteractiveItem item)
    {
        var second = item.Owner;
        second.Send("OnExamine");
        // Starts at the closest distance the item allows, where the first item starts at its
        // examineDistance.value.
        secondExamine = new LiftedItem(item, Eye, item.examineDistance.RealMin);
        (oldSecondObjT, oldSecondObjPos, oldSecondRot) = (second.Parent, second.LocalPosition, second.LocalRotation);
        // Comes after the parent and local pose are saved, since it clears the parent they refer
        // to. Once detached, the item no longer moves with the first.
        second.SetParent(null);
    }

    private void LowerSecond(LiftedItem second)
    {
        secondExamine = null;
        second.Lower();
        second.RestoreBodies();
        // The parent comes first: the saved position and rotation are local to it.
        second.Owner.SetParent(oldSecondObjT);
        (second.Owner.LocalPosition, second.Owner.LocalRotation) = (oldSecondObjPos, oldSecondRot);
    }

    private void DropObject(LiftedItem first)
    {
        Finish(first, putBack: true);
        OnDropObject?.Invoke();
    }

    private void TakeObject(LiftedItem first, InteractiveItem item)
    {
        // Space is checked before anything is lowered, so a refused take leaves the examination as
        // it was.
        if (item.itemType == InteractiveItem.ItemType.InventoryItem && !inventory.CheckInventorySpace())
        {
            interact.ShowNoSpace();
            return;
        }

        if (!interact.CanTakeWhole(item))
        {
            // The player is told why not, and goes on examining.
            interact.Interact(item.Owner);
            return;
        }

        // When the inner item is taken, just that one is lowered, and the first stays in hand.
        bool takeSecond = item != first.Item;
        // With DisableType.None a first item glides back to its place; with other types it is let
        // go where it is held.
        bool put = item.disableType == InteractiveItem.DisableType.None;
        if (takeSecond)
        {
            // Back in its old parent, with its colliders and bodies as found, before Interact gets
            // it.
            SecondExaminedObject(first, null);
            item.Owner.Send("OnEndExamine");
        }
        else
        {
            Finish(first, put);
        }

        interact.Interact(item.Owner);
        // Changed after Interact, which would otherwise see the new type.
        if (put)
            item.itemType = InteractiveItem.ItemType.OnlyExamine;
    }

    private void Finish(LiftedItem first, bool putBack)
    {
        SecondExaminedObject(first, null);
        SetFloatingIconsVisible(first.Item, true);
        // An item can be destroyed while held; there is nothing left to lower then, but the state
        // below still has to be reset.
        if (first.Item.Exists())
            LetGo(first, putBack);

        firstExamine = null;
        // Cleared after LetGo, which reads isInspect.
        isInspect = isCancelled = isReading = cursorShown = false;
        StopRoutines();
        SetExamining(false);
        SetCameraMasks(DefaultMainCamMask, DefaultArmsCamMask);
        pfunc.Enabled = true;
        scriptManager.IsExamineRaycast = false;
        gameManager.ShowInventory(false);
        gameManager.ShowExamineName(false);
        gameManager.HideSprites(HudPrompts.HelpKeys);
        gameManager.ShowConsoleCursor(false);
        paperUI.Active = false;
        Run(Unlock());
    }

    /// <summary>
    /// Ends in one of three ways: a copy from ExamineObject is destroyed, an item put back gets its
    /// bodies restored by ObjectPutter on arrival, and an item let go in place gets them back at
    /// once.
    /// </summary>
    private void LetGo(LiftedItem lifted, bool putBack)
    {
        var objectHeld = lifted.Owner;
        objectHeld.Send("OnEndExamine");
        lifted.Lower();
        // Seek passes over objects on other layers, so the item could not be found again without
        // this.
        lifted.SetLayer(InteractLayer);
        PlayerContact.Ignore(objectHeld, false);
        if (isInspect)
        {
            objectHeld.Destroy();
        }
        else if (putBack)
        {
            objectHeld.Add<ObjectPutter>()
                .Put(lifted.objectPosition, lifted.objectRotation, putBackTime, putBackRotateTime, lifted.ExamineRBs);
        }
        else
        {
            lifted.RestoreBodies();
        }
    }

    /// <summary>Waits a step, so that the press that ended the examination does nothing else.</summary>
    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.PhysicsStep;
        // Asked after the wait. If play is interrupted by then, the blur stays on and the
        // crosshair hidden.
        bool isFree = !gameManager.IsPlayInterrupted;
        gameManager.LockPlayerControls(
            isFree, isFree, !isFree, BlurLevels.MainCamera, BlurEnable: !isFree, ResetBlur: false, ForcedLock.End);
        interact.CrosshairVisible(isFree);
    }

    private void SetExamining(bool examining)
    {
        // Lifting and letting go both start the time in which the examine key is ignored: with a
        // wait of 0.5, a lift at 10.0 lets the key count again from 10.5.
        antiSpamUntil = Clock.Now + spamWaitTime;
        gameManager.isExamining = examining;
        scriptManager.ScriptEnabledGlobal = !examining;
        itemSwitcher?.FreeHands(examining);
        examineLight?.Enabled = examining;
        delay?.isEnabled = !examining;
    }

    private void SetCameraMasks(LayerMask main, LayerMask arms) => (PlayerCam.CullingMask, ArmsCam.CullingMask) = (main, arms);

    /// <summary>While an item is held, only the icons of things inside it show.</summary>
    private void SetFloatingIconsVisible(InteractiveItem held, bool visible)
    {
        foreach (var followed in floatingItem.FloatingIcons)
        {
            // The held item is left out because LiftedItem switches that icon itself.
            if (followed.Exists() && followed.Get<InteractiveItem>() is { } item && item != held)
            {
                // On lifting (visible false) icons inside an AdvancedObject turn on and the others
                // off. On letting go the inside ones turn off and the others return to their
                // floatingIconState.
                bool isInside = held.examineType == InteractiveItem.ExamineType.AdvancedObject && followed.IsWithin(held.Owner);
                item.floatingIcon = isInside ? !visible : visible && item.floatingIconState;
            }
        }
    }
}
