/// <summary>Lets an on-screen control show the scene's rewarded advertisement.</summary>
public sealed class RewardedButtonDisplay : Component
{
    public void ShowAds() => Search.First<RewardedAdsButton>()?.ShowAd();
}
