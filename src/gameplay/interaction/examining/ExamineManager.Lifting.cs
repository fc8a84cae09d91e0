namespace Vantor.Player;

public sealed partial class ExamineManager
{
    private void FirstPhase(InteractiveItem item)
    {
        StopRoutines();
        firstExamine = new LiftedItem(item, Eye);
        firstExamine.SetLayer(ExamineLayer);
        PlayerContact.Ignore(item.Owner, true);
        SetCameraMasks(MainCameraMask, ArmsCameraMask);
        SetExamining(true);
        SetFloatingIconsVisible(item, false);
        gameManager.HideSprites(0);
        gameManager.LockPlayerControls(false, false, false, 1, true, true, 1);
        ShowExamineUI(item);
        if (item.examineSound is not null)
        {
            Utilities.PlayOneShot2D(Eye.Position, item.examineSound, item.examineVolume);
        }

        item.Owner.Send("OnExamine");
    }

    private void LiftSecond(LiftedItem first, InteractiveItem item)
    {
        item.Owner.Send("OnExamine");
        secondExamine = new LiftedItem(item, Eye);
        item.Owner.SetParent(null);
        first.SetLayer(SecondExamineLayer);
        SetCameraMasks(SecMainCameraMask, SecArmsCameraMask);
        ShowExamineUI(item);
    }

    private void ReturnToFirst(LiftedItem first)
    {
        if (secondExamine is not { } second)
        {
            return;
        }

        secondExamine = null;
        second.Lower();
        second.RestoreBodies();
        second.Owner.SetParent(second.Parent);
        second.Owner.LocalPosition = second.LocalPosition;
        second.Owner.LocalRotation = second.LocalRotation;
        first.SetLayer(ExamineLayer);
        SetCameraMasks(MainCameraMask, ArmsCameraMask);
        ShowExamineUI(first.Item);
    }

    private void DropObject(LiftedItem first)
    {
        Finish(first, putBack: true);
        OnDropObject?.Invoke();
    }

    private void TakeObject(LiftedItem first, InteractiveItem item)
    {
        if (!interact.CanTakeWhole(item))
        {
            // The player is told why not, and goes on examining.
            interact.Interact(item.Owner);
            return;
        }

        bool stays = item.disableType == InteractiveItem.DisableType.None;
        if (item == first.Item)
        {
            Finish(first, putBack: stays);
        }
        else
        {
            ReturnToFirst(first);
            item.Owner.Send("OnEndExamine");
        }

        interact.Interact(item.Owner);
        if (stays)
        {
            item.itemType = InteractiveItem.ItemType.OnlyExamine;
        }
    }

    private void Finish(LiftedItem first, bool putBack)
    {
        ReturnToFirst(first);
        SetFloatingIconsVisible(first.Item, true);
        if (first.Item.Exists())
        {
            LetGo(first, putBack);
        }

        firstExamine = null;
        isInspect = isCancelled = isReading = cursorShown = false;
        StopRoutines();
        SetExamining(false);
        SetCameraMasks(DefaultMainCamMask, DefaultArmsCamMask);
        pfunc.Enabled = true;
        scriptManager.IsExamineRaycast = false;
        gameManager.ShowInventory(false);
        gameManager.ShowExamineName(false, "");
        gameManager.HideSprites(1);
        gameManager.ShowConsoleCursor(false);
        gameManager.gamePanels.PaperReadPanel.Active = false;
        Run(Unlock());
    }

    private void LetGo(LiftedItem lifted, bool putBack)
    {
        lifted.Owner.Send("OnEndExamine");
        lifted.Lower();
        lifted.SetLayer(InteractLayer);
        PlayerContact.Ignore(lifted.Owner, false);
        if (isInspect)
        {
            lifted.Owner.Destroy();
        }
        else if (putBack)
        {
            lifted.Owner.Add<ObjectPutter>().Put(lifted.Position, lifted.Rotation, putBackTime, putBackRotateTime, lifted.Bodies);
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
        bool isFree = !gameManager.isInventoryShown && !gameManager.isPaused && !gameManager.healthManager.isDead;
        gameManager.LockPlayerControls(isFree, isFree, !isFree, 1, !isFree, false, 2);
        interact.CrosshairVisible(isFree);
    }

    private void SetExamining(bool examining)
    {
        antiSpamUntil = Clock.Now + spamWaitTime;
        gameManager.isExamining = examining;
        scriptManager.ScriptEnabledGlobal = !examining;
        scriptManager.C<ItemSwitcher>()?.FreeHands(examining);
        examineLight?.Enabled = examining;
        delay?.isEnabled = !examining;
    }

    private void SetCameraMasks(LayerMask main, LayerMask arms) =>
        (scriptManager.MainCamera.CullingMask, scriptManager.ArmsCamera.CullingMask) = (main, arms);

    /// <summary>While an item is held, only the icons of things inside it show.</summary>
    private static void SetFloatingIconsVisible(InteractiveItem held, bool visible)
    {
        foreach (var followed in FloatingIconManager.Instance.FloatingIcons)
        {
            if (followed.Exists() && followed.Get<InteractiveItem>() is { } item && item != held)
            {
                bool isInside = held.examineType == InteractiveItem.ExamineType.AdvancedObject && followed.IsWithin(held.Owner);
                item.floatingIcon = isInside ? !visible : visible && item.floatingIconState;
            }
        }
    }
}
