/// <summary>A room's volume: every entry scores, and the first room also calls its zombies.</summary>
public sealed class RoomDisplay : Component, ITriggerEnter
{
    private const int Points = 250;

    public bool isRoomOne;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        if (isRoomOne)
            Run(GameManager.Instance.SpawnRoomOne());
        UserAccountManager.InstanceOrNone?.SendLeaderboard(Points);
    }
}
