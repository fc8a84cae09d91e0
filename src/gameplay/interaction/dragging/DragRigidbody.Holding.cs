/*
 * Carries one prop from grab to release. TryDragObject checks the prop in view and passes it to
 * Grab, which changes its physics, the player's controls and, with fixedHold, its parent.
 * HoldObject then steers it every frame, and ResetDrag ends the hold, with LetGo handling the
 * prop's side of it. A non-null heldDraggable is what marks a hold, so a second drop finds nothing
 * to do.
 */
namespace Vantor.Player;

public sealed partial class DragRigidbody
{
    private const float SecondsBeforeDropCheck = 1;

    private DraggableObject? heldDraggable;
    private Body heldRigidbody = null!;
    private SceneObject? oldParent;
    private float distance;
    private float timeDropCheck;

    // A prop that rides on the camera has no speed of its own; an object trailing the hold supplies it on release.
    private SceneObject? fixedVelocityObj;
    private Body? fixedVelocityRigid;

    private SceneObject Eye => playerCam.Owner;

    private SceneObject? objectHeld => heldDraggable?.Owner;

    private void TryDragObject()
    {
        // Withdrawn first, so that a failed attempt is not repeated each frame; Grab sets it again
        // on success.
        GrabObject = false;
        if (objectRaycast is not { } prop || !prop.Exists())
            return;

        // Set before the body check, so even an attempt on a prop without a body starts the wait.
        antiSpamUntil = Clock.Now + spamWaitTime;
        if (prop.Get<Body>() is not { } body)
        {
            Log.Error($"[DragRigidbody] {prop.Owner.Name} has no physics body.");
            return;
        }

        Grab(prop, body);
    }

    private void Grab(DraggableObject prop, Body body)
    {
        (heldDraggable, heldRigidbody, GrabObject) = (prop, body, true);
        if (enableObjectPull)
        {
            distance = StartingDistance(prop);
            prop.isGrabbed = true;
        }

        body.UseGravity = false;
        body.IsKinematic = false;
        body.FreezeRotation = FreezeRotation;
        if (fixedHold)
            FixToCamera(body);

        itemSwitcher?.FreeHands(dragHideWeapon);
        gameManager.ShowGrabSprites();
        pfunc.zoomEnabled = false;
        tookZoom = true;
        timeDropCheck = 0;
        SetCarrying(true);
        PlayerContact.Ignore(prop.Owner, true);
        // Both routes are needed: DraggableObject does not implement the interface and hears of
        // the grab by message alone.
        prop.Get<IDragRigidbody>()?.OnRigidbodyDrag();
        prop.Owner.Send("OnRigidbodyDrag");
    }

    private void FixToCamera(Body body)
    {
        // Must be read before SetParent replaces it, since LetGo puts the prop back under it.
        oldParent = body.Owner.Parent;
        body.Owner.SetParent(Eye);
        body.Velocity = Vector3.Zero;
        fixedVelocityObj = new SceneObject(body.Owner.Name + " velocity") { Position = body.Owner.Position };
        fixedVelocityObj.Add(new SphereCollider { IsTrigger = true });
        fixedVelocityRigid = fixedVelocityObj.Add(
            new Body { Drag = body.Drag, AngularDrag = body.AngularDrag, Mass = body.Mass, UseGravity = false });
    }

    private float StartingDistance(DraggableObject prop)
    {
        if (!prop.automaticDistance)
            return prop.dragDistance;

        float away = Vector3.Distance(Eye.Position, prop.Owner.Position);
        // With limits of 1.5 and 3, a prop 5 away starts at 2, one 1 away starts at 2.5, and one 2
        // away stays at 2.
        return away > maxDistanceZoom ? maxDistanceZoom - 1 : away < minDistanceZoom ? minDistanceZoom + 1 : away;
    }

    private void HoldObject(DraggableObject prop)
    {
        // The prop may have been destroyed or switched off since the last frame.
        if (!prop.Exists() || !prop.Owner.IsActiveInScene)
        {
            DropObject();
            return;
        }

        interact.CrosshairVisible(false);
        gameManager.HideSprites(HudPrompts.Interaction);
        // Zooming below changes the distance without a check, so it is brought into range here
        // before use: 1.5 to 2.5 with the default limits.
        distance = MathF.Max(minDistanceZoom, MathF.Min(distance, maxDistanceZoom - 0.5f));
        var aim = playerCam.AimRay();
        var holdPoint = aim.Origin + aim.Direction * distance;
        // The speed grows with the gap: at a DragSmoothing of 10, a prop half a unit off moves at
        // 5 units a second and slows as it arrives.
        heldRigidbody.Velocity = DragSmoothing * (holdPoint - prop.Owner.Position);
        if (fixedVelocityObj is not null)
        {
            var velocity = Vector3.Zero;
            // SmoothDamp also writes the follower's speed into velocity, which is kept on its body
            // for LetGo to pass on.
            fixedVelocityObj.Position = Vec.SmoothDamp(fixedVelocityObj.Position, holdPoint, ref velocity, Clock.Delta * DragSmoothing);
            fixedVelocityRigid?.Velocity = velocity;
        }

        distance += enableObjectZooming ? zoomInputY : 0;
        timeDropCheck += Clock.Delta;
        // The first second is left out so that a prop has time to come in; after that, one left
        // too far behind is dropped.
        if (timeDropCheck > SecondsBeforeDropCheck && Vector3.Distance(Eye.Position, prop.Owner.Position) > maxDistanceGrab)
            DropObject();
    }

    private void ResetDrag(bool throwObj)
    {
        if (heldDraggable is not { } prop)
            return;

        // Cleared before the release is announced, so a listener that drops or throws in reply is
        // stopped by the check above. GrabObject goes too, or the next frame would try to grab
        // again.
        heldDraggable = objectRaycast = null;
        prop.isGrabbed = isRotatePressed = GrabObject = false;
        if (dragHideWeapon)
            itemSwitcher?.FreeHands(false);

        // A drop during an interruption must not hand the controls back in the middle of it.
        if (!gameManager.IsPlayInterrupted)
        {
            gameManager.LockPlayerControls(Controller: true, Interact: true, CursorVisible: false);
            interact.CrosshairVisible(true);
        }

        gameManager.HideSprites(HudPrompts.HelpKeys);
        SetCarrying(false);
        // A destroyed prop skips its own release, but the player's side is still reset.
        if (prop.Exists())
            LetGo(prop.Owner, throwObj);

        // Only now, because LetGo reads the follower's velocity.
        fixedVelocityObj?.Destroy();
        (fixedVelocityObj, fixedVelocityRigid) = (null, null);
    }

    private void LetGo(SceneObject prop, bool throwObj)
    {
        if (fixedHold)
            prop.SetParent(oldParent);

        heldRigidbody.UseGravity = true;
        heldRigidbody.FreezeRotation = false;
        PlayerContact.Ignore(prop, false);
        prop.Get<IDragRigidbody>()?.OnRigidbodyRelease();
        prop.Send("OnRigidbodyRelease");
        if (throwObj)
            heldRigidbody.AddImpulse(Eye.Forward * ThrowStrength);
        else if (fixedVelocityRigid is not null)
            heldRigidbody.AddVelocity(fixedVelocityRigid.Velocity);
    }

    private void SetCarrying(bool carrying)
    {
        gameManager.isGrabbed = carrying;
        scriptManager.ScriptEnabledGlobal = !carrying;
        delay?.isEnabled = !carrying;
    }
}
