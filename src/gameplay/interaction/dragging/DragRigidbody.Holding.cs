namespace Vantor.Player;

public sealed partial class DragRigidbody
{
    private const float SecondsBeforeDropCheck = 1;

    private DraggableObject? heldDraggable;
    private Body heldRigidbody = null!;
    private SceneObject? oldParent;
    private float distance;
    private float timeDropCheck;

    // A prop that rides on the camera has no speed of its own; a point trailing the hold supplies it on release.
    private Vector3 trailingPoint;
    private Vector3 trailingVelocity;

    private SceneObject Eye => scriptManager.MainCamera.Owner;

    private void TryDragObject(DraggableObject prop)
    {
        antiSpamUntil = Clock.Now + spamWaitTime;
        if (prop.Get<Body>() is not { } body)
        {
            Log.Error($"[DragRigidbody] {prop.Owner.Name} has no physics body.");
            return;
        }

        heldDraggable = prop;
        heldRigidbody = body;
        if (enableObjectPull)
        {
            distance = StartingDistance(prop);
            prop.isGrabbed = true;
        }

        body.UseGravity = false;
        body.IsKinematic = false;
        body.FreezeRotation = FreezeRotation;
        if (fixedHold)
        {
            oldParent = prop.Owner.Parent;
            prop.Owner.SetParent(Eye);
            body.Velocity = Vector3.Zero;
            trailingPoint = prop.Owner.Position;
        }

        scriptManager.C<ItemSwitcher>()?.FreeHands(dragHideWeapon);
        gameManager.ShowGrabSprites();
        pfunc.zoomEnabled = false;
        tookZoom = true;
        timeDropCheck = 0;
        SetCarrying(true);
        PlayerContact.Ignore(prop.Owner, true);
        prop.Get<IDragRigidbody>()?.OnRigidbodyDrag();
        prop.Owner.Send("OnRigidbodyDrag");
    }

    private float StartingDistance(DraggableObject prop)
    {
        if (!prop.automaticDistance)
        {
            return prop.dragDistance;
        }

        float away = Vector3.Distance(Eye.Position, prop.Owner.Position);
        return away > maxDistanceZoom ? maxDistanceZoom - 1 : away < minDistanceZoom ? minDistanceZoom + 1 : away;
    }

    private void HoldObject(DraggableObject prop)
    {
        if (!prop.Exists() || !prop.Owner.IsActiveInScene)
        {
            DropObject();
            return;
        }

        interact.CrosshairVisible(false);
        gameManager.HideSprites(0);
        distance = MathF.Max(minDistanceZoom, MathF.Min(distance, maxDistanceZoom - 0.5f));
        var aim = interact.Aim;
        var holdPoint = aim.Origin + aim.Direction * distance;
        heldRigidbody.Velocity = DragSmoothing * (holdPoint - prop.Owner.Position);
        if (fixedHold)
        {
            trailingVelocity = Vector3.Zero;
            trailingPoint = Vec.SmoothDamp(trailingPoint, holdPoint, ref trailingVelocity, Clock.Delta * DragSmoothing);
        }

        distance += enableObjectZooming ? zoomInputY : 0;
        timeDropCheck += Clock.Delta;
        if (timeDropCheck > SecondsBeforeDropCheck && Vector3.Distance(Eye.Position, prop.Owner.Position) > maxDistanceGrab)
        {
            DropObject();
        }
    }

    private void ResetDrag(bool throwObj)
    {
        if (heldDraggable is not { } prop)
        {
            return;
        }

        heldDraggable = objectRaycast = null;
        prop.isGrabbed = isRotatePressed = false;
        if (dragHideWeapon)
        {
            scriptManager.C<ItemSwitcher>()?.FreeHands(false);
        }

        if (!IsInterrupted)
        {
            gameManager.LockPlayerControls(true, true, false, 0, false, false, 0);
            interact.CrosshairVisible(true);
        }

        gameManager.HideSprites(1);
        SetCarrying(false);
        if (prop.Exists())
        {
            LetGo(prop.Owner, throwObj);
        }
    }

    private void LetGo(SceneObject prop, bool throwObj)
    {
        if (fixedHold)
        {
            prop.SetParent(oldParent);
        }

        heldRigidbody.UseGravity = true;
        heldRigidbody.FreezeRotation = false;
        PlayerContact.Ignore(prop, false);
        prop.Get<IDragRigidbody>()?.OnRigidbodyRelease();
        prop.Send("OnRigidbodyRelease");
        if (throwObj)
        {
            heldRigidbody.AddImpulse(Eye.Forward * ThrowStrength);
        }
        else if (fixedHold)
        {
            heldRigidbody.Velocity += trailingVelocity;
        }
    }

    private void SetCarrying(bool carrying)
    {
        gameManager.isGrabbed = carrying;
        scriptManager.ScriptEnabledGlobal = !carrying;
        delay?.isEnabled = !carrying;
    }
}
