namespace KOB.Ads;

/// <summary>The source of rewarded ads. The game knows only this, so a build without ads has one of its own.</summary>
public interface IRewardedAdNetwork
{
    /// <summary>Prepares the network; the callback comes once it is ready, perhaps at once.</summary>
    void Initialize(Action onComplete);

    /// <summary>A new ad of the unit, not loaded yet.</summary>
    IRewardedAd Create(string adUnitId);
}
