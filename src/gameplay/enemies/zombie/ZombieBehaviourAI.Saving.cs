using System.Text.Json.Nodes;

namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private bool wasLoaded;
    private bool wasLoadedDead;

    public Dictionary<string, object?> OnSave() => new()
    {
        ["position"] = Owner.Position,
        ["rotation_y"] = Owner.Euler.Y,
        ["sleep_behaviour"] = (int)sleepBehaviour,
        ["agony_set"] = setAgonyTime,
        ["hunger_set"] = HasStarted ? setHungerTime : behaviourSettings.hungerTime <= 0,
        ["scream"] = HasStarted ? canScream : behaviourSettings.enableScream,
        ["awake"] = isNPCAwake,
        ["idle"] = isIdle,
        ["npc_dead"] = isDead,
        ["scream_time"] = screamTime,
        ["agony_time"] = agonyTime,
        ["hunger_time"] = behaviourSettings.hungerTime,
        ["last_waypoint"] = lastWaypointPos,
    };

    private bool HasStarted => IsCreated || wasLoaded;

    /// <summary>Also works on a zombie that has never been active, and so has not looked up its partners.</summary>
    public void OnLoad(JsonNode token)
    {
        Require<NavAgent>().Warp(token["position"].To<Vector3>());
        Owner.Euler = Owner.Euler.WithY(token["rotation_y"].To<float>());
        (wasLoaded, goToLastWaypoint, secondaryPending) = (true, true, false);

        // Whatever it made of its first frames in this run, it has not reached anything yet.
        isWaypointSet = false;
        if (token["npc_dead"].To<bool>())
        {
            isDead = wasLoadedDead = true;
            FreeWaypoint();
            Owner.Active = false;
            return;
        }

        sleepBehaviour = (StartingSleep)token["sleep_behaviour"].To<int>();
        setAgonyTime = token["agony_set"].To<bool>();
        setHungerTime = token["hunger_set"].To<bool>();
        canScream = token["scream"].To<bool>();
        isNPCAwake = token["awake"].To<bool>();
        isIdle = token["idle"].To<bool>();
        screamTime = token["scream_time"].To<float>();
        agonyTime = token["agony_time"].To<float>();
        behaviourSettings.hungerTime = token["hunger_time"].To<float>();
        lastWaypointPos = token["last_waypoint"].To<Vector3>();
        ReclaimWaypointAt(lastWaypointPos);
        if (sleepBehaviour == StartingSleep.None)
            LeaveSleepingPose();
    }
}
