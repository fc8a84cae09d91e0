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
        switch (dynamicType)
        {
            case Type_Dynamic.Door:
                LoadDoor(token);
                break;
            case Type_Dynamic.Drawer:
                var position = token["position"].To<Vector2>();
                Owner.Position = new Vector3(position.X, Owner.Position.Y, position.Y);
                LoadLock(token);
                break;
            case Type_Dynamic.Lever:
                LoadLever(token);
                break;
            case Type_Dynamic.Valve:
                rotateValue = token["rotate_value"].To<float>();
                break;
            default:
                isInvoked = token["is_invoked"].To<bool>();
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

    private void LoadDoor(JsonNode token)
    {
        load = true;
        useSR = false;
        Angle = token["door_angle"].To<float>();
        Owner.Euler = Owner.Euler with { Y = Angle };
        LoadLock(token);
        FreezeWhileLocked();
        CallAfter(SettleTime, () => load = false);
    }

    private void LoadLock(JsonNode token)
    {
        useType = token["use_type"].To<Type_Use>();
        isOpened = token["is_opened"].To<bool>();
        isLocked = token["is_locked"].To<bool>();
        hasKey = token["has_key"].To(whenMissing: hasKey);
    }

    private void LoadLever(JsonNode token)
    {
        useType = token["use_type"].To<Type_Use>();
        isPlayed = isUp = token["is_up"].To<bool>();
        isHolding = token["is_holding"].To<bool>();
        Hold = token["hold"].To<bool>();
        invokeUp = token["invokeUp"].To<bool>();
        isInvoked = token["isInvoked"].To<bool>();
        isOpened = isUp && isInvoked;
        Angle = token["lever_angle"].To<float>();
        Owner.LocalEuler = reverseMove ? Owner.LocalEuler with { X = Angle } : Owner.LocalEuler with { Y = Angle };

        // Held at once: a physics step comes before the lever's next frame, and gravity would take it back below its stop.
        if (IsDragged)
            HoldLeverBody();

        if (isInvoked)
            (invokeUp ? InteractEvent : DisabledEvent).Invoke();
    }
}
