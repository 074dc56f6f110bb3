using KOB.Ads;

namespace KOB;

// What the hub does when the network reports on an ad: it logs, and gets a new ad for a placement whose ad has closed.
public sealed partial class Game
{
    private void onAdLoaded(IRewardedAd? ad, string placement) => Log.Info("<color=green>Ad Loaded at " + placement + "</color>");

    // A build without ads fails every load, and a network may simply have none to give; neither is a fault of the game.
    private void onAdLoadError(IRewardedAd? ad, string placement, string message) =>
        Log.Warning("Ad Load Error at " + placement + "[" + message + "]");

    private void onAdShown(IRewardedAd? ad, string placement) => Log.Info("<color=green>Ad Shown at " + placement + "</color>");

    private void onAdShowError(IRewardedAd? ad, string placement, string message) =>
        Log.Error("Ad Show Error at " + placement + "[" + message + "]");

    private void onAdClosed(IRewardedAd? ad, string placement) => ads.LoadRewardedAd(placement);
}
