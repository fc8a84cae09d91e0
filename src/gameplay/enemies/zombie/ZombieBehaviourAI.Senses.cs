/*
 * Decides whom the zombie has noticed and how long it keeps after them. SearchForThreat is the
 * entry: with a threat in hand it asks KeepsTrackOf, otherwise it looks for the player or, with
 * attackOthers, for anyone through PickAnyThreat. Results are left in priorityThreat and
 * lastThreatPosition, which the chase reads. The sight tests are not pure queries, since Sees can
 * start a reaction.
 */
namespace Vantor.Systems;

public sealed partial class ZombieBehaviourAI
{
    private readonly List<Collider> threats = [];
    private Vector3 lastThreatPosition;
    private float chaseTime;

    /// <summary>While off, the zombie sees all round.</summary>
    private bool enableNPCSights = true;

    /// <summary>
    /// Reads as null once the object no longer exists, so callers need no check of their own.
    /// </summary>
    public SceneObject? priorityThreat { get => field.Exists() ? field : null; private set; }

    private Vector3 npcHead => Owner.Position + sensorSettings.headOffset;

    private Vector3 playerHead => playerObject.Position.WithY(playerCam.Position.Y);

    private float DistanceTo(Vector3 point) => Vector3.Distance(Owner.Position, point);

    private bool SeesObject(Vector3 point, float range) => DistanceTo(point) <= range && !Cast.Line(npcHead, point, out _, sightMask);

    /// <summary>
    /// The angle is the whole cone: a sightsFOV of 110 allows 55 to either side.
    /// </summary>
    private bool IsInSight(Vector3 point, float angle) => Vec.Angle(Owner.Forward, point - Owner.Position) <= angle / 2;

    private bool Sees(SceneObject threat) => Sees(threat.Position, threat == playerObject ? playerHead : threat.Position);

    /// <summary>Somebody just out of sight but very close makes the zombie turn round.</summary>
    private bool Sees(Vector3 threat, Vector3 head)
    {
        if ((!enableNPCSights || IsInSight(threat, sensorSettings.sightsFOV)) && SeesObject(head, sensorSettings.sightsDistance))
            return true;
        // A set veryCloseAttract keeps the turn from being started again on later frames. The
        // answer is still false: the threat counts as seen once the zombie has turned to it.
        if (enableNPCSights && !veryCloseAttract && !isAgonyOrEating && SeesObject(head, sensorSettings.veryCloseRange))
        {
            SoundReaction(threat, closeSound: true);
            veryCloseAttract = true;
        }

        return false;
    }

    private List<Collider> ThreatsInRadius() => Cast.Overlap(Owner.Position, sensorSettings.threatRadius, threats, threatMask);

    private SceneObject? ClosestVisibleThreat(List<Collider> candidates)
    {
        SceneObject? closest = null;
        foreach (var collider in candidates)
        {
            var thing = collider.Owner;
            // Leaves out the zombie's own colliders. A thing without DamageBehaviour gives null
            // here, which is not false, so it counts as a threat.
            bool isThreat = !thing.IsWithin(Owner) && Sees(thing.Position, thing.Position)
                && thing.Get<DamageBehaviour>()?.IsAlive() != false;
            if (isThreat && (closest is null || DistanceTo(thing.Position) < DistanceTo(closest.Position)))
                closest = thing;
        }

        return closest;
    }

    /// <summary>Whether a threat is being followed in this frame.</summary>
    private bool SearchForThreat()
    {
        if (playerHealth.isDead || behaviourSettings.playerInvisible || ignorePlayer)
        {
            priorityThreat = null;
            return false;
        }

        if (priorityThreat is { } held)
            return KeepsTrackOf(held);
        if (behaviourSettings.attackOthers)
        {
            PickAnyThreat();
            // A threat picked here is followed from the next call on, where KeepsTrackOf records
            // its position.
            return false;
        }

        priorityThreat = Sees(playerObject) ? playerObject : null;
        return priorityThreat is not null;
    }

    private bool KeepsTrackOf(SceneObject threat)
    {
        if (Sees(threat))
        {
            chaseTime = 0;
        }
        else if (chaseTime < sensorSettings.chaseTimeHide)
        {
            chaseTime += Clock.Delta;
        }
        else
        {
            priorityThreat = null;
            return false;
        }

        lastThreatPosition = threat.Position;
        return true;
    }

    /// <summary>
    /// The player, if within threatRadius and seen, is preferred even to something nearer.
    /// </summary>
    private void PickAnyThreat()
    {
        foreach (var collider in ThreatsInRadius())
        {
            if (collider.Owner != playerObject)
                continue;
            priorityThreat = Sees(playerObject) ? playerObject : null;
            break;
        }

        // Relies on ThreatsInRadius above having just filled the shared threats list.
        priorityThreat ??= ClosestVisibleThreat(threats);
    }
}
