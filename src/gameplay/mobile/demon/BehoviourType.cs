/*
 * Names the states that a demon's currentStatus can hold.
 */
namespace Sablemoor;

public enum BehoviourType
{
    Patrolling,
    Idle,
    Attacking,
    Dead,
    GettingHit,
    Chasing,
    WakingUp,
}
