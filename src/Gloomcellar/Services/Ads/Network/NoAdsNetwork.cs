namespace KOB.Ads;

/// <summary>The network of a build without ads: it is ready at once and has no ad, so every show gets our own poster.</summary>
public sealed class NoAdsNetwork : IRewardedAdNetwork
{
    /// <summary>Ready at once.</summary>
    public void Initialize(Action onComplete) => onComplete();

    /// <summary>An ad that never loads.</summary>
    public IRewardedAd Create(string adUnitId) => new NoAd();

    private sealed class NoAd : IRewardedAd
    {
        private const string NoFill = "no ads in this build";

        public event Action? OnLoaded
        {
            add { }
            remove { }
        }

        public event Action<string>? OnFailedToLoad;

        public event Action? OnOpening
        {
            add { }
            remove { }
        }

        public event Action<string>? OnFailedToShow;

        public event Action<string, double>? OnEarned
        {
            add { }
            remove { }
        }

        public event Action? OnClosed
        {
            add { }
            remove { }
        }

        public bool IsLoaded => false;

        public void Load() => OnFailedToLoad?.Invoke(NoFill);

        public void Show() => OnFailedToShow?.Invoke(NoFill);
    }
}
