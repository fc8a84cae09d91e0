/// <summary>A room's volume: every entry scores, and the first room also calls its zombies.</summary>
public sealed class RoomDisplay : PlayerVolume
{
    private const int Points = 250;

    public bool isRoomOne;

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isRoomOne)
            Run(GameManager.Instance.SpawnRoomOne());
        UserAccountManager.InstanceOrNone?.SendLeaderboard(Points);
    }
}
