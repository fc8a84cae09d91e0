/*
 * Writes the zombie's state into a dictionary and restores it from JSON. OnSave and OnLoad share
 * their key names, so a key has to change in both. Timers, sleep, death and the last waypoint are
 * kept; a threat, a chase or a reaction under way is not. OnLoad places the body first, stops
 * there for a dead zombie, and otherwise restores the fields before it takes the waypoint back.
 */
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

    /// <summary>
    /// Before the start the fields do not yet reflect the settings, so OnSave works the hunger and
    /// scream flags out from the settings. After a load the fields count, even if the zombie has
    /// not been created.
    /// </summary>
    private bool HasStarted => IsCreated || wasLoaded;

    /// <summary>Also works on a zombie that has never been active, and so has not looked up its partners.</summary>
    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        Require<NavAgent>().Warp(saved.Read("position", Owner.Position));
        Owner.Euler = Owner.Euler.WithY(saved.Read("rotation_y", Owner.Euler.Y));
        (wasLoaded, goToLastWaypoint, secondaryPending) = (true, true, false);

        // Whatever it made of its first frames in this run, it has not reached anything yet.
        isWaypointSet = false;
        if (saved.Read("npc_dead", isDead))
        {
            isDead = wasLoadedDead = true;
            // Gives up the claim on its waypoint, which would otherwise stay closed to other
            // zombies.
            FreeWaypoint();
            Owner.Active = false;
            return;
        }

        sleepBehaviour = (StartingSleep)saved.Read("sleep_behaviour", (int)sleepBehaviour);
        setAgonyTime = saved.Read("agony_set", setAgonyTime);
        setHungerTime = saved.Read("hunger_set", setHungerTime);
        canScream = saved.Read("scream", canScream);
        isNPCAwake = saved.Read("awake", isNPCAwake);
        isIdle = saved.Read("idle", isIdle);
        screamTime = saved.Read("scream_time", screamTime);
        agonyTime = saved.Read("agony_time", agonyTime);
        behaviourSettings.hungerTime = saved.Read("hunger_time", behaviourSettings.hungerTime);
        lastWaypointPos = saved.Read("last_waypoint", lastWaypointPos);
        // Needs lastWaypointPos as restored just above.
        ReclaimWaypointAt(lastWaypointPos);
        if (sleepBehaviour == StartingSleep.None)
            LeaveSleepingPose();
    }
}
