using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class DynamicObject
{
    // Saved in place of Angle, which is still 0 in an object that has never been active.
    private float PoseAngle => dynamicType == Type_Dynamic.Door ? Owner.Euler.Y : reverseMove ? Owner.LocalEuler.X : Owner.LocalEuler.Y;

    public Dictionary<string, object?> OnSave() => dynamicType switch
    {
        Type_Dynamic.Door => SaveLockable("door_angle", PoseAngle),
        Type_Dynamic.Drawer => SaveLockable("position", new Vector2(Owner.Position.X, Owner.Position.Z)),
        Type_Dynamic.Lever => SaveLever(),
        Type_Dynamic.Valve => new() { ["rotate_value"] = rotateValue },
        _ => new() { ["is_invoked"] = isInvoked },
    };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        switch (dynamicType)
        {
            case Type_Dynamic.Door:
                LoadDoor(saved);
                break;
            case Type_Dynamic.Drawer:
                saved.Restore<Vector2>("position", position => Owner.Position = new Vector3(position.X, Owner.Position.Y, position.Y));
                LoadLock(saved);
                break;
            case Type_Dynamic.Lever:
                LoadLever(saved);
                break;
            case Type_Dynamic.Valve:
                rotateValue = saved.Read("rotate_value", rotateValue);
                break;
            default:
                isInvoked = saved.Read("is_invoked", isInvoked);
                if (isInvoked)
                    InteractEvent.Invoke();

                break;
        }
    }

    // A key that is being turned is already used up, so that lock is saved as open.
    private Dictionary<string, object?> SaveLockable(string poseKey, object pose) => new()
    {
        ["use_type"] = useType,
        [poseKey] = pose,
        ["is_opened"] = isOpened,
        ["is_locked"] = isLocked && !onceUnlock,
        ["has_key"] = hasKey,
    };

    // A lever in mid-throw is saved as thrown: one that locks could never be used again to finish.
    private Dictionary<string, object?> SaveLever() => new()
    {
        ["use_type"] = useType,
        ["lever_angle"] = PoseAngle,
        ["is_up"] = isThrowing ? !invokeUp : isUp,
        ["is_holding"] = isHolding,
        ["hold"] = Hold,
        ["invokeUp"] = invokeUp != isThrowing,
        ["isInvoked"] = isInvoked || isThrowing,
    };

    private void LoadDoor(SavedValues saved)
    {
        load = true;
        useSR = false;
        if (saved.TryRead("door_angle", out float angle))
        {
            Angle = angle;
            Owner.Euler = Owner.Euler with { Y = Angle };
        }

        LoadLock(saved);
        FreezeWhileLocked();
        CallAfter(SettleTime, () => load = false);
    }

    private void LoadLock(SavedValues saved)
    {
        useType = saved.Read("use_type", useType);
        isOpened = saved.Read("is_opened", isOpened);
        isLocked = saved.Read("is_locked", isLocked);
        hasKey = saved.ReadIfSaved("has_key", hasKey);
    }

    private void LoadLever(SavedValues saved)
    {
        useType = saved.Read("use_type", useType);
        isPlayed = isUp = saved.Read("is_up", isUp);
        isHolding = saved.Read("is_holding", isHolding);
        Hold = saved.Read("hold", Hold);
        invokeUp = saved.Read("invokeUp", invokeUp);
        isInvoked = saved.Read("isInvoked", isInvoked);
        isOpened = isUp && isInvoked;
        if (saved.TryRead("lever_angle", out float angle))
        {
            Angle = angle;
            Owner.LocalEuler = reverseMove ? Owner.LocalEuler with { X = Angle } : Owner.LocalEuler with { Y = Angle };
        }

        // Held at once: a physics step comes before the lever's next frame, and gravity would take it back below its stop.
        if (IsDragged)
            HoldLeverBody();

        if (isInvoked)
            (invokeUp ? InteractEvent : DisabledEvent).Invoke();
    }
}
