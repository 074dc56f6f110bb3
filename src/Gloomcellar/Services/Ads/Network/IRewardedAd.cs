namespace KOB.Ads;

/// <summary>One rewarded ad: it loads, shows once, reports the reward and closes.</summary>
public interface IRewardedAd
{
    /// <summary>The ad is ready to show.</summary>
    event Action? OnLoaded;

    /// <summary>Loading failed, with the network's reason.</summary>
    event Action<string>? OnFailedToLoad;

    /// <summary>The ad has opened on screen.</summary>
    event Action? OnOpening;

    /// <summary>Showing failed, with the network's reason.</summary>
    event Action<string>? OnFailedToShow;

    /// <summary>The player has earned the reward, named by its type and amount.</summary>
    event Action<string, double>? OnEarned;

    /// <summary>The player has closed the ad, rewarded or not.</summary>
    event Action? OnClosed;

    /// <summary>Whether it has loaded and has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Asks the network for the ad.</summary>
    void Load();

    /// <summary>Shows the loaded ad.</summary>
    void Show();
}
